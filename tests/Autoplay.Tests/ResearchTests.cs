/*
 * Follows the research habit from an objective's words to a purchase, on trees of cards drawn by
 * hand. ResearchTree.Asked takes the wanted words out of the objective, Named finds the card they
 * mean, Cards and ShortIn read its marks and price, and TreeScroll looks for a card that is out of
 * view. Research.Decide is tested on the detail panel laid over the tree. Research and TreeScroll
 * carry state from one look to the next, so the order of looks and their times are part of what
 * those tests check.
 */
using Lanterndeep.Autoplay.Mind;
using Lanterndeep.Autoplay.Mind.Lore;

namespace Lanterndeep.Autoplay.Tests;

/// <summary>The research habit finds the card that an objective names, and reads its price as drawn.</summary>
public sealed class ResearchTests
{
    private static readonly Box Screen = new(Vector2.Zero, new(1280, 720));

    /// <summary>A tree of cards, each a title and its price parts, laid out one under another.</summary>
    private static Frame Tree(params (string Title, string Mark, (string Icon, string Price)[] Price)[] cards)
    {
        // Card i gets control id 10 + i. Its control is enabled even when the card bears a lock or
        // a check, so these states can be told only from the mark's picture.
        List<Picture> pictures = [new("ui/well", Screen, false)];
        List<Text> texts = [];
        List<Control> controls = [];
        for (int i = 0; i < cards.Length; i++)
        {
            // Heights count upwards, so each card lies 56 lower than the one before: the first
            // covers 600 to 644, the second 544 to 588, with a gap of 12 between them.
            var box = new Box(new(300, 600 - (56 * i)), new(252, 44));
            pictures.Add(new(ResearchTree.CardPicture, box, false));
            texts.Add(new(cards[i].Title, new Box(box.Min + new Vector2(50, 22), new(150, 20)), false));
            controls.Add(new(10 + i, box, ControlState.Enabled, false));
            if (cards[i].Mark.Length > 0)
            {
                pictures.Add(new(cards[i].Mark, new Box(box.Min + new Vector2(225, 10), new(20, 20)), false));
            }

            for (int part = 0; part < cards[i].Price.Length; part++)
            {
                // Price parts stand 60 apart along the card's lower edge, each number 23 pixels
                // right of its icon's corner. That nearness is what ties a number to its good.
                var icon = new Box(box.Min + new Vector2(50 + (60 * part), 2), new(21, 21));
                pictures.Add(new($"resources/{cards[i].Price[part].Icon}", icon, false));
                texts.Add(new(cards[i].Price[part].Price, new Box(icon.Min + new Vector2(23, 1), new(30, 18)), false));
            }
        }

        return new Frame(0, Screen.Size, pictures, texts, controls, new(Vector2.Zero, true));
    }

    /// <summary>
    /// The words follow "Research" or "Unlock" where these give an order, also in a second
    /// sentence. A counter such as 1/12, or research as a thing to store or a tree to open, asks
    /// for nothing. Only the start of the answer is pinned, so what is cut from its end stays open.
    /// </summary>
    [Theory]
    [InlineData("Research parts, then make some: 1<icon=resources/iron> = 1<icon=resources/part>", "parts, then")]
    [InlineData("Debris blocks the way. Research bombs and make some: {m_bomb}", "bombs and make")]
    [InlineData("Research the steel forge, build it and make steel", "the steel forge")]
    [InlineData("Unlock advanced research and make some: {m_advancedResearch}", "advanced research and")]
    [InlineData("Open the research tree.", null)]
    [InlineData("Research 1/12", null)]
    [InlineData("Store 10 research. Boost it to get there sooner.", null)]
    public void An_objective_asks_for_research_only_in_its_own_words(string objective, string? begins)
    {
        string? asked = ResearchTree.Asked(objective);

        if (begins == null)
        {
            Assert.Null(asked);
        }
        else
        {
            Assert.StartsWith(begins, asked);
        }
    }

    /// <summary>
    /// "Advanced research" also holds the title "Research", and the longer one must win. "Coal
    /// cart" is longer than "Coal" but not wholly in the words, so it must lose. Case is ignored,
    /// and the lock on the golem forge does not keep it from being found.
    /// </summary>
    [Theory]
    [InlineData("the golem forge, build it and make a golem", "Golem forge")]
    [InlineData("the steel forge, build it and make steel", "Steel forge")]
    [InlineData("supplies and store 10 of them", "Supplies")]
    [InlineData("coal and build an area for it", "Coal")]
    [InlineData("parts, then make some", "Parts")]
    [InlineData("advanced research and make some", "Advanced research")]
    public void The_card_named_is_the_longest_title_that_the_words_hold(string words, string title)
    {
        var look = new Look(Tree(
            ("Golem forge", "ui/lock", []), ("Fire golems", "", []), ("Steel forge", "", []), ("Supplies", "", []),
            ("Coal", "", []), ("Coal cart", "", []), ("Parts", "", []), ("Nimble hands I", "", []),
            ("Research", "ui/check", []), ("Advanced research", "", [])));

        Assert.Equal(title, ResearchTree.Named(look, words)?.Title.Value);
    }

    /// <summary>
    /// Both signs are needed: "Nimble hands I" has a level but no golem. Markup around a title must
    /// not hide its level.
    /// </summary>
    [Theory]
    [InlineData("Golem plating I", true)]
    [InlineData("<b>Greater golems II</b>", true)]
    [InlineData("Golem forge", false)] // a building, bought for the objective that asks it
    [InlineData("Ice golems", false)] // a new kind, not a stronger one
    [InlineData("Nimble hands I", false)]
    public void The_cards_that_strengthen_golems_name_them_and_a_level(string title, bool strengthens) =>
        Assert.Equal(strengthens, GolemCards.Strengthens(title));

    /// <summary>
    /// A price reads as held over needed: 10/4 is met and 0/2 is short, so of the two goods on the
    /// Parts card only iron is named. The colour tags around the numbers have to be read past.
    /// </summary>
    [Fact]
    public void A_card_tells_bought_locked_and_which_good_of_its_price_is_short()
    {
        var look = new Look(Tree(
            ("Energy", "ui/check", []),
            ("Steel forge", "ui/lock", []),
            ("Parts", "", [("research", "<color=#7FE08A>10/4</color>"), ("iron", "<color=#FF7A6B>0/2</color>")]),
            ("Bombs", "", [("research", "<color=#7FE08A>10/7</color>"), ("ammo", "<color=#7FE08A>4/2</color>")])));
        ResearchTree.Card[] cards = [.. ResearchTree.Cards(look)];

        Assert.Equal([true, false, false, false], cards.Select(card => card.Bought));
        Assert.Equal([false, true, false, false], cards.Select(card => card.Locked));
        Assert.Equal(["resources/iron"], look.ShortIn(cards[2].Box));
        Assert.Empty(look.ShortIn(cards[3].Box));
    }

    /// <summary>
    /// The cards stand still throughout, so the turn comes from the time and from what TreeScroll
    /// remembers. It pulls one way at 0, waits without a gesture at 0.5, pulls back at 2 and gives
    /// up at 4. IsSearched turns true only with that last call, so the calls must keep this order.
    /// </summary>
    [Fact]
    public void A_card_out_of_view_is_sought_towards_the_later_regions_then_back_then_given_up()
    {
        var scroll = new TreeScroll();
        var hands = new MouseHands();
        Frame tree = Tree(("Energy", "", []), ("Parts", "", []));
        float Pull(Intent? intent)
        {
            IReadOnlyList<IReadOnlyList<Stroke>> steps = intent!.Gesture(hands)!.Steps;
            // The drag's length is its last move less its first; the step after the last move is
            // skipped by counting from the end. A negative pull drags the tree left, which brings
            // in what lies to the right.
            return ((PointerMoved)steps[^2][0]).To.X - ((PointerMoved)steps[0][0]).To.X;
        }

        Assert.True(Pull(scroll.Seek(new Look(tree), "tools")) < 0);
        Assert.Null(scroll.Seek(new Look(tree with { Time = 0.5 }), "tools")!.Gesture(hands));
        Assert.True(Pull(scroll.Seek(new Look(tree with { Time = 2 }), "tools")) > 0);
        Assert.False(scroll.IsSearched);
        Assert.Null(scroll.Seek(new Look(tree with { Time = 4 }), "tools"));
        Assert.True(scroll.IsSearched);
    }

    /// <summary>
    /// The buy button is enabled in both rows, so the price alone must decide between buying and
    /// backing out.
    /// </summary>
    [Theory]
    [InlineData("3/3", "research the fruit farm, build it and grow fruit.")]
    [InlineData("2/3", "back out of the card, short of steel")]
    public void The_detail_panel_that_hides_the_named_card_buys_it_once_its_price_is_met(string steel, string why)
    {
        // The cards behind the panel show through it as it opens, the last one with a price not met.
        Frame tree = Tree(("Energy", "", []), ("Bombs", "", []), ("Waterworks", "", [("research", "11/8"), ("part", "0/2")]));
        // The panel covers 390 to 890 across and 200 to 520 in height. The unmet 0/2 of
        // Waterworks, at 433 by 491, falls inside it, so it must not be mistaken for part of the
        // fruit farm's price.
        var panel = new Box(new(390, 200), new(500, 320));
        var buy = new Box(new(646, 218), new(222, 40));
        var icon = new Box(new(600, 300), new(32, 32));
        var research = new Research();
        // The objective's text lies left of the panel, while the card's title, price and button
        // are inside it. The named card is missing from the tree, so only the panel can show it.
        var look = new Look(new Frame(0, tree.Screen, [.. tree.Pictures, new("ui/panel", panel, false), new("resources/steel", icon, false)],
            [.. tree.Texts, new("Research the fruit farm, build it and grow fruit.", new Box(new(71, 482), new(167, 78)), false),
                new("Fruit farm", new Box(new(583, 480), new(115, 30)), false), new("Research", new Box(buy.Min + new Vector2(70, 9), new(80, 22)), false),
                new(steel, new Box(icon.Min + new Vector2(36, 4), new(40, 24)), false)],
            [.. tree.Controls, new(99, buy, ControlState.Enabled, false)], tree.Pointer));
        Intent? intent = research.Decide(look);
        Vector2? at = (intent?.Gesture(new MouseHands())?.Steps[0][0] as PointerMoved)?.To;

        Assert.Equal(why, intent?.Why);
        // The first row must press the buy button, id 99. The second must press something else or
        // nothing.
        Assert.Equal(steel == "3/3", (at is { } point ? look.ControlOver(new Box(point, Vector2.Zero))?.Id : null) == 99);

        // Backed out of the detail short of a good, the player leaves the tree too, to put that good first.
        Assert.Equal(steel == "2/3", research.Decide(new Look(tree))?.Why == "leave the tree to put the good first");
    }

    [Fact]
    public void A_detail_panel_with_no_price_and_its_gold_button_greyed_is_of_a_card_bought_already()
    {
        // The tree holds only another card, so the habit has to learn from the panel that battle
        // potions are bought.
        Frame tree = Tree(("Energy", "", []));
        var panel = new Box(new(390, 200), new(500, 320));
        var buy = new Box(new(646, 218), new(222, 40));
        var research = new Research();
        // The button has no state and the panel shows no price part, which together stand for a
        // finished purchase. Only the time differs between the two looks.
        Look At(double time) => new(new Frame(time, tree.Screen, [.. tree.Pictures, new("ui/panel", panel, false)],
            [.. tree.Texts, new("Research battle potions, to use them on golems.", new Box(new(71, 482), new(167, 78)), false),
                new("Battle potions", new Box(new(583, 480), new(115, 30)), false),
                new("Research", new Box(buy.Min + new Vector2(70, 9), new(80, 22)), false)],
            [.. tree.Controls, new(99, buy, ControlState.None, false)], tree.Pointer));

        // The button may still be greying in as the panel opens: the player gives it a moment.
        Assert.Null(research.Decide(At(0)));
        // The same Research sees the panel again two seconds later, still greyed, and now settles
        // that the card is bought.
        Assert.Equal("find battle potions, to use them on golems. researched already", research.Decide(At(2))?.Why);
    }
}
