namespace Lanterndeep.Game.Level.UI.Alerts;

/// <summary>The layer of an alert: those of the world and the HUD lie under the panels, the front one over them.</summary>
public enum AlertPosition
{
    world,
    hud,
    front,
}
