namespace Lanterndeep.Game.Level.UI.Panels;

/// <summary>The full-screen panels that share a header bar, from left to right.</summary>
public enum HeaderTab
{
    Research,
    Inventory,
    Materials,
    Help,
    Pause,
}
