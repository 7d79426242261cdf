/*
 * Takes an egg from Lay, which spawns it and ties it to its tile, to the death that unties it.
 * UpdateUnit picks the sprite by health and, for a robber's egg, runs the hatching clock. When the
 * time is up, Hatch spawns the robbers and Kill marks the egg dead, which also keeps it from
 * hatching again.
 */
namespace Lanterndeep.Game.Level.Units;

/// <summary>
/// An egg that blocks its tile. One that a robber laid hatches more robbers; a cave's own never hatch.
/// </summary>
public sealed class UnitEgg : Unit
{
    private const float DamagedHealth = 2f / 3;

    public SpriteRenderer spriteRenderer = null!;
    public Sprite healthySprite = null!;
    public Sprite damagedSprite = null!;
    public Sprite veryDamageSprite = null!;

    private Tile tile = null!;
    private bool spawnRobber;
    private float spawnTime;

    protected override NotificationSpec ClearedObjective => Hub.notificationSpecs.forest_egg;

    public static UnitEgg Lay(Tile tile, bool spawnRobber)
    {
        var egg = (UnitEgg)Hub.unitsLogic.SpawnUnit(
            tile.data.cave, Hub.unitSpecs.egg, Hub.elementalTypeSpecs.forest, tile.Node.Position);
        // SpawnUnit has already run UpdateUnit once through Init, so UpdateUnit must cope with a
        // null tile while spawnRobber is still false.
        egg.tile = tile;
        egg.spawnRobber = spawnRobber;
        tile.data.egg = egg;
        return egg;
    }

    public override void UpdateUnit()
    {
        base.UpdateUnit();
        if (spawnRobber && !data.dead)
        {
            spawnTime += Hub.DeltaTime;
            if (spawnTime > Hub.configLevel.enemyParams.robber_eggTime)
            {
                Hatch();
                Kill(playSound: true);
            }
        }

        // A share of 1 is healthy, 0.7 is damaged and 0.5 is very damaged.
        float health = data.HealthShare;
        spriteRenderer.Sprite =
            health >= 1 ? healthySprite : health >= DamagedHealth ? damagedSprite : veryDamageSprite;
    }

    protected override void OnDeath()
    {
        // The tile lets go of the egg at the start of its death, while the egg stays among the
        // cave's units for DyingTime.
        tile.data.egg = null;
        tile.UpdateTile();
        data.cave.shouldUpdateCave = true;
    }

    // Only plain robbers hatch, so that eggs cannot breed without end.
    private void Hatch()
    {
        List<UnitSpec> kinds = Hub.configRegionPack.robber_specs.FindAll(spec => !spec.spawnEggs && !spec.destroyWalls);
        for (int i = 0; kinds.Count > 0 && i < Hub.configLevel.enemyParams.robber_eggCount; i++)
        {
            Unit robber = Hub.unitsLogic.SpawnUnit(
                data.cave, kinds.GetRandomElement()!, Hub.elementalTypeSpecs.forest, Node.Position);
            // Init set spawnPos to the egg's place. A robber leaves at its spawnPos, so without
            // this it would escape where it hatched.
            robber.data.spawnPos = data.cave.heistSpawnPos.GetRandomElement()!.Position;
        }
    }
}
