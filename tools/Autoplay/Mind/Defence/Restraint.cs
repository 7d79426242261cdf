using Lanterndeep.Autoplay.Mind.Lore;

namespace Lanterndeep.Autoplay.Mind.Defence;

/// <summary>
/// What a player who chose to build no defence still does for one: only what an objective card asks, such as "Build
/// the big turret and load it", "Fuel the reactor", "Fire the reactor's cannon!" or a rune slot on the big turret. It
/// loads the small turrets, rebuilds a fallen reactor and clears debris and lava as any player does.
/// </summary>
public static class Restraint
{
    /// <summary>Whether an objective asks to build or load the big turret.</summary>
    public static bool AsksToArm(Look look) => Asks(look, "big turret", "load");

    public static bool AsksToFuel(Look look) => Asks(look, "Fuel the reactor");

    public static bool AsksToFire(Look look) => Asks(look, "Fire", "cannon");

    public static bool AsksForRune(Look look) => Asks(look, "rune slot");

    /// <summary>
    /// Whether the open option panel is one that the player leaves as it is: the reactor's fuel, or the ammunition of
    /// a big turret, the turret that the panel stands beside, while no objective asks for it.
    /// </summary>
    public static bool LeavesAlone(Look look, OptionPanel panel) =>
        panel.Title == "Reactor fuel" ? !AsksToFuel(look) : IsBesideBigTurret(look, panel.Title) && !AsksToArm(look);

    /// <summary>Whether the turret nearest the panel that bears this title is a big one.</summary>
    private static bool IsBesideBigTurret(Look look, string title)
    {
        if (look.FindText(title) is not { } heading
            || look.PicturesNamed("ui/panel").LastOrDefault(panel => panel.Box.Contains(heading.Box.Center)) is not { } around)
        {
            return false;
        }

        return look.Frame.Pictures.Where(picture => picture.InWorld && picture.Name is "turrets/big_base" or "turrets/small_base")
            .MinBy(turret => Gap(turret.Box, around.Box))?.Name == "turrets/big_base";
    }

    private static float Gap(Box one, Box other) =>
        Vector2.Max(Vector2.Zero, Vector2.Max(one.Min - other.Max, other.Min - one.Max)).Length();

    /// <summary>Whether the words of an objective card hold every one of these.</summary>
    private static bool Asks(Look look, params string[] words) =>
        Outing.Objectives(look).Any(text => Look.Plain(text.Value) is var plain
            && words.All(word => plain.Contains(word, StringComparison.OrdinalIgnoreCase)));
}
