namespace Lanterndeep.Game.Level.UI.Alerts;

/// <summary>How often an alert beats before it ends by itself. A repeating one goes on until it is stopped.</summary>
public enum AlertTime
{
    singleAlert,
    doubleAlert,
    tripleAlert,
    repeatAlert,
}
