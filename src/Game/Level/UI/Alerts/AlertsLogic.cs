namespace Lanterndeep.Game.Level.UI.Alerts;

/// <summary>Puts up the markers that draw the player's eye to a thing in the world or to a control.</summary>
public sealed class AlertsLogic : Component
{
    private static AlertsPanel Panel => Hub.uiLogic.activeCanvas.alertPanel;

    /// <summary>The caller keeps the alert in order to stop it.</summary>
    public AlertVisual SpawnVisualAlert(
        Template<AlertVisual> template,
        AlertPosition position,
        Node follow,
        AlertTime time,
        string description,
        bool destroyOnStop)
    {
        AlertVisual alert = template.Instantiate(Panel.GetLayer(position).Node);
        alert.Init(position, follow, time, description, destroyOnStop);
        alert.StartAlert();
        return alert;
    }

    /// <summary>One beat without words, which clears itself away.</summary>
    public void SpawnSingleAlert(Template<AlertVisual> template, AlertPosition position, Node follow) =>
        SpawnVisualAlert(template, position, follow, AlertTime.singleAlert, "", destroyOnStop: true);

    public void SpawnTextAlert(string text) => Log.Info($"Alert:{text}");

    /// <summary>Holds a marker on the screen, and says whether it had to be moved.</summary>
    public bool ClampPos(Node marker)
    {
        Rect area = Panel.alertPositionWorld.ScreenBounds;
        if (area.Contains(marker.Position))
        {
            return false;
        }

        marker.Position = area.Clamp(marker.Position);
        return true;
    }
}
