namespace Lanterndeep.Game.Level.Situations;

/// <summary>
/// Siegers march on a cave's reactor. Their kinds and elements take turns, so that every wave is mixed.
/// </summary>
public sealed class SituationSiege(SituationSpec spec, Cave cave) : SituationWave(spec, cave)
{
    /// <summary>No more siegers come once the reactor is below this share of its health.</summary>
    private const float MercyHealth = 0.25f;

    private readonly BaseRandomizer elementRandomizer = new(Region.sieger_elementalTypes.Count);

    private static ConfigRegionPack Region => Hub.configRegionPack;

    public override void StartSituation()
    {
        var kinds = new BaseRandomizer(Region.sieger_specs.Count);
        Compose(
            Hub.cavesLogic.GetOldestDiscoveryTime(withLava: false, withHeist: false, withSiege: true),
            Hub.configLevel.difficultyParams.sieger_difficultyFactor,
            () => Region.sieger_specs[kinds.GetRoundRobin()]);
        Target.checkOnSiege = true;
    }

    public override void UpdateSituation()
    {
        if (Target.data.reactor is { HealthShare: < MercyHealth })
        {
            toSpawn.Clear();
        }

        base.UpdateSituation();
    }

    protected override Unit Spawn(UnitSpec unitSpec) => Hub.unitsLogic.SpawnUnit(
        Target,
        unitSpec,
        Region.sieger_elementalTypes[elementRandomizer.GetRoundRobin()],
        Target.data.siegeSpawn!.Node.Position);
}
