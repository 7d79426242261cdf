namespace Lanterndeep.Game.Level.UI.Alerts;

/// <summary>The layer of an alert: only the front one lies over the panels.</summary>
public enum AlertPosition
{
    world,
    hud,
    front,
}
