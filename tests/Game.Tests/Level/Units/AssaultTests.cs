/*
 * Plays golem assaults on the dark reactor, and potions used on golems and siegers, through the
 * panels a player would use. The constructor researches the golem upgrades before it enters the
 * Hollow cave; the two sieger tests then move to the Battery cave. Plan hands out golems, opens
 * the assault panel from its marker and presses size buttons, after which a test drags the queued
 * cards or launches the assault.
 */
namespace Lanterndeep.Game.Tests.Level.Units;

public sealed class AssaultTests : ThreatsFixture
{
    private readonly Cave cave;

    public AssaultTests()
    {
        Research(Hub.upgradeSpecs.structureGolems);
        Research(Hub.upgradeSpecs.golemSize);
        Research(Hub.upgradeSpecs.golemPotions);
        cave = Game.VisitCave(Hollow);
    }

    private AssaultPanel Panel => Canvas.assaultPanel;

    private IEnumerable<string> Queued => Panel.queue.GetUnits().Select(unit => unit.unitSpec.id);

    [Fact]
    public void The_queue_is_bound_by_the_stock_reordered_by_dragging_and_free_to_drop()
    {
        // Size 0 costs one golem and size 1 costs two. The presses add 1 + 2, the second size 1
        // would need 5 and is refused, and the last size 0 still fits at 4.
        Plan(golems: 4, 0, 1, 1, 0);
        Assert.Equal(["golem0", "golem1", "golem0"], Queued);

        // Dropping a card behind the one it already follows must change nothing.
        Drag(from: 1, to: 0, front: false);
        Assert.Equal(["golem0", "golem1", "golem0"], Queued);

        Drag(from: 1, to: 0, front: true);
        Assert.Equal(["golem1", "golem0", "golem0"], Queued);

        Drag(from: 0, to: 2, front: false);
        Assert.Equal(["golem0", "golem0", "golem1"], Queued);

        // Escape drops the last queued unit and leaves the panel open; closing the panel
        // afterwards must leave all four golems in stock.
        Game.PressKey(Key.Escape);
        Assert.Equal(["golem0", "golem0"], Queued);

        Game.ClickOn(Panel.Node.Find("Close")!);
        Assert.False(Panel.IsOpen);
        Assert.Equal(4, Stock(Hub.resourceSpecs.golemForest));
    }

    [Fact]
    public void Assaults_helped_by_a_potion_destroy_the_dark_reactor_and_win_the_region()
    {
        Reactor dark = cave.data.darkReactor!;
        PotionSpec potion = Hub.potionSpecs.boostPower;
        Game.Give(potion.resourceSpec!, 1);
        Launch();
        // Five units of size 1 use up all ten golems.
        Assert.Equal(0, Stock(Hub.resourceSpecs.golemForest));

        Await(() => cave.data.units.Count == 3, 10);
        // Choosing a potion pauses the game until a target is pressed; that press spends the
        // potion and resumes play.
        Game.ClickOn(Canvas.golemPotionsPanel.potionButtons.Single(button => button.potionSpec == potion));
        Assert.True(StateManager.Instance.IsPaused());

        Unit golem = cave.data.units[1];
        Game.ClickOn(golem.hitPosition);
        Assert.Equal(golem.data.unitSpec.Power + potion.stats.power, golem.data.currentStats.power);
        Assert.Equal((0, false), (Stock(potion.resourceSpec!), StateManager.Instance.IsPaused()));

        Await(() => cave.data.units.Count == 0, 60);
        // One assault must hurt the reactor without destroying it.
        Assert.InRange(dark.HealthShare, 0.01f, 0.9f);

        // The health is cut to the power of a single golem, so that the second assault can finish
        // the reactor.
        dark.health = Hub.unitSpecs.golem1.Power;
        Launch();
        Await(() => !dark.built, 60);
        Await(() => Canvas.victoryPanel.IsOpen, 15);

        void Launch()
        {
            Plan(golems: 10, 1, 1, 1, 1, 1);
            Game.ClickOn(Panel.startButton);
        }
    }

    [Fact]
    public void A_weakening_potion_never_makes_a_crash_heal_the_reactor()
    {
        Cave battery = Game.VisitCave(Battery);
        Reactor reactor = battery.data.reactor!;
        reactor.health = 50;
        UnitSieger sieger = GameDriver.SpawnInLane(battery, Hub.unitSpecs.sieger0, tiles: 21);
        // If the power went below zero unchecked, a crash would add health: with a base of 20, 50
        // - (20 - 100) would give 130. The range asserted below allows a rise of 1 at most.
        sieger.UsePotion(new PotionSpec { Type = PotionType.power, stats = new() { power = -100 } });
        Await(() => sieger.data.dead, 10);
        Assert.InRange(reactor.health, 50, 51);
    }

    [Fact]
    public void The_potions_bar_leaves_the_bottom_while_the_lane_lies_there()
    {
        Cave battery = Game.VisitCave(Battery);
        Game.Give(Hub.resourceSpecs.potionReducePower, 1);
        UnitSieger sieger = GameDriver.SpawnInLane(battery, Hub.unitSpecs.sieger0, tiles: 6);
        GolemPotionsPanel bar = Canvas.golemPotionsPanel;
        Camera cam = Hub.uiLogic.cameraLogic.cam;
        // The offset moves the camera, not the sieger. Looking 4.5 above it puts the lane low on
        // the screen, so only then must the bar move to the top.
        foreach ((float above, bool top) in (ReadOnlySpan<(float, bool)>)[(4.5f, true), (0, false), (-4.5f, false)])
        {
            Vector2 view = sieger.Node.Position + new Vector2(0, above);
            Hub.uiLogic.cameraLogic.GoToCavePos(battery, view, 6, force: true);
            Game.Settle();
            Game.ClickOn(bar.potionButtons.Single(button => button.potionSpec == Hub.potionSpecs.reducePower));

            Rect shown = bar.Node.Rect().ScreenBounds;
            Vector2 feet = cam.WorldToScreen(sieger.Node.Position);
            Assert.Equal(top, bar.AtTop);
            Assert.False(shown.Contains(feet) || shown.Contains(cam.WorldToScreen(sieger.hitPosition.Position)));
            // Together with the next check this keeps the bar wholly between the lower and upper
            // screen edges.
            Assert.InRange(shown.Bottom, 0, shown.Top);
            Assert.InRange(shown.Top, shown.Bottom, Screen.Height);
            // The chosen potion is put back so that the next round can choose it again.
            bar.CancelPotion();
        }
    }

    private void Plan(int golems, params int[] sizes)
    {
        Game.Give(Hub.resourceSpecs.golemForest, golems);
        Game.Visit(cave.data.assaultMarker!);
        Array.ForEach(sizes, size => Game.ClickOn(Panel.sizeButtons[size]));
    }

    /// <summary>
    /// Dropping 30 pixels to the right of the target card places the unit ahead of it, and to the
    /// left behind it.
    /// </summary>
    private void Drag(int from, int to, bool front)
    {
        Game.MoveMouse(Card(from));
        Game.SetMouseButton(down: true);
        Game.Step(2);
        // The target is looked up after the drag has begun, so its point includes any shift in the
        // layout.
        Game.MoveMouse(Card(to) + new Vector2(front ? 30 : -30, 0));
        Game.Step(2);
        Game.SetMouseButton(down: false);
        Game.Settle();

        Vector2 Card(int index) => Game.ScreenPointOf(
            Panel.Node.GetAllInChildren<AssaultQueueUnit>().Single(card => card.Data == Panel.queue.GetUnits()[index]));
    }
}
