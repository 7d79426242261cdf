using System.Text.RegularExpressions;

namespace Lanterndeep.Autoplay.Mind.Colony;

/// <summary>
/// Builds the building that an objective card names, such as "build the steel forge and make steel": presses a free
/// building spot, picks from "Choose a building" the one whose name the card speaks of, builds it and gives it the
/// recipe that makes the card's good. Workers then keep it supplied as they do an area.
/// </summary>
public sealed partial class Forges
{
    /// <summary>How long after a building went up for a card the player leaves that card to it.</summary>
    private const double BuiltSeconds = 300;

    /// <summary>How long the player leaves a card whose building the panel does not offer yet.</summary>
    private const double RefusedSeconds = 60;

    /// <summary>How long the player leaves the workers to gather a building's price before looking at it again.</summary>
    private const double ShortSeconds = 20;

    private const string Title = "Choose a building";

    /// <summary>What a word of a building's name that names the card's good counts for, and the least a match needs.</summary>
    private const int OwnWord = 2;

    /// <summary>The cards served, by their text, and until when they are left alone.</summary>
    private readonly Dictionary<string, double> leftUntil = [];

    /// <summary>The buildings of the open panel that were looked at and are not the one asked for.</summary>
    private readonly HashSet<int> tried = [];

    /// <summary>The names that the open panel showed for its buildings.</summary>
    private readonly Dictionary<int, string> names = [];

    /// <summary>The building chosen for a card that names none, by the words they share.</summary>
    private int? likeliest;

    /// <summary>How the view is dragged, in screen heights, to look over a cave from its top to its bottom and back.</summary>
    private static readonly Vector2[] Pans = [new(0, -0.35f), new(0, 0.7f), new(0, -0.35f)];

    /// <summary>How long the view takes to come to rest after a drag.</summary>
    private const double SettleSeconds = 1;

    /// <summary>The cave whose view was dragged, and how many times.</summary>
    private int? pannedIn;

    private int pans;
    private double settleUntil = double.NegativeInfinity;

    /// <summary>The caves, by their numbers, in which the player has looked for a free spot in vain.</summary>
    private readonly HashSet<int> searched = [];

    /// <summary>How long the player waits for the panel of a building just put up.</summary>
    private const double RecipeSeconds = 5;

    /// <summary>
    /// How long the tree that the gold button of a building still to be researched opened is left to the research of
    /// that building's card.
    /// </summary>
    private const double TreeSeconds = 15;

    private double treeOpenedUntil = double.NegativeInfinity;

    /// <summary>The good that the building just put up is to make, until its recipe is chosen.</summary>
    private string? recipeFor;

    private double recipeUntil;

    /// <summary>
    /// The goods that a building put up by the player makes: building spots are few, and a second building for the
    /// same good would take the spot of one that another card asks for.
    /// </summary>
    private readonly HashSet<string> made = [];

    /// <summary>The goods that a second building was put up for, as one asked for again.</summary>
    private readonly HashSet<string> madeTwice = [];

    /// <summary>
    /// How many presses a building spot may take that open no panel before the player passes it over: something drawn
    /// over it, such as an area's marker, takes the press.
    /// </summary>
    private const int FruitlessPresses = 3;

    /// <summary>How long a spot that took presses in vain is passed over.</summary>
    private const double FruitlessSeconds = 300;

    /// <summary>The spots pressed in vain, by their controls, with how often and when last.</summary>
    private readonly Dictionary<int, (int Count, double At)> fruitless = [];

    private double exploreUntil = double.NegativeInfinity;

    /// <summary>Whether no cave entered had a free building spot lately, and one that has opened may have.</summary>
    public bool WantsRoom(double now) => now < exploreUntil;

    /// <summary>The caves, by their numbers, that the player has seen besieged.</summary>
    private readonly HashSet<int> besieged = [];

    /// <summary>Whether no cave spared by the sieges had a spot, and the search takes any cave.</summary>
    private bool anyCave;

    /// <summary>The spot pressed last, until the panel it opens is seen.</summary>
    private int? pressedSpot;

    /// <summary>The goods that the building a card asks for was last seen short of, by the card's text.</summary>
    private readonly Dictionary<string, HashSet<string>> waitsOn = [];

    /// <summary>How long a building whose recipe was still to be researched is left before it is looked at again.</summary>
    private const double UnsetSeconds = 45;

    /// <summary>
    /// The goods whose recipe was still to be researched when their building went up, with the cave it stands in and
    /// when it is to be looked at again: the building stands with no recipe until then.
    /// </summary>
    private readonly Dictionary<string, (int? Cave, double Next)> unset = [];

    /// <summary>
    /// For a good whose building is looked at again, how many of the buildings with no recipe in its cave turned out
    /// to be another: the plus on a dial does not tell one building from another, so the next look takes the next one.
    /// </summary>
    private readonly Dictionary<string, int> passedOver = [];

    /// <param name="unmade">Goods that the colony is asked for and that no area makes.</param>
    /// <param name="again">
    /// A good whose building is full, such as golems that one forge holds too few of: a second is built for it, once.
    /// </param>
    /// <summary>Remembers the caves whose buttons show the siege mark.</summary>
    public void Notice(Look look)
    {
        List<Control> marked = [.. Defence.SiegeAlarm.Besieged(look)];
        if (marked.Count > 0)
        {
            besieged.UnionWith(Shortcuts.Read(look).Where(cave => marked.Exists(button => button.Id == cave.Button.Id))
                .Select(cave => cave.Number));
        }
    }

    public Intent? Decide(Look look, IEnumerable<Want> unmade, Want? again = null)
    {

        if (recipeFor != null && look.Time > recipeUntil)
        {
            recipeFor = null;
        }

        if (recipeFor != null && !look.Shows(Title))
        {
            return ChooseRecipe(look, recipeFor);
        }

        if (Unset(look) is { } revisit)
        {
            return revisit;
        }

        // A card whose building waits on a good that nothing makes yet gives way to a building for that good.
        List<Want> unbuilt =
        [
            .. again is { } more && made.Contains(more.Good) && !madeTwice.Contains(more.Good) ? [more] : (Want[])[],
            .. unmade.Where(want => !made.Contains(want.Good)),
        ];
        (string Text, string Good)? asked = Asked(look);
        if (asked is { } named && waitsOn.TryGetValue(named.Text, out HashSet<string>? lacking)
            && unbuilt.Exists(want => lacking.Contains(want.Good)))
        {
            unbuilt = [.. unbuilt.OrderByDescending(want => lacking.Contains(want.Good))];
            asked = null;
        }

        if ((asked ?? Lacking(look, unbuilt)) is not { } card)
        {
            return null;
        }

        // A price that waits on a good no area makes is not met by looking at it in the tree again. The tree may be
        // open for another card, though, such as the building's own, which the gold button of its panel opened.
        if (asked == null && Lore.ResearchTree.IsOpen(look))
        {
            return look.Time >= treeOpenedUntil
                && Lore.ResearchTree.Cards(look).Any(shown => look.ShortIn(shown.Box).Contains(card.Good))
                ? Intent.Close(look, $"leave the tree to build what makes {Prices.Good(card.Good)}")
                : null;
        }

        if (look.Shows(Title))
        {
            pressedSpot = null;
            return ChooseBuilding(look, card);
        }

        if (pressedSpot is { } vain)
        {
            pressedSpot = null;
            int before = fruitless.TryGetValue(vain, out var known) && look.Time - known.At < FruitlessSeconds
                ? known.Count
                : 0;
            fruitless[vain] = (before + 1, look.Time);
        }

        tried.Clear();
        names.Clear();
        likeliest = null;
        // The search for a spot goes from cave to cave: while a siege is on, the player stays to watch it.
        if (look.ShowsPanelOrPage
            || Defence.SiegeAlarm.Besieged(look).Any())
        {
            return null;
        }

        if (look.Time < settleUntil)
        {
            return new Intent("watch the view come to rest", _ => null);
        }

        // A cave that sieges come to loses what stands in it with its reactor: a spot there is taken only where no
        // other cave has one.
        int? shown = Shortcuts.Read(look).FirstOrDefault(cave => cave.IsSelected)?.Number;
        bool shunned = !anyCave && shown is { } cave && besieged.Contains(cave);
        if (!shunned && FreeSpots(look).FirstOrDefault(spot => !(fruitless.TryGetValue(spot.Id, out var vain)
                && vain.Count >= FruitlessPresses && look.Time - vain.At < FruitlessSeconds)) is { } spot)
        {
            searched.Clear();
            pans = 0;
            anyCave = false;
            return new Intent("look at what the building spot takes", hands =>
            {
                pressedSpot = spot.Id;
                return hands.Press(spot.Box.Center);
            });
        }

        // While the view glides from one cave to another, nothing takes a press: the search waits.
        List<Shortcut> caves = Shortcuts.Read(look);
        if (!look.Frame.Controls.Any(control => control.Has(ControlState.Enabled)))
        {
            return new Intent("wait for the view to reach the cave", _ => null);
        }

        int? here = caves.FirstOrDefault(cave => cave.IsSelected)?.Number;
        if (here != pannedIn)
        {
            (pannedIn, pans) = (here, 0);
        }

        // A cave taller than the screen shows the rest of its floor when the view is dragged up and down.
        if (here != null && pans < Pans.Length && !shunned)
        {
            Vector2 middle = look.Frame.Screen / 2;
            Vector2 to = middle + (Pans[pans++] * look.Frame.Screen.Y);
            settleUntil = look.Time + SettleSeconds;
            return new Intent($"look over the rest of cave {here} for a building spot", hands => hands.Drag(middle, to));
        }


        searched.UnionWith(caves.Where(cave => cave.IsSelected).Select(cave => cave.Number));
        if (caves.FirstOrDefault(cave => !searched.Contains(cave.Number)) is { } other)
        {
            return Intent.Press($"look for a building spot in cave {other.Number}", other.Button);
        }

        searched.Clear();
        (pannedIn, pans) = (null, 0);
        if (!anyCave && besieged.Count > 0)
        {
            anyCave = true;
            return new Intent("find no free building spot away from the sieges", _ => null);
        }

        anyCave = false;
        leftUntil[card.Text] = look.Time + RefusedSeconds;
        exploreUntil = look.Time + RefusedSeconds;
        return new Intent("find no free building spot", _ => null);
    }

    /// <summary>An objective card that asks for a building, with the good that its recipe ends in.</summary>
    private (string Text, string Good)? Asked(Look look)
    {
        foreach (Text text in look.Frame.Texts.Where(text => !text.InWorld && !look.IsInPanel(text.Box)))
        {
            if (BuildIt().IsMatch(text.Value) && look.Time >= leftUntil.GetValueOrDefault(text.Value)
                && look.PicturesNamed("ui/plate").Any(card => card.Box.Contains(text.Box.Center))
                && Wants.GoodOf(look, text) is { } good && !made.Contains(good))
            {
                return (text.Value, good);
            }
        }

        return null;
    }

    /// <summary>
    /// A good that no area makes, asked for by a price or a card, as if a card asked for its building by the good's
    /// name: the building whose name shares a word with it.
    /// </summary>
    private (string Text, string Good)? Lacking(Look look, IEnumerable<Want> unmade) =>
        unmade.Select(want => (Text: Prices.Good(want.Good), want.Good))
            .Where(want => look.Time >= leftUntil.GetValueOrDefault(want.Text))
            .Cast<(string, string)?>()
            .FirstOrDefault();

    /// <summary>The building spots in view that nothing stands on yet, shown by their hammers.</summary>
    private static IEnumerable<Control> FreeSpots(Look look) =>
        look.PicturesNamed("structures/forgeMarker").Where(spot => spot.InWorld
                && look.PicturesNamed("structures/icons/build").Any(hammer => hammer.InWorld
                    && spot.Box.Contains(hammer.Box.Center)))
            .Select(spot => look.ControlOver(spot.Box))
            .Where(control => control is { InWorld: true } && control.Has(ControlState.Enabled))
            .Select(control => control!);

    /// <summary>
    /// Looks at the buildings on offer one by one until the panel names the one that the card asks for, and builds
    /// that one once the colony has its price; a price not met yet is the shortages' to see to.
    /// </summary>
    private Intent? ChooseBuilding(Look look, (string Text, string Good) card)
    {
        List<(Control Control, bool Locked)> buildings =
        [
            .. look.Frame.Pictures
                .Where(icon => !icon.InWorld && icon.Name.StartsWith("structures/icons/", StringComparison.Ordinal)
                    && look.IsInPanel(icon.Box))
                .Select(icon => (Control: look.ControlOver(icon.Box),
                    Locked: look.PicturesNamed("ui/lock").Any(mark => icon.Box.Overlaps(mark.Box))))
                .Where(building => building.Control is { } control && control.Has(ControlState.Enabled))
                .Select(building => (building.Control!, building.Locked))
                .DistinctBy(building => building.Item1.Id),
        ];
        List<Control> offered = [.. buildings.Select(building => building.Control)];
        if (offered.FirstOrDefault(control => control.Has(ControlState.Selected)) is { } chosen)
        {
            string? name = Name(look);
            if (name != null)
            {
                names[chosen.Id] = name;
            }

            if (name != null && (card.Text.Contains(name, StringComparison.OrdinalIgnoreCase) || chosen.Id == likeliest))
            {
                // The shortages back out and put the good first; the card is left until the workers have it.
                if (!Prices.Read(look).All(price => price.IsMet))
                {
                    waitsOn[card.Text] = [.. Prices.Read(look).Where(price => !price.IsMet).Select(price => price.Good)];
                    leftUntil[card.Text] = look.Time + ShortSeconds;
                    return null;
                }

                // A building still to be researched is researched from its card, which the gold button opens.
                if (buildings.Exists(building => building.Control.Id == chosen.Id && building.Locked))
                {
                    leftUntil[card.Text] = look.Time + ShortSeconds;
                    treeOpenedUntil = look.Time + TreeSeconds;
                    return look.PanelsGoldButton() is { } research
                        ? Intent.Press($"research {name}, to build it", research)
                        : Intent.Close(look, $"find {name} not to be researched yet");
                }

                if (look.PanelsGoldButton() is { } build)
                {
                    string good = card.Good;
                    leftUntil[card.Text] = look.Time + BuiltSeconds;
                    return new Intent($"build what makes {Prices.Good(good)}", hands =>
                    {
                        if (made.Contains(good))
                        {
                            madeTwice.Add(good);
                        }

                        recipeFor = good;
                        recipeUntil = look.Time + RecipeSeconds;
                        return hands.Press(build.Box.Center);
                    });
                }
            }

            tried.Add(chosen.Id);
        }

        if (offered.FirstOrDefault(control => !tried.Contains(control.Id)) is { } next)
        {
            return Intent.Press("look at a building", next);
        }

        // A card that does not name its building, such as "forge an ice golem", asks for the one whose name shares
        // the most words with it.
        if (likeliest == null && offered.Where(control => names.ContainsKey(control.Id))
                .Select(control => (control, Shared: Shared(names[control.Id], card)))
                .Where(pair => pair.Shared >= OwnWord)
                .OrderByDescending(pair => pair.Shared)
                .Select(pair => pair.control)
                .FirstOrDefault() is { } best)
        {
            likeliest = best.Id;
            return Intent.Press("look again at the building most like the card's words", best);
        }

        leftUntil[card.Text] = look.Time + RefusedSeconds;
        return Intent.Close(look, "find the building not on offer yet");
    }

    /// <summary>The name of the building chosen on the open panel, drawn in bold above its description.</summary>
    private static string? Name(Look look) =>
        look.Frame.Texts.Where(text => !text.InWorld && look.IsInPanel(text.Box))
            .Select(text => Bold().Match(text.Value))
            .FirstOrDefault(match => match.Success)?.Groups["name"].Value.Trim();

    /// <summary>
    /// How much a building's name has in common with a card: each word of it that names the good, or begins with it
    /// as "waterworks" does with water, counts as much as two that the card's text shows, for "forge" or "farm" alone
    /// tells no building from another.
    /// </summary>
    private static int Shared(string name, (string Text, string Good) card) =>
        name.Split(' ').Where(word => word.Length > 3).Sum(word =>
            (Prices.Good(card.Good).Contains(word, StringComparison.OrdinalIgnoreCase)
                || word.StartsWith(Prices.Good(card.Good), StringComparison.OrdinalIgnoreCase) ? OwnWord : 0)
            + (card.Text.Contains(word, StringComparison.OrdinalIgnoreCase) ? 1 : 0));

    /// <summary>Chooses, on the panel of the new building, the recipe that makes the good, and confirms it.</summary>
    private Intent? ChooseRecipe(Look look, string good)
    {
        if (!look.PicturesNamed("ui/panel").Any())
        {
            return null;
        }

        Control? recipe = Recipe(look, icon => icon == good) ?? Recipe(look, icon => Kin(icon, good));
        recipeFor = null;
        made.Add(good);
        if (recipe == null)
        {
            // A building looked at again may be another that stands with no recipe: the good's own is looked for
            // among the others next time.
            if (unset.ContainsKey(good))
            {
                passedOver[good] = passedOver.GetValueOrDefault(good) + 1;
                return Intent.Close(look, $"find no recipe for {Prices.Good(good)} on this building");
            }

            return Intent.Close(look, $"find no recipe for {Prices.Good(good)}");
        }

        if (!recipe.Has(ControlState.Selected))
        {
            recipeFor = good;
            return Intent.Press($"choose the recipe for {Prices.Good(good)}", recipe);
        }

        // A recipe under a lock is researched from its card, which the gold button opens; the building stands with
        // no recipe meanwhile, and is looked at again once the research has had time.
        if (look.PicturesNamed("ui/lock").Any(mark => !mark.InWorld && recipe.Box.Overlaps(mark.Box)))
        {
            unset[good] = (Here(look), look.Time + UnsetSeconds);
            treeOpenedUntil = look.Time + TreeSeconds;
            return look.PanelsGoldButton() is { } research
                ? Intent.Press($"research the recipe for {Prices.Good(good)}", research)
                : Intent.Close(look, $"leave the building until {Prices.Good(good)} is researched");
        }

        unset.Remove(good);
        passedOver.Remove(good);
        return look.PanelsGoldButton() is { } confirm ? Intent.Press($"make {Prices.Good(good)}", confirm)
            : Intent.Close(look, $"leave the building making {Prices.Good(good)}");
    }

    /// <summary>The recipe of the open panel whose icon, on its slot, answers the test.</summary>
    private static Control? Recipe(Look look, Func<string, bool> fits) =>
        look.Frame.Pictures
            .Where(icon => !icon.InWorld && fits(icon.Name) && look.IsInPanel(icon.Box)
                && icon.Name.StartsWith("resources/", StringComparison.Ordinal)
                && look.Frame.Pictures.Any(slot => slot.Name.StartsWith("ui/slot", StringComparison.Ordinal)
                    && slot.Box.Contains(icon.Box.Center)))
            .Select(icon => look.ControlOver(icon.Box))
            .FirstOrDefault(control => control is { InWorld: false } && control.Has(ControlState.Enabled));

    /// <summary>
    /// Whether two goods are of one kind in another colour, as the farm's fruit are: a card that shows an orange
    /// fruit is answered by the recipe that grows fruit of every colour, drawn as a yellow one.
    /// </summary>
    private static bool Kin(string icon, string good) =>
        Stem(icon) is { Length: > 0 } stem && stem == Stem(good);

    /// <summary>A good's name before the word of its colour, such as "fruit" for "fruitOrange"; none for others.</summary>
    private static string Stem(string icon)
    {
        string name = Prices.Good(icon);
        return Colours.FirstOrDefault(colour => name.Length > colour.Length
            && name.EndsWith(colour, StringComparison.Ordinal)) is { } end ? name[..^end.Length] : "";
    }

    /// <summary>The three colours in which farms grow their goods, as fruit, flowers and magic dust come.</summary>
    private static readonly string[] Colours = ["Yellow", "Blue", "Orange"];

    private static int? Here(Look look) => Shortcuts.Read(look).FirstOrDefault(cave => cave.IsSelected)?.Number;

    /// <summary>
    /// Goes back to a building that went up before its recipe was researched: in its cave, it is the one whose dial
    /// shows the plus of a building with no recipe. Its panel then offers the recipe again.
    /// </summary>
    private Intent? Unset(Look look)
    {
        if (unset.FirstOrDefault(pair => look.Time >= pair.Value.Next) is not { Key: { } good } due
            || look.PicturesNamed("ui/panel").Any() || look.PicturesNamed("ui/backdrop").Any()
            || Defence.SiegeAlarm.Besieged(look).Any()
            || !look.Frame.Controls.Any(control => control.Has(ControlState.Enabled)))
        {
            return null;
        }

        int? cave = due.Value.Cave;
        if (cave != null && Here(look) != cave
            && Shortcuts.Read(look).FirstOrDefault(shortcut => shortcut.Number == cave) is { } shortcut)
        {
            return Intent.Press($"go back to cave {cave} to give its building a recipe", shortcut.Button);
        }

        unset[good] = (cave, look.Time + UnsetSeconds);
        List<Control> dials = [.. look.PicturesNamed("markers/plus")
            .Where(plus => plus.InWorld && look.Frame.Pictures.Any(building => building.InWorld
                && building.Name.StartsWith("structures/", StringComparison.Ordinal)
                && building.Name != "structures/forgeMarker" && building.Box.Contains(plus.Box.Center)))
            .Select(plus => look.ControlOver(plus.Box))
            .OfType<Control>().Where(control => control.InWorld && control.Has(ControlState.Enabled))];
        if (dials.Count == 0)
        {
            return null;
        }

        // Once every building with no recipe here was looked at, none is the good's own.
        if (passedOver.GetValueOrDefault(good) >= dials.Count)
        {
            unset.Remove(good);
            passedOver.Remove(good);
            return null;
        }

        Control dial = dials[passedOver.GetValueOrDefault(good)];

        return new Intent($"look again at the building for {Prices.Good(good)}", hands =>
        {
            recipeFor = good;
            recipeUntil = look.Time + RecipeSeconds;
            return hands.Press(dial.Box.Center);
        });
    }

    /// <summary>
    /// "..., build it and make steel", "build a potion brewery" or "forge one": a card that asks for a building.
    /// </summary>
    [GeneratedRegex(@"build (?:it|them|an? )|forge (?:one|some)")]
    private static partial Regex BuildIt();

    [GeneratedRegex(@"<b>(?<name>[^<]+)</b>")]
    private static partial Regex Bold();
}
