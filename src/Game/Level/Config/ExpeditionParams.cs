namespace Lanterndeep.Game.Level.Config;

/// <summary>The least and the most that an expedition takes along.</summary>
public sealed class ExpeditionParams
{
    public int minimunWorkers;
    public UpgradeValueInt workers = null!;
    public BaseRange recommendedFactor;
    public int minimunSupply;
    public UpgradeValueInt supply = null!;
    public UpgradeValueInt tools = null!;
    public UpgradeValueInt potions = null!;
}
