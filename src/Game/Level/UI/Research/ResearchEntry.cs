namespace Lanterndeep.Game.Level.UI.Research;

/// <summary>One level of one upgrade. A level above the first requires the one before it, and nothing else.</summary>
public sealed class ResearchEntry
{
    public UpgradeSpec upgrade = null!;
    public int level = 1;

    /// <summary>The card's place in its column, counted right in cards and down in half cards.</summary>
    public Vector2 at;

    /// <summary>The tree opens on the lowest rank that can be bought.</summary>
    public int recommended = UpgradeButton.NeverRecommended;

    /// <summary>Any one of these upgrades opens a first level.</summary>
    public List<UpgradeSpec> requires = [];
}
