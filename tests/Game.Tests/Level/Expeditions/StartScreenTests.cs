/*
 * Covers the screen on which a party is equipped, from the first filling of its slots to the
 * start. Opening the screen moves items from the stock into the slots, and closing it must bring
 * them back, so several tests compare Belongings before and after. The picker and the supply
 * counter change the same stock while the screen is open.
 */
namespace Lanterndeep.Game.Tests.Level.Expeditions;

public sealed class StartScreenTests : TripFixture
{
    private ExpeditionStartGroupPanel Start => Panel.startGroup;

    [Fact]
    public void SlotsTakeTheBestOfTheirSortAndElseTheBestOfAny()
    {
        Game.Stock(("armorDefense_1", 1), ("armorDefense_3", 1), ("armorPower_2", 1), ("potionRevive", 1));
        OpenScreen();
        // Three armors fill three slots, each taken out of the stock, so the third falls back on
        // defense_1 and the fourth stays empty.
        Assert.Equal(
            ["defense_3", "power_2", "defense_1", "empty"],
            Start.workerSlots.Take(4).Select(slot => slot.armorSlot.Item.id));
        Assert.Equal(["revive", "empty"], Start.potionSlots.Take(2).Select(slot => slot.Item.id));
        Assert.Equal(0, InStock("armorDefense_3"));
    }

    [Theory]
    [InlineData("back")]
    [InlineData("outside")]
    [InlineData("force")]
    public void HoweverTheScreenClosesTheSlotsGoBack(string way)
    {
        Game.Stock(("armorSpeed_2", 1), ("potionExplosive", 1));
        string[] before = Belongings();
        OpenScreen();
        // Unless opening had moved something, the comparison after closing would prove nothing.
        Assert.NotEqual(before, Belongings());
        Action close = way switch { "back" => Back, "outside" => Hub.uiLogic.HidePanels, _ => Panel.ForceWin };
        close();
        Assert.Equal(before, Belongings());
        Assert.False(Hub.State.savesHeld);
    }

    [Fact]
    public void ThePickerSwapsOneItemAndNothingBehindItAnswers()
    {
        Game.Stock(("weaponSword_3", 1), ("weaponSword_2", 3));
        string[] before = Belongings();
        OpenScreen();
        Player.Press(Start.sizeButtons[0].inputListener);
        ExpeditionStartWorkerSlot first = Start.workerSlots[0];
        Player.Press(first.weaponSlot.inputListener);
        int inStock = InStock("weaponSword_2");

        // With the picker open, neither the worker behind it nor the start may respond, so the
        // worker is still selected below.
        first.PressWorker();
        Start.SelectStart();
        Player.Press(Start.picker.optionsButtons.Single(button => button.itemSpec?.id == "sword_2").inputListener);
        Start.picker.ConfirmOption();
        // The second confirmation must not take another sword: the stock of sword_2 falls by one,
        // and sword_3 returns to it.
        Start.picker.ConfirmOption();

        Assert.Equal(("sword_2", true), (first.weaponSlot.Item.id, first.selectedWorker));
        Assert.Equal((1, inStock - 1), (InStock("weaponSword_3"), InStock("weaponSword_2")));
        Back();
        Assert.Equal(before, Belongings());
    }

    [Fact]
    public void APartyNeedsAnOpenLengthAMemberAndSomeSupply()
    {
        OpenScreen();
        Player.Press(Start.sizeButtons[1].inputListener);
        Assert.Null(Start.expeditionSize);
        Player.Press(Start.sizeButtons[0].inputListener);
        Assert.True(Start.CanSelectStart());

        Start.supplyCounter.PressAdd(-100);
        Assert.False(Start.CanSelectStart());
        Start.supplyCounter.PressMax();
        // A press toggles a slot, so this empties the party; one more press on slot 1 then leaves
        // a party of one.
        Start.workerSlots.ForEach(slot => slot.PressWorker());
        Assert.False(Start.CanSelectStart());

        Start.workerSlots[1].PressWorker();
        // The maximum takes all 9 supplies, so two fewer means 7 carried and 2 left in stock.
        Start.supplyCounter.PressAdd(-2);
        Game.Step();
        Player.Press(Start.startButtonListener);
        Assert.Equal((1, 7, 2), (Trip.expeditionWorkers.Count, Carried("supply"), InStock("supply")));
    }
}
