namespace Lanterndeep.Game.Level.UI.Alerts;

/// <summary>The layer of an alert: under the HUD, over the HUD, or over the panels too.</summary>
public enum AlertPosition
{
    world,
    hud,
    front,
}
