namespace Lanterndeep.Autoplay.Mind.Lore;

/// <summary>The map of an expedition's rooms as drawn: which rooms the party can walk into, and what they show.</summary>
public static class RoomMap
{
    private const string Icons = "expeditions/map/room_";

    /// <summary>A room the party can walk into now, by the kind its icon shows.</summary>
    public sealed record Room(Control Control, string Kind);

    /// <summary>The rooms linked from where the party stands: their icons are drawn in full, and they take a press.</summary>
    public static IEnumerable<Room> Open(Look look) =>
        from icon in look.Frame.Pictures
        where icon.Name.StartsWith(Icons, StringComparison.Ordinal) && icon.Alpha > 0.9f
        let control = look.ControlOver(icon.Box)
        where control is { InWorld: false } && control.Has(ControlState.Enabled)
        select new Room(control, icon.Name[Icons.Length..]);

    /// <summary>The room a careful party walks into: home first, then a chest, then what is unknown, a fight last.</summary>
    public static Room? Next(Look look) => Open(look).MaxBy(room => Liking(room.Kind));

    /// <summary>The columns of rooms drawn to the right of the party's figure: the steps still to walk home.</summary>
    public static int StepsLeft(Look look) =>
        look.PicturesNamed("expeditions/map/avatar").LastOrDefault() is { } party
            ? look.Frame.Pictures
                .Where(icon => icon.Name.StartsWith(Icons, StringComparison.Ordinal)
                    && icon.Box.Center.X > party.Box.Center.X + (icon.Box.Size.X / 2))
                .Select(icon => (int)MathF.Round(icon.Box.Center.X / icon.Box.Size.X))
                .Distinct()
                .Count()
            : 0;

    private static int Liking(string kind) => kind switch
    {
        "end" => 4,
        "chest" => 3,
        "store" => 2,
        "battle" or "duel" => 0,
        _ => 1,
    };
}
