namespace Lanterndeep.Game.Level.UI.PostProcessing;

/// <summary>What the camera looks at. Each has its own post-processing.</summary>
public enum ViewContext
{
    World,
    Cave,
    Boss,
}
