/*
 * Builds the controls around the screen's edges and stores them in the CanvasLogic's fields as it
 * goes. Hud pins each group to its side; Small and Big make plain buttons through Face, which adds
 * the icon, the tooltip, the key hint and, where one is given, the gamepad shortcut. Map, Research
 * and NewWorker use Face too but hang further parts on it. Speeds and Counters build the speed row
 * and the resource plates. Once all is in place, Hud goes over the finished tree to set tooltips
 * and gamepad navigation.
 */
namespace Lanterndeep.Scenes.Level.Interface;

/// <summary>What stays around the edges of the screen during play.</summary>
public static class HudLayouts
{
    private const float Edge = 10;
    /// <summary>
    /// PausedWidth is reckoned from this: four buttons and three gaps of 4 give 4 * 44 + 12 = 188.
    /// Speed passes no size of its own, so the plate fits the row only while IconButton's default
    /// is the same.
    /// </summary>
    private const float SmallButton = 44;
    /// <summary>
    /// Tag is placed by this too: 58 + 8 puts a plate 66 from the button's right edge, just clear
    /// of its left side. A button of another size would need its own offset.
    /// </summary>
    private const float BigButton = 58;
    /// <summary>
    /// Fourteen counters of 55 with gaps of 1 make a row of 783; the fifteenth begins a second row.
    /// </summary>
    private const int CountersInRow = 14;

    /// <summary>The plate that says that the clock stands still, as wide as the speed buttons.</summary>
    private const float PausedWidth = (4 * SmallButton) + 12;
    private const float PausedHeight = 34;

    /// <summary>Clear of the three rows that the counters fill in the end.</summary>
    private const float BelowCounters = 152;

    /// <summary>
    /// The canvas must exist already, with its hudSpots list, since the nested calls write to it
    /// while the layers are being made.
    /// </summary>
    public static UiRect Hud(CanvasLogic canvas, RegionSpec region)
    {
        UiRect hud = Layer(
            Row(
                canvas.pauseButton = Small<PauseButton>("hud/menu", "hud_menu", Key.Escape, Pad.button_select),
                canvas.openHelpButton = Small<OpenHelpButton>("hud/help", "hud_help", Key.H),
                canvas.openMaterialButton = Small<OpenMaterialSheetButton>("hud/materials", "hud_materials", Key.T))
                .Pin(Spot.TopLeft, Edge, Edge),
            canvas.notificationsPanel = ObjectiveLayouts.Objectives(region).Pin(Spot.TopLeft, Edge, BelowCounters),
            canvas.resourcePanel = Counters().Pin(Spot.Top, -18, Edge),
            Speeds(canvas).Pin(Spot.TopRight, Edge, Edge).Into(out canvas.speedButtons),
            Column(
                canvas.openInventoryButton = Big<OpenInventoryButton>("hud/inventory", "hud_inventory", Key.I),
                canvas.openExpeditionButton =
                    Big<OpenExpeditionButton>("hud/expedition", "hud_expedition", Key.X, Pad.button_X),
                canvas.openUpgradeButton = Research(),
                canvas.buyNewWorkerButton = NewWorker())
                .Gap(12).Aligned(Align.End).Pin(Spot.BottomRight, Edge, Edge),
            Row(canvas.mapButton = Map(), canvas.shortcutsPanel = ShortcutLayouts.Panel())
                .Gap(14).Pin(Spot.Bottom, 0, Edge),
            canvas.golemPotionsPanel = AssaultLayouts.Potions(bottom: 96, top: BelowCounters),
            DeveloperLayouts.PostProcessing().Pin(Spot.BottomLeft, Edge, Edge));

        // The side column's neighbours lie above and below each button, and its tags to the left.
        foreach (HudButton side in (HudButton[])[canvas.openInventoryButton, canvas.openExpeditionButton,
                     canvas.openUpgradeButton, canvas.buyNewWorkerButton])
        {
            side.Node.Require<InputListener>().tooltipBeside = true;
        }

        // The gamepad has its own buttons and its free cursor for these; a step must not stray out of a panel to them.
        hud.Node.GetAllInChildren<InputListener>(includeInactive: true)
            .ForEach(listener => listener.hasGamepadNavigation = false);
        // The sweep above reaches only what hangs in the tree by now, hidden parts included. A
        // control added to the HUD later keeps its own navigation setting.
        return hud.Named("Hud");
    }

    /// <summary>
    /// The button itself is made here and passed to Face, because its Press is what the icon calls.
    /// Without a pad button there is no gamepad shortcut, as with help and materials.
    /// </summary>
    private static T Small<T>(string icon, string tooltip, Key key, GamepadButtonSpec? pad = null)
        where T : HudButton, new() => Make<T>(button => Face(button, icon, tooltip, SmallButton, key, pad)).Fading();

    private static T Big<T>(string icon, string tooltip, Key key, GamepadButtonSpec? pad = null)
        where T : HudButton, new() => Make<T>(button => Face(button, icon, tooltip, BigButton, key, pad)).Fading();

    /// <summary>
    /// The key only goes into the hint here, so changing it changes the cap on the button:
    /// Key.Escape reads "Esc", Key.H reads "H". The pad button, in contrast, is registered as a
    /// shortcut.
    /// </summary>
    private static InputListener Face(
        HudButton button, string icon, string tooltip, float size, Key key, GamepadButtonSpec? pad = null)
    {
        InputListener face = IconButton(icon, button.Press, size).Tooltip(tooltip).WithChildren(Hints.KeyHint(key));
        return pad == null ? face : face.Shortcut(pad);
    }

    /// <summary>A plate that hangs to the left of its button, which stays the place that alerts point at.</summary>
    private static ColumnLayout Tag(params IEnumerable<SceneObject> content) =>
        Plate(content).Padded(9, 7).Pin(Spot.BottomRight, BigButton + 8, 4);

    /// <summary>
    /// Carries two marks beyond the usual face: the selection frame, and the RB glyph above its
    /// corner that the button holds as nextCaveButton.
    /// </summary>
    private static MapButton Map() => Make<MapButton>(button =>
        Face(button, "hud/map", "hud_map", BigButton, Key.M, Pad.button_Y).Selectable(out button.selectedImage)
            .WithChildren(Glyph(Pad.button_RB).Pin(Spot.TopRight, -12, -24).Into(out button.nextCaveButton))).Fading();

    /// <summary>
    /// The board is made first, then wrapped in a Tag that becomes pinnedGroup. The pin icon is a
    /// child of that tag, so hiding the group hides the board and the pin together.
    /// </summary>
    private static OpenUpgradeButton Research() => Make<OpenUpgradeButton>(button =>
    {
        button.alertPrefab = AlertLayouts.Medium;
        button.boardPanel = BoardLayouts.Compact().Watched();
        return Face(button, "hud/research", "hud_research", BigButton, Key.R, Pad.button_start).WithChildren(
            Tag(button.boardPanel).Into(out button.pinnedGroup)
                .WithChildren(button.trackIcon = Icon("hud/pin", 26).Pin(Spot.TopLeft, -10, -12)));
    }).Fading();

    /// <summary>
    /// One tag holds both the cost board and the notice that the workers are full. The notice has
    /// its own stack, maxWorkerBack, so it can be switched apart from the board.
    /// </summary>
    private static BuyNewWorkerButton NewWorker() => Make<BuyNewWorkerButton>(button =>
        Face(button, "hud/newWorker", "hud_newWorker", BigButton, Key.B).WithChildren(Tag(
            button.boardPanel = BoardLayouts.Compact(),
            Stack(Caption("hud_workersFull").OneLine()).Padded(4, 7).Into(out button.maxWorkerBack)))).Fading();

    private static RowLayout Speeds(CanvasLogic canvas)
    {
        // The order must follow GameSpeed.Steps, as icons and factors are paired by position.
        string[] icons = ["hud/speedPause", "hud/speedNormal", "hud/speedFast", "hud/speedFastest"];
        // Zip ends with the shorter list, so a fifth step without a fifth icon would get no button
        // at all. The array keeps the result, so that the row and the loop below deal with the
        // same buttons instead of making new ones.
        SpeedButton[] buttons = GameSpeed.Steps.ToArray().Zip(icons, (factor, icon) => Speed(canvas, factor, icon)).ToArray();
        RowLayout row = Row(buttons).Gap(4).Fading();

        // Below the row lies the cave, where a tooltip would hide what a siege asks the player to press; beside a
        // button, its neighbours. So each tooltip stands beside the whole row.
        foreach (SpeedButton button in buttons)
        {
            InputListener listener = button.Node.Require<InputListener>();
            (listener.tooltipBeside, listener.tooltipBesideOf) = (true, row.Node);
        }

        return row;
    }

    private static SpeedButton Speed(CanvasLogic canvas, float factor, string icon) => Make<SpeedButton>(button =>
    {
        button.speedFactor = factor;
        InputListener face = IconButton(icon, button.Press).Tooltip().Selectable(out button.selectedImage).WithChildren(
            Glyph(Pad.button_joystickLeft, 24).Pin(Spot.BottomLeft, -4, -24).Into(out button.previousSpeedButton),
            Glyph(Pad.button_joystickRight, 24).Pin(Spot.BottomRight, -4, -24).Into(out button.nextSpeedButton));
        // Only the button that stops the clock carries the paused plate and the notice, so
        // noticeText and pausedText stay unset here for the others.
        if (factor == GameSpeed.Stopped)
        {
            UiRect spot = Box(PausedWidth, PausedHeight).Pin(Spot.TopLeft, 0, 72);
            // pausedText is the node of the whole plate, so hiding it hides the background along
            // with the heading.
            button.pausedText = spot.AddChild(Plate(Heading("hud_paused").Centered()).Fill()).Node;
            Label notice = Body().Centered();
            button.noticeText = notice;
            // Laid over the heading's plate at the same width, and hidden at first. It has no
            // fixed height, unlike the spot, which is 34 high.
            spot.AddChild(Plate(notice).Width(PausedWidth).Pin(Spot.TopLeft).Inactive());
            // AddChild returns the child, so it is the spot below the button, not the button, that
            // joins hudSpots.
            canvas.hudSpots.Add(face.AddChild(spot));
        }

        return face;
    });

    private static ResourcePanel Counters() => Make<ResourcePanel>(panel =>
    {
        ResourceSpecs specs = Assets.Get<ResourceSpecs>();
        // The worker has a group to itself, and the goods counted on tiles share the other. Mined
        // goods are left out here and appear only on the material sheet.
        panel.resourceGroups =
        [
            Group([specs.worker]),
            Group(specs.GetList().Where(spec => spec.countOnTiles && spec.production != ResourceProduction.mined)),
        ];
        return Row(panel.resourceGroups).Aligned(Align.Center, Align.Start);
    }).Fading();

    private static ResourceGroup Group(IEnumerable<ResourceSpec> specs) => Make<ResourceGroup>(group =>
    {
        // The labels are kept in a field of the group first, and the grid then shows those same
        // objects.
        group.resourceLabels = [.. specs.Select(Counter)];
        // A counter's band is as tall as a finger needs, so it fills the plate's height above and below the chip.
        return Plate(Grid(CountersInRow, group.resourceLabels).Gap(1)).Padded(6, 0);
    });

    /// <summary>
    /// Of the chip's 55 units the icon takes 25 and the gap 1, which leaves 29 for the figure. The
    /// boost mark is pinned to the corner and takes no room in the row.
    /// </summary>
    private static ResourceLabel Counter(ResourceSpec spec) => Make<ResourceLabel>(label =>
    {
        label.resourceSpec = spec;
        return Pressable(
            label.Press,
            Stack(
                label.borderImage = BoardLayouts.Border(),
                Row(label.resourceIcon = Icon(25), label.resourceText = Figure().TextSize(16)).Gap(1).Centered(),
                Icon("hud/boosted", 18).Pin(Spot.TopLeft, -3, -3).Into(out label.boostEffectOn)),
            shownHeight: 32).Width(55).Tooltip();
    });
}
