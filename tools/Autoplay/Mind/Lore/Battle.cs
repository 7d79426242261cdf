namespace Lanterndeep.Autoplay.Mind.Lore;

/// <summary>
/// A party's fight as a player fights it: the party placed for it once, the fight begun, and the party's potions
/// given as the health bars call for them: a healing one to a member whose bar has run low, a strengthening one to
/// a member as the fight begins, and a harmful one thrown at a foe.
/// </summary>
public sealed class Battle
{
    /// <summary>A member whose health bar shows less than this is healed.</summary>
    private const float BadlyHurt = 0.45f;

    private const string Potions = "resources/potion";

    private const string Workers = "expeditions/units/worker_";

    /// <summary>
    /// How often a member's panel is pressed with a potion chosen before the member is pressed on the board instead:
    /// a gamepad's focus steps only between the units that can take the potion.
    /// </summary>
    private const int PanelTries = 3;

    private bool placed;

    /// <summary>How often the potion chosen now has been given by its panel.</summary>
    private int tries;

    /// <summary>Whether a fight is on the screen: its buttons before it, its foes during it.</summary>
    public static bool IsShown(Look look) =>
        look.Shows("Place for me") || look.Shows("Fight!") || Foes(look).Any();

    /// <summary>What the player does in a fight, or null once there is nothing to do but watch.</summary>
    public Intent? Decide(Look look)
    {
        Control? place = Expeditions.Front(look, "Place for me");
        Control? fight = Expeditions.Front(look, "Fight!");
        if (place == null && fight == null)
        {
            placed = false;
            return Potion(look);
        }

        if (!placed && place != null)
        {
            placed = true;
            return Intent.Press("place the party", place);
        }

        return fight != null ? Intent.Press("fight", fight) : null;
    }

    /// <summary>
    /// A potion chosen is given to the one it is for; else the potion that the fight calls for is chosen. The potions
    /// in the belt's slots are the party's to use; those counted on the board of finds are only carried home.
    /// </summary>
    private Intent? Potion(Look look)
    {
        List<(Picture Icon, Control Slot)> slots = [.. look.Frame.Pictures
            .Where(icon => icon.Name.StartsWith(Potions, StringComparison.Ordinal) && !icon.InWorld)
            .Select(icon => (icon, slot: look.ControlOver(icon.Box)))
            .Where(pair => pair.slot is { InWorld: false } && pair.slot.Has(ControlState.Enabled)
                && !look.Frame.Texts.Any(count => pair.slot.Box.Contains(count.Box.Center)))
            .Select(pair => (pair.icon, pair.slot!))];
        if (slots.FirstOrDefault(pair => pair.Slot.Has(ControlState.Selected)) is { Icon: not null } chosen)
        {
            Control? target = Target(look, Kind(chosen.Icon.Name));
            target = target != null && ++tries > PanelTries ? OnBoard(look, target) ?? target : target;
            return target != null
                ? Intent.Press($"give {chosen.Icon.Name[Potions.Length..]}", target)
                : Intent.Press("put the potion back", chosen.Slot);
        }

        tries = 0;

        return slots.FirstOrDefault(pair => Wanted(look, Kind(pair.Icon.Name))) is { Icon: not null } wanted
            ? Intent.Press($"take out {wanted.Icon.Name[Potions.Length..]}", wanted.Slot)
            : null;
    }

    private enum PotionKind
    {
        Heal,
        Boost,
        Harm,
    }

    private static PotionKind Kind(string icon) =>
        icon.Contains("ReplenishHealth", StringComparison.Ordinal) || icon.Contains("Revive", StringComparison.Ordinal)
            ? PotionKind.Heal
            : icon.Contains("Boost", StringComparison.Ordinal) ? PotionKind.Boost
            : PotionKind.Harm;

    private static bool Wanted(Look look, PotionKind kind) => kind switch
    {
        PotionKind.Heal => Members(look).Any(member => member.Health < BadlyHurt),
        PotionKind.Boost => Members(look).Any(member => member.Health >= 1),
        _ => Foes(look).Any(),
    };

    /// <summary>Who takes the potion: the lowest bar for a healing one, a whole one for a strengthening one, a foe else.</summary>
    private static Control? Target(Look look, PotionKind kind) => kind switch
    {
        PotionKind.Heal => Members(look).Where(member => member.Panel.Has(ControlState.Enabled))
            .OrderBy(member => member.Health).Select(member => member.Panel).FirstOrDefault(),
        PotionKind.Boost => Members(look).FirstOrDefault(member => member.Panel.Has(ControlState.Enabled)).Panel,
        _ => Foes(look).FirstOrDefault(foe => foe.Has(ControlState.Enabled)),
    };

    /// <summary>The party's panels, each with how full its health bar is drawn.</summary>
    private static IEnumerable<(Control Panel, float Health)> Members(Look look) =>
        from bar in look.PicturesNamed("ui/bar")
        let fill = look.PicturesNamed("ui/bar_fill").LastOrDefault(inner => bar.Box.Contains(inner.Box.Center))
        let panel = look.Frame.Controls.LastOrDefault(control => !control.InWorld && control.Box.Contains(bar.Box.Min)
            && control.Box.Contains(bar.Box.Max) && control.Box.Size.X > 2 * bar.Box.Size.X)
        where panel != null
        select (panel, fill == null ? 0 : fill.Fill * fill.Box.Size.X / Math.Max(1, bar.Box.Size.X - 4));

    /// <summary>
    /// The member of a party's panel as it stands on the board: a worker drawn whole with the same weapon as the one
    /// on the panel, outside the panels, that takes a press.
    /// </summary>
    private static Control? OnBoard(Look look, Control panel)
    {
        string? weapon = look.Frame.Pictures.Where(picture => picture.Name.StartsWith(Workers, StringComparison.Ordinal)
                && panel.Box.Contains(picture.Box.Center))
            .Select(picture => picture.Name[Workers.Length..].Split('_')[0]).FirstOrDefault();
        return weapon == null ? null : look.Frame.Pictures
            .Where(unit => unit.Alpha >= 0.99f && unit.Name.StartsWith($"{Workers}{weapon}_", StringComparison.Ordinal)
                && !look.Frame.Controls.Any(other => other.Box.Size.X > 2 * unit.Box.Size.X
                    && other.Box.Contains(unit.Box.Center)))
            .Select(unit => look.ControlOver(unit.Box))
            .FirstOrDefault(control => control is { InWorld: false } && control.Has(ControlState.Enabled));
    }

    /// <summary>The foes on the battle's board, by their pictures.</summary>
    private static IEnumerable<Control> Foes(Look look) =>
        look.Frame.Pictures.Where(unit => unit.Name.StartsWith("expeditions/units/fiend", StringComparison.Ordinal))
            .Select(unit => look.ControlOver(unit.Box))
            .OfType<Control>();
}
