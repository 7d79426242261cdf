namespace Lanterndeep.Autoplay.Mind;

/// <summary>Ways of reading one frame: which texts are shown, and which control carries a text or a picture.</summary>
public sealed class Look(Frame frame)
{
    /// <summary>The frame's pictures by name, in the order they were drawn, found once a frame.</summary>
    private ILookup<string, Picture>? byName;

    public Frame Frame => frame;

    public double Time => frame.Time;

    /// <summary>A text without the marks that colour it or set an icon into it.</summary>
    public static string Plain(string text)
    {
        var plain = new System.Text.StringBuilder(text.Length);
        int depth = 0;
        foreach (char letter in text)
        {
            if (letter == '<')
            {
                depth++;
            }
            else if (letter == '>' && depth > 0)
            {
                depth--;
            }
            else if (depth == 0)
            {
                plain.Append(letter);
            }
        }

        return plain.ToString();
    }

    /// <summary>How far from a panel a thing still counts as pointing into it, in pixels.</summary>
    private static readonly Vector2 Reach = new(24, 24);

    public bool Shows(string words) => frame.Texts.Any(text => text.Value == words);

    public Text? FindText(string words) => frame.Texts.LastOrDefault(text => text.Value == words);

    public IEnumerable<Picture> PicturesNamed(string name) =>
        (byName ??= frame.Pictures.ToLookup(picture => picture.Name, StringComparer.Ordinal))[name];

    /// <summary>
    /// The control over the middle of a box that a press there would reach: the interface lies in front of the world,
    /// and a small control on a large one.
    /// </summary>
    public Control? ControlOver(Box box) =>
        frame.Controls.Where(control => control.Box.Contains(box.Center))
            .OrderBy(control => control.InWorld)
            .ThenBy(control => control.Box.Size.X * control.Box.Size.Y)
            .FirstOrDefault();

    /// <summary>The control that bears these words, if it takes a press now.</summary>
    public Control? Button(string words) =>
        FindText(words) is { } text && ControlOver(text.Box) is { } control && control.Has(ControlState.Enabled)
            ? control
            : null;

    /// <summary>The control that shows this picture, if it takes a press now.</summary>
    public Control? ButtonWith(string picture) =>
        frame.Pictures.LastOrDefault(shown => shown.Name == picture && !shown.InWorld) is { } icon
        && ControlOver(icon.Box) is { } control && control.Has(ControlState.Enabled)
            ? control
            : null;

    /// <summary>Whether a box lies on an open panel, or within a finger's width of one.</summary>
    public bool NearPanel(Box box) =>
        PicturesNamed("ui/panel").Any(panel => panel.Box.Overlaps(new Box(box.Min - Reach, box.Size + (2 * Reach))));

    /// <summary>The controls of the open panels that take a press now, smaller than the panel that holds them.</summary>
    public IEnumerable<Control> PanelControls() =>
        frame.Controls.Where(control => !control.InWorld && control.Has(ControlState.Enabled)
            && PicturesNamed("ui/panel").Any(panel => panel.Box.Contains(control.Box.Center)
                && control.Box.Size.X * control.Box.Size.Y < 0.5f * panel.Box.Size.X * panel.Box.Size.Y));

    /// <summary>Whether a match is being played: the buttons of its clock are drawn only then.</summary>
    public bool InMatch => PicturesNamed("hud/speedPause").Any();

    /// <summary>Whether a panel, or a page over the whole screen, is open: the player deals with it first.</summary>
    public bool ShowsPanelOrPage => PicturesNamed("ui/panel").Any() || PicturesNamed("ui/backdrop").Any();

    /// <summary>The control in the world that shows this picture, if it takes a press now.</summary>
    public Control? WorldButtonWith(string picture) =>
        PicturesNamed(picture).Where(shown => shown.InWorld)
            .Select(shown => ControlOver(shown.Box))
            .FirstOrDefault(control => control is { InWorld: true } && control.Has(ControlState.Enabled));

    public bool IsInPanel(Box box) => PicturesNamed("ui/panel").Any(panel => panel.Box.Contains(box.Center));

    /// <summary>
    /// The gold button of an open panel, which the theme gives to the step that the panel is there for, or the one
    /// that builds what has been laid out.
    /// </summary>
    public Control? PanelsGoldButton() =>
        frame.Pictures.LastOrDefault(picture => IsGold(picture.Name)
            && (IsInPanel(picture.Box) || Labels(picture.Box, "Build"))) is { } gold
        && ControlOver(gold.Box) is { } control && control.Has(ControlState.Enabled)
            ? control
            : null;

    /// <summary>
    /// Whether a picture is the gold button's, in any of the looks of one that takes a press: under the pointer or
    /// the gamepad's focus it is drawn brighter.
    /// </summary>
    private static bool IsGold(string picture) =>
        picture is "ui/button@button_gold" or "ui/button@button_gold_hover" or "ui/button@button_gold_held";

    /// <summary>Whether a box lies on an objective card: a plate that bears a Go button.</summary>
    public bool OnObjectiveCard(Box box) =>
        PicturesNamed("ui/plate").Any(plate => !plate.InWorld && plate.Box.Contains(box.Center) && Labels(plate.Box, "Go"));

    /// <summary>Whether a text of these words is drawn on the box.</summary>
    public bool Labels(Box box, string words) =>
        frame.Texts.Any(text => text.Value == words && box.Contains(text.Box.Center));
}
