namespace Lanterndeep.Autoplay.Mind.Defence;

/// <summary>
/// The panel that opens beside a turret or the reactor: a row of options, each the icon of the good it burns or
/// fires, with a lock while it is not researched and a frame on the one chosen; the chosen one's name, description
/// and stats below; and the button that accepts it.
/// </summary>
public sealed record OptionPanel(string Title, IReadOnlyList<Option> Options, string Detail, Control? Accept)
{
    /// <summary>The titles of the panels that load a turret or fuel the reactor.</summary>
    public static readonly string[] Titles = ["Ammunition", "Reactor fuel"];

    /// <summary>The option that stands for loading nothing.</summary>
    public const string Nothing = "structures/icons/none";

    public Option? Chosen => Options.FirstOrDefault(option => option.Chosen);

    public static OptionPanel? Read(Look look)
    {
        if (Titles.Select(look.FindText).FirstOrDefault(title => title != null) is not { } title
            || Around(look, title.Box) is not { } panel)
        {
            return null;
        }

        IReadOnlyList<Picture> inside = look.Frame.Pictures.Where(picture => !picture.InWorld
            && panel.Contains(picture.Box.Center)).ToList();
        List<Option> options = [];
        foreach (Picture slot in inside.Where(picture => IsSlot(picture.Name)))
        {
            if (inside.FirstOrDefault(picture => IsOptionIcon(picture.Name) && slot.Contains(picture)) is { } icon
                && look.ControlOver(slot.Box) is { } control)
            {
                options.Add(new Option(icon.Name, control,
                    Locked: inside.Any(picture => picture.Name == "ui/lock" && slot.Contains(picture)),
                    Chosen: inside.Any(picture => picture.Name == "ui/selected" && slot.Box.Contains(picture.Box.Center))));
            }
        }

        string detail = look.Frame.Texts.Where(text => !text.InWorld && panel.Contains(text.Box.Center))
            .Select(text => text.Value).FirstOrDefault(text => text.StartsWith("<b>", StringComparison.Ordinal)) ?? "";
        return new OptionPanel(title.Value, options, detail, look.Button("Accept"));
    }

    /// <summary>A slot, drawn lighter while the pointer is over it.</summary>
    public static bool IsSlot(string name) => name == "ui/slot" || name.StartsWith("ui/slot@", StringComparison.Ordinal);

    private static bool IsOptionIcon(string name) =>
        name == Nothing || (name.StartsWith("resources/", StringComparison.Ordinal)
            && !name.StartsWith("resources/rune", StringComparison.Ordinal));

    private static Box? Around(Look look, Box title) =>
        look.PicturesNamed("ui/panel").Select(panel => panel.Box).LastOrDefault(box => box.Contains(title.Center));
}

/// <summary>One option of the panel, by the picture on it.</summary>
public sealed record Option(string Icon, Control Control, bool Locked, bool Chosen);

/// <summary>How the panel's pictures lie on one another.</summary>
internal static class Layering
{
    public static bool Contains(this Picture outer, Picture inner) => outer.Box.Contains(inner.Box.Center);
}
