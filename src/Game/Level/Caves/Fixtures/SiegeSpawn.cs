namespace Lanterndeep.Game.Level.Caves.Fixtures;

/// <summary>The far end of a cave's lane, where siegers break in and the colony's golems set out.</summary>
public sealed class SiegeSpawn : Component
{
    /// <summary>The ground that the portals open on, which shows while neither is open.</summary>
    public Node pad = null!;
    public Node golemPortal = null!;
    public Node siegerPortal = null!;

    private Cave cave = null!;

    public void Init(Cave cave) => this.cave = cave;

    protected override void OnFrame()
    {
        siegerPortal.SetActive(Hub.situationsLogic.IsUnderSiege(cave) && cave.ShowReactor(friendly: true));
        golemPortal.SetActive(cave.ShowReactor(friendly: false));
    }
}
