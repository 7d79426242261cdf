namespace Lanterndeep.Autoplay.Mind.Defence;

/// <summary>
/// What the player does with a turret's or the reactor's panel open and a rune slot in it standing open and empty:
/// presses the slot, and in the chooser that opens picks a rune of the colony's, as Help teaches them (blue
/// strengthens, yellow speeds up, orange saves), and accepts it. With no rune to pick it backs out, and lets the
/// slots be for a while. While it has runes to put in and no open slot stands empty, it buys the slot that the panel
/// offers for sale, once the stores can pay for it, and puts first what they lack for it. Once sieges have come, it
/// buys a first slot without knowing of a rune to put in: runes come from trips, and a structure built new, or again
/// after its reactor fell, has no open slot to show the chooser.
/// </summary>
public sealed class Runes
{
    /// <summary>The picture of an open slot that holds no rune, in the panel's row and in the chooser.</summary>
    public const string EmptySlot = "structures/icons/emptyRune";

    /// <summary>The words over the chooser of runes.</summary>
    private const string Chooser = "Choose a rune";

    /// <summary>The words over the price of a rune slot for sale.</summary>
    private const string Shop = "Unlock a rune slot";

    /// <summary>The mark on a slot that is for sale.</summary>
    private const string ForSale = "ui/plus";

    /// <summary>How long the player lets empty slots be after finding no rune to put in them.</summary>
    private const double NoneSeconds = 180;

    /// <summary>The runes by colour, the one that does the most for a defence first.</summary>
    private static readonly string[] Preferred = ["resources/runeBlue", "resources/runeYellow", "resources/runeOrange"];

    private double letBeUntil = double.NegativeInfinity;

    /// <summary>Whether the chooser, when last opened, offered runes: the colony has some to put in.</summary>
    private bool runesOwned;

    /// <summary>Whether the chooser has been opened at all, and so told whether the colony has runes.</summary>
    private bool chooserSeen;

    /// <summary>Whether the player opened the price of a slot itself, and so answers it; the guide may open it too.</summary>
    private bool shopping;

    /// <summary>A good that a slot's price lacked, which the player puts first once the panel is closed.</summary>
    private string? toBoost;

    /// <summary>How long after pressing a good's counter the player takes Help, if it opens, for that press's answer.</summary>
    private const double HelpSeconds = 3;

    /// <summary>The good whose counter the player last pressed, and when.</summary>
    private string? boosted;
    private double boostedAt = double.NegativeInfinity;

    /// <summary>The goods whose counters opened Help instead of putting them first.</summary>
    private readonly HashSet<string> unboostable = [];

    /// <summary>Whether the player left a slot for sale for later, for want of its price, and means to come back.</summary>
    private bool slotLeft;

    /// <summary>
    /// Whether the player has waited long enough on a slot that it left for later to go and look at it again; it
    /// goes once for each time it left one.
    /// </summary>
    public bool TakeAnotherLook(Look look)
    {
        bool due = slotLeft && look.Time >= letBeUntil;
        slotLeft &= !due;
        return due;
    }

    /// <param name="besiegedBefore">Whether sieges have come, so that the defence is worth its rune slots.</param>
    public Intent? Decide(Look look, bool besiegedBefore = false)
    {
        if (look.FindText(Chooser) is { } title)
        {
            return Choose(look, title.Box);
        }

        if (look.FindText(Shop) is { } price)
        {
            return shopping ? Buy(look, price.Box) : null;
        }

        shopping = false;
        // A good that a forge makes has no place in the workers' order: its counter opens Help on forges instead.
        if (boosted is { } pressed && look.Time < boostedAt + HelpSeconds && look.Button("Help") is { } help
            && help.Has(ControlState.Selected))
        {
            unboostable.Add(pressed);
            boosted = null;
            return Intent.Close(look, $"close Help, as no worker puts {Prices.Good(pressed)} first");
        }

        if (toBoost is { } good && !look.PicturesNamed("ui/panel").Any())
        {
            toBoost = null;
            if (!unboostable.Contains(good))
            {
                (boosted, boostedAt) = (good, look.Time);
                return look.PutFirst(good, " for a rune slot");
            }
        }

        if (look.Time < letBeUntil || OptionPanel.Read(look) == null)
        {
            return null;
        }

        if (SlotControl(look, EmptySlot) is { } slot)
        {
            return Intent.Press("open the empty rune slot", slot);
        }

        if (!(runesOwned || (besiegedBefore && !chooserSeen)) || SlotControl(look, ForSale) is not { } forSale)
        {
            return null;
        }

        shopping = true;
        return Intent.Press("look at the price of a rune slot", forSale);
    }

    /// <summary>
    /// Unlocks the slot for sale where the stores meet its price, or backs out, lets it be for a while and puts first
    /// what the price lacks.
    /// </summary>
    private Intent? Buy(Look look, Box title)
    {
        Box? shop = look.PicturesNamed("ui/panel").LastOrDefault(panel => panel.Box.Contains(title.Center))?.Box;
        string? lacking = shop is { } within ? look.ShortIn(within).FirstOrDefault() : null;
        if (look.Button("Unlock") is { } unlock && unlock.Has(ControlState.Enabled) && shop != null && lacking == null)
        {
            return Intent.Press("unlock a rune slot", unlock);
        }

        letBeUntil = look.Time + NoneSeconds;
        toBoost = lacking;
        slotLeft = lacking != null;
        return look.Button("Cancel") is { } cancel ? Intent.Press("leave the rune slot for later", cancel)
            : Intent.Close(look, "leave the rune slot for later");
    }

    /// <summary>In the chooser, the best rune offered, chosen and then accepted; or Cancel with none to offer.</summary>
    private Intent? Choose(Look look, Box title)
    {
        // The chooser lies on a plate over the structure's panel, whose row of slots shows the runes put in already:
        // only a rune drawn on that plate, in front of it, is one on offer.
        IReadOnlyList<Picture> drawn = look.Frame.Pictures;
        int plate = -1;
        for (int at = drawn.Count - 1; at >= 0 && plate < 0; at--)
        {
            plate = drawn[at] is { Name: "ui/plate", InWorld: false } shown && shown.Box.Contains(title.Center) ? at : -1;
        }

        Box? chooser = plate >= 0 ? drawn[plate].Box : null;
        List<(Picture Icon, Control Control)> offered = drawn.Skip(plate + 1)
            .Where(picture => !picture.InWorld && picture.Name.StartsWith("resources/rune", StringComparison.Ordinal)
                && picture.Box.Max.Y <= title.Min.Y && chooser?.Contains(picture.Box.Center) != false)
            .Select(picture => (Icon: picture, Control: look.ControlOver(picture.Box)))
            .Where(option => option.Control is { InWorld: false } control && control.Has(ControlState.Enabled))
            .Select(option => (option.Icon, option.Control!))
            .ToList();
        runesOwned = offered.Count > 0;
        chooserSeen = true;
        if (offered.Count == 0)
        {
            letBeUntil = look.Time + NoneSeconds;
            return look.Button("Cancel") is { } cancel ? Intent.Press("find no rune to put in", cancel)
                : Intent.Close(look, "find no rune to put in");
        }

        (Picture icon, Control best) = offered
            .OrderBy(option => Rank(option.Icon.Name))
            .ThenByDescending(option => option.Icon.Name, StringComparer.Ordinal)
            .First();
        string name = Loadout.Name(icon.Name);
        return !best.Has(ControlState.Selected) ? Intent.Press($"choose the rune {name}", best)
            : look.Button("Accept") is { } accept ? Intent.Press($"put in the rune {name}", accept)
            : null;
    }

    /// <summary>The place of a rune's colour among those preferred; a higher level of the same colour comes first.</summary>
    private static int Rank(string rune) =>
        Array.FindIndex(Preferred, colour => rune.StartsWith(colour, StringComparison.Ordinal)) is var at and >= 0
            ? at
            : Preferred.Length;

    /// <summary>The button of a rune slot in the open panel's row that bears this picture.</summary>
    private static Control? SlotControl(Look look, string picture) =>
        look.PicturesNamed(picture).Where(picture => !picture.InWorld && look.IsInPanel(picture.Box))
            .Select(picture => look.ControlOver(picture.Box))
            .FirstOrDefault(control => control is { InWorld: false } && control.Has(ControlState.Enabled));
}
