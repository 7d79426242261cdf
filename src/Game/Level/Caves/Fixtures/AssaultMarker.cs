/*
 * Paces an assault from a button press to the last golem. Press opens the panel, StartAttack
 * queues the units, and each UpdateMarker call runs the cooldown down and spawns one golem at
 * most. The queue and the cooldown together decide IsSending, so the button stays hidden until the
 * wait after the last golem is over.
 */
namespace Lanterndeep.Game.Level.Caves.Fixtures;

/// <summary>The button that starts an assault on a dark reactor, and then sends the golems out one by one.</summary>
public sealed class AssaultMarker : Component
{
    private const float FirstGolemWait = 0.1f;

    public InputListener inputListener = null!;
    public Node markerButton = null!;

    private readonly Queue<AssaultQueueUnitData> waiting = [];
    private float cooldown;

    public Cave cave { get; private set; } = null!;

    public bool IsSending => waiting.Count > 0 || cooldown > 0;

    public void Init(Cave cave)
    {
        this.cave = cave;
        inputListener.SetInteractable(false);
    }

    public void StartAttack(IEnumerable<AssaultQueueUnitData> units)
    {
        foreach (AssaultQueueUnitData unit in units)
        {
            waiting.Enqueue(unit);
        }

        cooldown = FirstGolemWait;
    }

    public void UpdateMarker()
    {
        // Without a dark reactor to show, the method ends early, and the queue and cooldown stand
        // still.
        Node.SetActive(cave.ShowReactor(friendly: false));
        if (!Node.ActiveSelf)
        {
            return;
        }

        markerButton.SetActive(!IsSending);
        inputListener.SetInteractable(!IsSending && cave.IsSelected);
        // This can only switch the flag off; SetGamepadImmediate is what asks for it.
        inputListener.gamepadImmediate &= !IsSending;
        UpdateAttack();
    }

    public void Press()
    {
        if (cave.IsSelected)
        {
            Hub.uiLogic.ShowAssaultPanel(this);
        }
    }

    public void SetGamepadImmediate() => inputListener.SetGamepadImmediate();

    private void UpdateAttack()
    {
        // With steps of 0.04 seconds, the first wait of 0.1 falls to 0.06, 0.02 and then -0.02, so
        // the first golem leaves on the third call.
        cooldown -= Hub.DeltaTime;
        if (cooldown <= 0 && waiting.TryDequeue(out AssaultQueueUnitData? next))
        {
            Hub.unitsLogic.SpawnUnit(cave, next.unitSpec, next.elementalType, cave.data.siegeSpawn!.Node.Position);
            cooldown = Hub.configLevel.caveParams.assault_spawnCooldown;
        }
    }
}
