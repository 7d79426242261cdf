namespace Lanterndeep.Scenes.Level.Interface;

/// <summary>The shell of the five full-screen panels that are tabs of one another.</summary>
public static class TabLayouts
{
    private static readonly (HeaderTab Tab, string Icon, string Name)[] Tabs =
    [
        (HeaderTab.Research, "hud/research", "hud_research"),
        (HeaderTab.Inventory, "hud/inventory", "hud_inventory"),
        (HeaderTab.Materials, "hud/materials", "hud_materials"),
        (HeaderTab.Help, "hud/help", "hud_help"),
        (HeaderTab.Pause, "hud/menu", "hud_menu"),
    ];

    /// <summary>The header bar over the given content. A dialog goes on top as a further child of the result.</summary>
    public static T Panel<T>(HeaderTab tab, Func<T, SceneObject> layout)
        where T : FullScreenPanel, new() =>
        FullScreenPanel<T>(panel => Column(HeaderBar(tab, panel.HidePanel), layout(panel).Grow()));

    private static CombinedHeaderBar HeaderBar(HeaderTab current, Action onClose) => Make<CombinedHeaderBar>(bar =>
    {
        bar.tab = current;
        RowLayout row = Row(
            Hints.PadHint(Pad.button_LB, 36),
            Row(Tabs.Select(tab => Tab(tab.Tab, tab.Icon, tab.Name, tab.Tab == current))).Gap(10),
            Hints.PadHint(Pad.button_RB, 36),
            CloseButton(onClose).Pin(Spot.Right)).Gap(12).Centered();

        // The shoulder buttons and B stand for these controls, which leaves the focus to the panel's content.
        row.Node.GetAllInChildren<InputListener>().ForEach(listener => listener.hasGamepadNavigation = false);
        return row;
    });

    private static InputListener Tab(HeaderTab tab, string icon, string name, bool isCurrent)
    {
        Label words = Heading(name).OneLine().Tinted(isCurrent ? Tone.Gold : Tone.Muted);
        InputListener button = Option(isCurrent ? null : () => CombinedHeaderBar.ShowTab(tab), Icon(icon, 30), words);
        button.MinWidth(160).Selectable(out Node ring).Named($"Tab {tab}");
        ring.SetActive(isCurrent);
        return button;
    }
}
