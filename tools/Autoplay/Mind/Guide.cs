namespace Lanterndeep.Autoplay.Mind;

/// <summary>
/// What the game teaches a newcomer: to set the clock to its fastest, read the instructions, and press what the
/// guide's ring points at, or the objective card's button that takes the view there.
/// </summary>
public static class Guide
{
    /// <summary>The buttons that turn a page of instructions, or close the last.</summary>
    private static readonly string[] PageTurners = ["Next", "Got it"];

    /// <summary>How opaque a ring is once it has come in, and until it begins to fade.</summary>
    private const float ShownAlpha = 0.9f;

    public static Intent? Follow(Look look) => KeepUp(look) ?? Point(look);

    /// <summary>What keeps the game going: reading what it says, and keeping the clock at its fastest.</summary>
    public static Intent? KeepUp(Look look) =>
        PageTurners.Select(look.Button).LastOrDefault(button => button != null) is { } page
            ? Intent.Press("read on", page)
        : look.ButtonWith("hud/speedFastest") is { } fastest && !fastest.Has(ControlState.Selected)
            ? Intent.Press("hurry", fastest)
        : null;

    private static Intent? Point(Look look) =>
        Ring(look, inPanel: true) is { } choice ? choice
        : Pointed(look) is { } pointed ? Intent.Press("press what the guide points at", pointed)
        : !look.PicturesNamed("ui/panel").Any() && Ring(look, inPanel: false) is { } next ? next
        : look.PanelsGoldButton() is { } confirm ? Intent.Press("confirm what the panel offers", confirm)
        : Ring(look, inPanel: false) is { } ring ? ring
        : look.Button("Go") is { } go ? Intent.Press("go where the objective is", go)
        : null;

    /// <summary>
    /// The control of an open panel that the guide's arrow touches. Inside a panel the arrow's tip rests on the edge
    /// of what it names, so that is the control nearest to the arrow, leaving out one that the arrow lies on.
    /// </summary>
    private static Control? Pointed(Look look) =>
        look.PicturesNamed("alerts/pointer").LastOrDefault(arrow => !arrow.InWorld && look.NearPanel(arrow.Box)) is
        { } pointer
            ? look.PanelControls().Where(control => !control.Box.Contains(pointer.Box.Center))
                .MinBy(control => Gap(control.Box, pointer.Box))
            : null;

    private static float Gap(Box one, Box other) =>
        Vector2.Max(Vector2.Zero, Vector2.Max(one.Min - other.Max, other.Min - one.Max)).Length();

    /// <summary>
    /// Presses what the guide's ring is on, in the open panel or outside it. A ring that is fading has done its work:
    /// a step that takes two presses, such as a wall's two ends, moves the ring on only after the first.
    /// </summary>
    private static Intent? Ring(Look look, bool inPanel) =>
        look.PicturesNamed("alerts/ring")
            .LastOrDefault(ring => ring.Alpha >= ShownAlpha && look.IsInPanel(ring.Box) == inPanel) is { } ring
            ? new Intent("press what the guide points at", hands => hands.Press(ring.Box.Center))
            : null;
}
