namespace Lanterndeep.Game.Level.Workers;

/// <summary>
/// Carries out the one step that the planner has given it: walks there, works, and changes the world by a unit. It is
/// a child of its cave and hidden with it, so the planner steps it instead of the engine.
/// </summary>
public sealed partial class Worker : Component
{
    public readonly WorkerData data = new();

    /// <summary>Seconds worked on the current step.</summary>
    private float workTime;

    public bool IsIdle => data.job == Hub.workerJobSpecs.idle;

    private static WorkerParams Params => Hub.configLevel.workerParams;

    public void Init()
    {
        animationSalt = Params.animationSalt.GetRandom();
        data.energy = Params.energyBorn;
        data.job = Hub.workerJobSpecs.idle;
    }

    public void SetAction(WorkerAction action, ResourceSpec? resource)
    {
        data.action = action;
        data.actionResource = resource;
    }

    /// <summary>One frame of the worker's life.</summary>
    public void Work()
    {
        if (data.targetTile != null)
        {
            if (Approach(data.targetTile.data.cave, data.targetTile.Node.Position))
            {
                WorkOn(data.targetTile);
            }
        }
        else if (data.targetContainer != null)
        {
            if (Approach(data.targetContainer.Cave, data.targetContainer.ReceivePosition.Position))
            {
                WorkOn(data.targetContainer);
            }
        }
        else
        {
            SetIdleAnimation();
            ConsumeEnergy(1 / Params.energyIdleUseSpeed);
        }
    }

    /// <summary>Gives up the step and every claim, and asks for the next step.</summary>
    public void EndJob()
    {
        ClearTarget();
        workTime = 0;
        data.job = Hub.workerJobSpecs.idle;
        SetAction(WorkerAction.idle, null);
        UpdateHands();
        Hub.UpdateQueue.idleWorkers = true;
    }

    public void ClearTarget()
    {
        // Miners share their source without a claim, so one that lies on it is another worker's.
        if (data.action == WorkerAction.mine)
        {
            data.targetContainer = null;
        }

        Release(ref data.targetTile, ref data.targetContainer);
        ClearFinalTarget();
    }

    public void ClearFinalTarget() => Release(ref data.finalTile, ref data.finalContainer);

    /// <summary>How much tiredness slows walking and working.</summary>
    public float GetEnergyFactor() =>
        data.energy <= Params.energyCritical ? Params.energyCriticalSpeedFactor
        : data.energy <= Params.energyVeryLow ? Params.energyVeryLowSpeedFactor
        : data.energy <= Params.energyLow ? Params.energyLowSpeedFactor
        : 1;

    /// <summary>Spends a frame's energy at a rate a second, and tells whether the worker still lives.</summary>
    public bool ConsumeEnergy(float amount)
    {
        data.energy -= Hub.DeltaTime * amount;
        if (data.energy > Params.energyDead)
        {
            return true;
        }

        Play(Hub.configAudio.worker_dead);
        Hub.workersLogic.KillWorker(this);
        return false;
    }

    private static void Release(ref Tile? tile, ref ResourceContainer? container)
    {
        if (tile != null)
        {
            tile.SetClaimed(false);
        }

        if (container != null)
        {
            container.SetClaimed(false);
        }

        tile = null;
        container = null;
    }

    private void Play(BaseAudioElement sound) => Hub.audioLogic.PlaySoundOnCave(sound, data.cave, Node.Position);
}
