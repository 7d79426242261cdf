/*
 * Buys a cave door through its panel, first one unit short of the cost's first entry and then with
 * enough, to show that a refused purchase spends nothing.
 */
namespace Lanterndeep.Game.Tests.Level.Structures;

public sealed class DoorPanelTests : ThreatsFixture
{
    [Fact]
    public void A_door_opens_only_for_its_whole_price()
    {
        Door door = Game.VisitCave(1).data.doors[0];
        ResourceSetElement first = door.cost.GetAll()[0];
        Game.Give(first.ResourceSpec, first.Quantity - 1);
        Game.Visit(door);
        Game.ClickOn(Canvas.buildDoorPanel.confirmInputListener);
        Assert.Equal((false, first.Quantity - 1), (door.cave.data.hasDoorOpened, Stock(first.ResourceSpec)));

        // The whole price goes on top of the earlier Quantity - 1: for a price of 5, stock is 4,
        // then 9, then 4 again after payment.
        Game.Give(door.cost);
        Game.ClickOn(Canvas.buildDoorPanel.confirmInputListener);
        Assert.Equal((true, first.Quantity - 1), (door.cave.data.hasDoorOpened, Stock(first.ResourceSpec)));
        Assert.False(Canvas.buildDoorPanel.IsOpen);
    }
}
