namespace Lanterndeep.Autoplay.Mind.Defence;

/// <summary>
/// What the player puts back up after a siege: the fallen reactor first, for nothing else can be built in its cave,
/// then the big turrets, which Help names the only ones besides the cannon that stop siegers, without waiting for a
/// siege to show how much they are needed, and the small turrets once robbers have been seen. It also opens the panel
/// of a turret or reactor whose marker beckons for something to load. A player who builds no defence builds and loads
/// a big turret, and fuels the reactor, only when an objective asks.
/// </summary>
public sealed class Rebuilding(bool defends = true)
{
    private const string Plus = "markers/plus";

    /// <summary>How long the player leaves a structure be after pressing it, while the workers gather its price.</summary>
    private const double PatienceSeconds = 20;

    private bool robbersSeen;
    private double calmUntil = double.NegativeInfinity;

    public Intent? Decide(Look look)
    {
        robbersSeen |= look.Frame.Pictures.Any(picture => picture.InWorld
            && picture.Name.StartsWith("units/robber", StringComparison.Ordinal));
        if (look.Shows("Cancel") && look.Button("Build") is { } build && IsDefenceBuilt(look) && !LeavesBuild(look))
        {
            return CanPay(look) ? Intent.Press("build it", build) : null;
        }

        if (look.Time < calmUntil || look.PicturesNamed("ui/panel").Any())
        {
            return null;
        }

        // A reactor that stands with no fuel chosen charges no cannon: choosing one costs nothing, so it comes before
        // any turret is paid for.
        Intent? press = Press(look, "reactors/body_destroyed", "rebuild the fallen reactor")
            ?? Beckoning(look, name => name is "reactors/body_healthy" or "reactors/body_damaged", "fuel the reactor")
            ?? Press(look, "turrets/big_ruin", "build the big turret")
            ?? (robbersSeen ? Press(look, "turrets/small_ruin", "rebuild a small turret") : null)
            ?? Beckoning(look, name => name == "turrets/big_base", "load the big turret")
            ?? Beckoning(look, name => name == "turrets/small_base", "load a small turret");
        calmUntil = press != null ? look.Time + PatienceSeconds : calmUntil;
        return press;
    }

    /// <summary>Whether the open build panel is that of a turret or a reactor, by its title.</summary>
    public static bool IsDefenceBuilt(Look look) =>
        look.Frame.Texts.Any(text => look.IsInPanel(text.Box) && text.Value.StartsWith("Build", StringComparison.Ordinal)
            && (text.Value.Contains("turret", StringComparison.OrdinalIgnoreCase)
                || text.Value.Contains("reactor", StringComparison.OrdinalIgnoreCase)));

    /// <summary>Whether every price that the open panel shows as "have/need" is met.</summary>
    private static bool CanPay(Look look) =>
        look.Frame.Texts.Where(text => look.IsInPanel(text.Box)).All(price =>
            Look.Plain(price.Value).Split('/') is not [var have, var need]
            || !int.TryParse(have, out int owned) || !int.TryParse(need, out int asked) || owned >= asked);

    private Intent? Press(Look look, string picture, string why) =>
        Pressable(look, look.PicturesNamed(picture).Where(shown => shown.InWorld && !LeavesAlone(look, shown.Name))) is { } control
            ? Intent.Press(why, control)
            : null;

    /// <summary>A structure whose marker beckons: it stands, but has nothing chosen to load.</summary>
    private Intent? Beckoning(Look look, Func<string, bool> structure, string why) =>
        Pressable(look, look.Frame.Pictures.Where(shown => shown.InWorld && structure(shown.Name) && !LeavesAlone(look, shown.Name)
            && look.PicturesNamed(Plus).Any(plus => plus.InWorld && shown.Box.Contains(plus.Box.Center))
            && !IsRuin(look, shown.Box))) is { } control
            ? Intent.Press(why, control)
            : null;

    /// <summary>
    /// Whether the player leaves this structure as it is, having chosen to build no defence: a big turret, built or a
    /// ruin, unless an objective asks to build and load it, and a standing reactor's fuel unless one asks for that.
    /// </summary>
    private bool LeavesAlone(Look look, string picture) =>
        !defends && (picture is "turrets/big_ruin" or "turrets/big_base" ? !Restraint.AsksToArm(look)
            : picture is "reactors/body_healthy" or "reactors/body_damaged" && !Restraint.AsksToFuel(look));

    /// <summary>Whether the open build panel is that of a big turret that the player leaves unbuilt, by its title.</summary>
    private bool LeavesBuild(Look look) =>
        !defends && !Restraint.AsksToArm(look) && look.Frame.Texts.Any(text => look.IsInPanel(text.Box)
            && text.Value.StartsWith("Build", StringComparison.Ordinal)
            && text.Value.Contains("big turret", StringComparison.OrdinalIgnoreCase));

    /// <summary>Whether a ruin is drawn on the structure: it is not built, and its marker asks for that.</summary>
    private static bool IsRuin(Look look, Box structure) =>
        look.Frame.Pictures.Any(picture => picture.InWorld && picture.Name.EndsWith("_ruin", StringComparison.Ordinal)
            && structure.Contains(picture.Box.Center));

    private static Control? Pressable(Look look, IEnumerable<Picture> shown) =>
        shown.Select(picture => look.ControlOver(picture.Box))
            .FirstOrDefault(control => control is { InWorld: true } && control.Has(ControlState.Enabled));
}
