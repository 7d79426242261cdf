namespace Lanterndeep.Game.Level.Workers;

// Walking, and the measure of distance by which the planner compares workers and targets.
public sealed partial class Worker
{
    private const float ArrivalDistance = 0.05f;
    private const float Reach = 2;
    private const float HurryLostPerWorker = 0.05f;
    private const float MaxHurry = 2;

    /// <summary>Where to stand to work on something: beside it, on the side that the worker comes from.</summary>
    public Vector2 GetGrabPos(Vector2 position) =>
        position with { X = Node.Position.X < position.X ? position.X - Reach : position.X + Reach };

    /// <summary>Unwatched workers hurry, to make up for a small colony spread over many caves.</summary>
    public float GetSpeedFactor()
    {
        float hurry = Hub.cavesLogic.activeCavesCount - (HurryLostPerWorker * Hub.workersLogic.fieldWorkers.Count);
        return data.cave.IsSelected ? 1 : Math.Clamp(hurry, 1, MaxHurry);
    }

    public float GetDistanceToPos(Vector2 start, Cave targetCave, Vector2 target) =>
        targetCave == data.cave
            ? Vector2.Distance(start, GetGrabPos(target))
            : Vector2.Distance(start, PortalOf(data.cave)) + Vector2.Distance(PortalOf(targetCave), target);

    /// <summary>The nearest unclaimed tile; the first one among equals.</summary>
    public Tile? GetClosestTile(Vector2 start, List<Tile> tiles, out float distance)
    {
        Tile? closest = null;
        distance = float.MaxValue;
        foreach (Tile tile in tiles)
        {
            if (!tile.data.claimed && IsNearer(start, tile.data.cave, tile.Node, ref distance))
            {
                closest = tile;
            }
        }

        return closest;
    }

    /// <summary>The nearest container that is at least that important; the first one among equals.</summary>
    public ResourceContainer? GetClosestContainer(
        Vector2 start,
        List<ResourceContainer> containers,
        bool allowClaimed,
        bool onlyEmpty,
        int importance,
        out float distance)
    {
        ResourceContainer? closest = null;
        distance = float.MaxValue;
        foreach (ResourceContainer container in containers)
        {
            if (container.importance >= importance
                && (allowClaimed || !container.claimed)
                && !(onlyEmpty && container.HasAnyResource())
                && IsNearer(start, container.Cave, container.ReceivePosition, ref distance))
            {
                closest = container;
            }
        }

        return closest;
    }

    private static Vector2 PortalOf(Cave cave) => cave.data.portalTile.Node.Position;

    private bool IsNearer(Vector2 start, Cave cave, Node target, ref float best)
    {
        float distance = GetDistanceToPos(start, cave, target.Position);
        bool nearer = distance < best;
        best = nearer ? distance : best;
        return nearer;
    }

    private bool IsOnTarget(Cave cave, Vector2 position) =>
        cave == data.cave && Vector2.Distance(Node.Position, position) < ArrivalDistance;

    /// <summary>Walks towards a target, unless the worker already stands ready at it, which is the answer.</summary>
    private bool Approach(Cave cave, Vector2 target)
    {
        idleTime = 0;
        workedOnce = true;
        if (cave != data.cave)
        {
            MoveToPortal(cave);
            return false;
        }

        Vector2 standPoint = GetGrabPos(target);
        if (IsOnTarget(cave, standPoint))
        {
            return true;
        }

        MoveToTarget(standPoint);
        return false;
    }

    private void MoveToPortal(Cave targetCave)
    {
        Vector2 aim = PortalOf(data.cave);
        if (IsOnTarget(data.cave, aim))
        {
            FlashPortal(data.cave);
            FlashPortal(targetCave);
            Node.SetParent(targetCave.innerCave);
            Node.Position = PortalOf(targetCave);
            data.cave = targetCave;
        }

        MoveToTarget(aim);
    }

    private static void FlashPortal(Cave cave)
    {
        cave.data.portal.Activate();
        Hub.audioLogic.PlaySoundOnCave(Hub.configAudio.worker_teleport, cave, PortalOf(cave));
    }

    private void MoveToTarget(Vector2 position)
    {
        SetPose(WorkerPose.Upright, walking: true);
        workTime = 0;
        float step = Params.speed.Get() * Hub.DeltaTime * GetEnergyFactor() * GetSpeedFactor();
        if (ConsumeEnergy(1 / Params.energyMoveUseSpeed))
        {
            Node.Position = MathUtil.MoveTowards(Node.Position, position, step);
            LookAt(position);
        }
    }
}
