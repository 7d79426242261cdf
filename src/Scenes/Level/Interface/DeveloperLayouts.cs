namespace Lanterndeep.Scenes.Level.Interface;

/// <summary>What only developer mode shows.</summary>
public static class DeveloperLayouts
{
    /// <summary>Every look of the game, to be tried on any view.</summary>
    public static PostProcessingPanel PostProcessing() => Make<PostProcessingPanel>(panel =>
    {
        panel.worldProfiles = panel.caveProfiles = panel.bossProfiles = [.. Assets.All<PostProcessProfile>()];
        panel.buttonPrefab = new Template<PostProcessingButton>(() => Make<PostProcessingButton>(button =>
            Slot(button.Press, button.label = Figure()).Size(40).Selectable(out button.border).Tooltip()));
        return Stack(Grid(6).Gap(4).Inactive().Into(out panel.container));
    });

    /// <summary>Lines that part the screen into thirds.</summary>
    public static UiRect ThirdsGuide() => Layer(
        Line(new(1, 0), new(1, 3)), Line(new(2, 0), new(2, 3)), Line(new(0, 1), new(3, 1)), Line(new(0, 2), new(3, 2)));

    private static UiRect Line(Vector2 fromThirds, Vector2 toThirds)
    {
        UiRect line = Shade(Tone.Cream, 0.5f).Rect;
        (line.AnchorMin, line.AnchorMax) = (fromThirds / 3, toThirds / 3);
        line.SizeDelta = new Vector2(2);
        return line;
    }
}
