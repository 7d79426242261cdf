/*
 * Plays the rooms of an expedition that are not battles: a stake, a slider and a store, and also
 * the balancing of rewards and the dragging of the map. Most tests set a trip out, change the spec
 * or the load, visit a room by its id and press the buttons of the decision panel. What is then
 * carried, or the state of the trip, shows the outcome. The numbers are set before the visit, so
 * that the room is entered with them.
 */
namespace Lanterndeep.Game.Tests.Level.Expeditions;

public sealed class RoomTests : TripFixture
{
    private ExpeditionDecisionGroupPanel Decision => Panel.decisionGroup;

    /// <summary>
    /// The price of 3 to 5 may exceed the 3 supplies carried, so the stake is cut to 3. A chance of
    /// 10 is sure to win and leaves 4; one of -1 is sure to lose and leaves none.
    /// </summary>
    [Theory]
    [InlineData(10, 4)]
    [InlineData(-1, 0)]
    public void AStakeIsCutToWhatIsCarriedAndThenWonAgainOrLost(float chance, int supplyAfter)
    {
        SetOut();
        Trip.resources.Set(Hub.resourceSpecs.supply, 3);
        ExpeditionRoomValuesSpec values = Trip.Spec.rooms_risk.First(room => room.info.id == "well").values;
        values.winPercent = chance;
        (values.price.resources[0].min, values.price.resources[0].max) = (3, 5);
        Player.Visit("well");
        Player.Press(Decision.originalYesButton.inputListener);
        Assert.Equal(supplyAfter, Carried("supply"));
    }

    [Theory]
    [InlineData(true, ExpeditionMapState.ROOM_SUCCESS)]
    [InlineData(false, ExpeditionMapState.ROOM_FAILED)]
    public void TheSliderIsJudgedWhereItsMarkerShows(bool onGold, ExpeditionMapState outcome)
    {
        SetOut();
        Player.Visit("bridge");
        ExpeditionDesicionSlider slider = Decision.slider;
        Rect gold = slider.correctRects[0].ScreenBounds;
        float Offset() => Math.Abs(slider.movingRect.ScreenBounds.Center.X - gold.Center.X);
        // The margins, an eighth of the gold's width inside or a full width away, keep the marker
        // clear of the edge while the click is handled.
        Assert.True(Game.RunUntil(() => onGold ? Offset() < gold.Width / 8 : Offset() > gold.Width));
        Game.ClickOn(slider.maskImage);
        Assert.Equal(outcome, Trip.state);
    }

    [Fact]
    public void AStoreSellsEachOfferOnce()
    {
        SetOut();
        Trip.resources.Set(Hub.resourceSpecs.monsterJunk, 9);
        Player.Visit("snail");
        int price = Trip.Room.GetOffer(0)!.price.GetQuantity(Hub.resourceSpecs.monsterJunk);
        Player.Press(Decision.offerButtons[0].inputListener);
        // The second purchase skips the button and must change nothing: one core is carried and
        // the price is paid once.
        Decision.BuyItem(0);
        Assert.Equal((1, 9 - price), (Carried("workerCore"), Carried("monsterJunk")));
        Assert.Equal(Hub.configText.expedition_soldOutTran.GetText(), Decision.offerButtons[0].label.Text);
        Assert.True(Decision.CanBuyItem(1));
    }

    /// <summary>
    /// The range 3 to 5 is scaled by 1.5 when load and colony are both short, by 0.5 when the
    /// colony has more than its 20, and is left alone when the load has its 10. Halves go to the
    /// even number: 4.5 and 7.5 become 4 and 8, 1.5 and 2.5 both become 2.
    /// </summary>
    [Theory]
    [InlineData(4, 10, 4, 8)]
    [InlineData(4, 30, 2, 2)]
    [InlineData(10, 0, 3, 5)]
    public void RewardsFollowNeed(int carried, int inColony, int min, int max)
    {
        ResourceSpec relic = Hub.resourceSpecs.relic;
        (relic.recommendedExpeditionQuantity, relic.recommendedGlobalQuantity) = (10, 20);
        Hub.configLevel.expeditionParams.recommendedFactor = new BaseRange(1.5f, 0.5f);
        Hub.State.resourceSet.Set(relic, inColony);
        var load = new ResourceSet();
        load.Add(relic, carried);
        var reward = new ResourceRandomSet { unique = { new ResourceRandomSetElement(relic, 3, 5) } };
        ResourceRandomSetElement balanced = ExpeditionRoomData.BalanceRewards(reward, load).unique[0];
        Assert.Equal((min, max), (balanced.min, balanced.max));
    }

    [Fact]
    public void DraggingTheMapMovesItWithinItsBoundsAndItsRoomsStayPressable()
    {
        // The longest trip is opened by marking both shorter ones as completed.
        Site.shortCompleted = Site.mediumCompleted = true;
        OpenScreen();
        Player.SetOut(ExpeditionSize.LONG);
        RenderTextureCamera camera = Hub.uiLogic.expeditionMapRenderCamera;
        Vector2 grip = Panel.destinationGroup.renderTextureImage.rectTransform.ScreenBounds.Max - new Vector2(20);
        Game.MoveMouse(grip);
        Game.SetMouseButton(true);
        Game.Step();
        Game.MoveMouse(grip - new Vector2(900, 0));
        Game.Step(2);
        Assert.Equal(camera.bounds!.Value.Right, camera.cam.View.Right, 0.01f);
        // Mouse positions are counted from the grip, so this moves back by 250 from the far end
        // before the button is released.
        Game.MoveMouse(grip - new Vector2(650, 0));
        Game.Step(2);
        Game.SetMouseButton(false);
        Game.Step();

        ExpeditionRoom next = Trip.Room.connectedRooms[^1];
        Player.Enter(next);
        Assert.Equal((next, 8), (Trip.currentRoom, Carried("supply")));
    }
}
