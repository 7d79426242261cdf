/*
 * Draws a wave of random robbers, sized and strengthened by cave age and the robber difficulty
 * factor, which the base class then releases one by one at random heist positions.
 */
namespace Lanterndeep.Game.Level.Situations;

/// <summary>Robbers come for a cave's stores.</summary>
public sealed class SituationHeist(SituationSpec spec, Cave cave) : SituationWave(spec, cave)
{
    /// <summary>
    /// Draws are independent, so one kind may fill the wave.
    /// </summary>
    public override void StartSituation() => Compose(
        Hub.cavesLogic.GetOldestDiscoveryTime(withLava: false, withHeist: true, withSiege: false),
        Hub.configLevel.difficultyParams.robber_difficultyFactor,
        () => Hub.configRegionPack.robber_specs.GetRandomElement()!);

    protected override Unit Spawn(UnitSpec unitSpec) => Hub.unitsLogic.SpawnUnit(
        Target, unitSpec, Hub.elementalTypeSpecs.forest, Target.heistSpawnPos.GetRandomElement()!.Position);
}
