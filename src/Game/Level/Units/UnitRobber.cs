/*
 * Runs a robber as a choice made anew each frame: rob the target, wait for one, or leave.
 * UpdateTarget keeps or picks a container, Rob walks there and waits out the grabbing time, and
 * StealResource empties it and may leave an egg or debris on its tile. With no target, the idle
 * time grows until IsLeaving turns true, and the robber then walks to spawnPos and escapes.
 * Robbers share out the containers by looking at each other's targetContainer.
 */
namespace Lanterndeep.Game.Level.Units;

/// <summary>
/// Walks through everything to the nearest goods, and leaves where it came in once it is full or bored.
/// </summary>
public sealed class UnitRobber : Unit
{
    private const float ArrivalDistance = 0.01f;

    /// <summary>Shows what was stolen last.</summary>
    public SpriteRenderer resourceRenderer = null!;

    private ResourceContainer? targetContainer;
    private int resourceCount;
    private float grabTime;
    private float waitIdle;

    protected override NotificationSpec ClearedObjective => Hub.notificationSpecs.forest_robbers;

    private static EnemyParams Robbers => Hub.configLevel.enemyParams;

    /// <summary>
    /// Idle time adds up over the robber's whole stay, since a new target does not reset it.
    /// StealResourceCount is a fraction once difficulty scales it: 2 containers at a factor of 1.25
    /// give 2.5, so the robber leaves after the third.
    /// </summary>
    private bool IsLeaving =>
        waitIdle > Robbers.robber_maxIdleTime || resourceCount >= data.unitSpec.StealResourceCount;

    public override void UpdateTarget()
    {
        if (IsLeaving)
        {
            targetContainer = null;
        }
        else if (targetContainer == null || !targetContainer.HasAnyResource())
        {
            // A new search comes only when the target is gone or empty, so a robber does not turn
            // aside for goods that appear nearer by.
            targetContainer = FindClosestContainerWithResource();
        }
    }

    public override void UpdateUnit()
    {
        base.UpdateUnit();
        // A dying robber stays among the units for DyingTime and must neither walk nor steal
        // meanwhile.
        if (data.dead)
        {
            return;
        }

        UpdateTarget();
        if (targetContainer != null)
        {
            Rob(targetContainer);
            return;
        }

        waitIdle += Hub.DeltaTime;
        if (!IsLeaving)
        {
            SetWalking(false);
        }
        else if (WalkTo(data.spawnPos))
        {
            // An escape goes through the same delayed death as a kill, so the last robber to
            // escape also completes ClearedObjective.
            Die("EscapeTrigger", null);
        }
    }

    /// <summary>Takes one frame's step, and tells whether the robber is there.</summary>
    private bool WalkTo(Vector2 goal)
    {
        // On a straight climb or drop there is no side to turn to, so the robber keeps facing as
        // it did.
        if (goal.X != Node.Position.X)
        {
            Face(goal.X > Node.Position.X);
        }

        Node.Position = MathUtil.MoveTowards(Node.Position, goal, WalkSpeed * Hub.DeltaTime);
        bool arrived = Vector2.Distance(Node.Position, goal) < ArrivalDistance;
        SetWalking(!arrived);
        return arrived;
    }

    private void Rob(ResourceContainer container)
    {
        if (!WalkTo(container.Node.Position))
        {
            // The wait counts only at the container; a frame that ends short of it starts the wait
            // over.
            grabTime = 0;
            return;
        }

        grabTime += Hub.DeltaTime;
        if (grabTime >= Robbers.robber_grabResourceTime)
        {
            StealResource(container);
            grabTime = 0;
            // Dropping the target releases the claim on this container and makes the next
            // UpdateTarget search again.
            targetContainer = null;
        }
    }

    private void StealResource(ResourceContainer container)
    {
        resourceRenderer.Sprite = container.ResourceSpec?.icon;
        container.ClearResource();
        Hub.UpdateQueue.resources = true;
        data.cave.shouldUpdateCave = true;
        // Each emptied container counts as one, however much it held, and only the first theft is
        // heard.
        if (resourceCount++ == 0)
        {
            PlaySound(Hub.configAudio.enemy_steal);
        }

        if (container is TileResourceContainer robbed)
        {
            SpawnEgg(robbed.tile);
            DestroyWall(robbed.tile);
        }
    }

    private void SpawnEgg(Tile tile)
    {
        if (data.unitSpec.spawnEggs && Rng.Value < Robbers.robber_eggChance)
        {
            UnitEgg.Lay(tile, spawnRobber: true);
        }
    }

    private void DestroyWall(Tile tile)
    {
        if (data.unitSpec.destroyWalls && Rng.Value < Robbers.robber_destroyChance)
        {
            tile.DropDebris();
        }
    }

    private ResourceContainer? FindClosestContainerWithResource()
    {
        ResourceContainer? closest = null;
        float least = float.MaxValue;
        foreach (List<ResourceContainer> containers in data.cave.data.containersWithResource.Values)
        {
            foreach (ResourceContainer container in containers)
            {
                if (!container.canBeStealed || !container.HasAnyResource())
                {
                    continue;
                }

                float distance = Vector2.Distance(container.Node.Position, Node.Position);
                // The cheap distance test comes first, so that the other units are searched only
                // for a container that would win. At equal distances the one found first stays.
                if (distance < least && !IsTargetOfAnother(container))
                {
                    closest = container;
                    least = distance;
                }
            }
        }

        return closest;
    }

    private bool IsTargetOfAnother(ResourceContainer container)
    {
        foreach (Unit unit in data.cave.data.units)
        {
            if (unit is UnitRobber other && other != this && other.targetContainer == container)
            {
                return true;
            }
        }

        return false;
    }
}
