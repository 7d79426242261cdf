namespace Lanterndeep.Game.Level.UI.Alerts;

/// <summary>The three layers of alerts. That of the world is also the area in which every alert is held.</summary>
public sealed class AlertsPanel : Component
{
    public UiRect alertPositionWorld = null!;
    public UiRect alertPositionHUD = null!;
    public UiRect alertPositionFront = null!;

    public void Show(bool show)
    {
        Node.SetActive(show);
        alertPositionWorld.Node.SetActive(show);
        alertPositionHUD.Node.SetActive(show);
        alertPositionFront.Node.SetActive(show);
    }

    public UiRect GetLayer(AlertPosition position) => position switch
    {
        AlertPosition.world => alertPositionWorld,
        AlertPosition.hud => alertPositionHUD,
        _ => alertPositionFront,
    };
}
