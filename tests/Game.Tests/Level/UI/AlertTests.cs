namespace Lanterndeep.Game.Tests.Level.UI;

public sealed class AlertTests : InterfaceTest
{
    private static List<AlertVisual> Alerts => Canvas.Node.GetAllInChildren<AlertVisual>();

    [Fact]
    public void ATargetOutOfViewIsMarkedAtTheEdgeWithoutWordsAndPingedEveryFiveSeconds()
    {
        Node target = Game.Root.AddChild("Target").At(View.Node.Position);
        AlertVisual alert = Spawn(AlertPosition.world, target, AlertTime.repeatAlert, "Here");
        Game.Settle();
        Assert.Equal([alert], Alerts);
        Assert.True(alert.alertDescription.Node.IsActive);

        target.Position += new Vector2(10000, 0);
        Game.Run(4.9f);
        Assert.Equal([alert], Alerts);
        Assert.Equal(Canvas.alertPanel.alertPositionWorld.ScreenBounds.Right, alert.Node.Position.X, tolerance: 0.01);
        Assert.False(alert.alertDescription.Node.IsActive);
        Game.Run(0.2f);
        Assert.Equal(2, Alerts.Count);

        target.Destroy();
        Game.Settle();
        Assert.Empty(Alerts);
    }

    [Fact]
    public void AnAlertOnACornerButtonPingsKeepsItsWordsOnScreenAndLetsThePressThrough()
    {
        string words = string.Join(' ', Enumerable.Repeat("Press this button.", 8));
        AlertVisual alert = Spawn(AlertPosition.hud, Canvas.openHelpButton.Node, AlertTime.tripleAlert, words);
        Game.Step();
        Assert.Equal(2, Alerts.Count);

        Game.Settle();
        Rect box = alert.alertDescription.Node.Rect().ScreenBounds;
        Assert.Equal(30, box.Left, tolerance: 0.5);
        Assert.True(box.Top < alert.Node.Position.Y && box.Width < 300);

        Game.ClickOn(Canvas.openHelpButton);
        Assert.True(Canvas.helpPanel.IsOpen && alert.isActive);
        Game.Run(2.5f);
        Assert.Empty(Alerts);
    }

    private static AlertVisual Spawn(AlertPosition layer, Node target, AlertTime time, string words) =>
        Hub.alertsLogic.SpawnVisualAlert(
            AlertLayouts.Medium, layer, target, time, words, true);
}
