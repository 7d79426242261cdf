/*
 * Sends the camera to the recommended site and, once the configured zoom time has passed in real
 * seconds, opens that site's screen from a routine. Without a recommended site, a press only
 * cancels an opening that is still pending.
 */
namespace Lanterndeep.Game.Level.UI.Hud;

/// <summary>Flies to the expedition site that is most worth a visit, and opens its screen on arrival.</summary>
public sealed class OpenExpeditionButton : HudButton
{
    protected override bool IsAvailable => Hub.State.showExpeditionButton;

    protected override bool CanPress => base.CanPress && Hub.uiLogic.cameraLogic.canInteractNow;

    protected override void Act()
    {
        // Drops the routine of an earlier press, or its screen would open as well.
        StopAllRoutines();
        Expedition? site = Hub.expeditionsLogic.GetRecommendedExpedition();
        if (site != null)
        {
            Hub.uiLogic.cameraLogic.GoToMapPos(site.Node.Position, true);
            StartRoutine(OpenExpeditionCoroutine(site));
        }
    }

    private static IEnumerator<Wait> OpenExpeditionCoroutine(Expedition site)
    {
        yield return Wait.RealSeconds(Hub.ConfigCamera.cameraParams.outer_interactiveSpeedZoom);
        Hub.uiLogic.ShowExpeditionPanel(site);
    }
}
