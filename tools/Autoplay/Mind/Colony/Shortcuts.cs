namespace Lanterndeep.Autoplay.Mind.Colony;

/// <summary>A cave's button, which takes the view into that cave, by the number on its corner.</summary>
public sealed record Shortcut(int Number, Control Button)
{
    public bool IsSelected => Button.Has(ControlState.Selected);
}

/// <summary>Reads the caves' numbered buttons: each wears its number on a small pill at its lower corner.</summary>
public static class Shortcuts
{
    /// <summary>How far up its button a cave's number may stand, as a share of the button's height.</summary>
    private const float PillHeight = 0.3f;

    public static List<Shortcut> Read(Look look) =>
    [
        .. look.Frame.Texts
            .Where(text => !text.InWorld && text.Value.Length == 1 && char.IsAsciiDigit(text.Value[0]))
            .Select(text => (Number: text.Value[0] - '0', Button: look.Frame.Controls.FirstOrDefault(control =>
                !control.InWorld && control.Has(ControlState.Enabled) && control.Box.Contains(text.Box.Center)
                && text.Box.Center.Y < control.Box.Min.Y + (PillHeight * control.Box.Size.Y))))
            .Where(found => found.Button != null)
            .Select(found => new Shortcut(found.Number, found.Button!))
            .OrderBy(shortcut => shortcut.Number),
    ];
}
