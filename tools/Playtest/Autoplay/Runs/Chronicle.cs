namespace Lanterndeep.Playtest.Autoplay.Runs;

/// <summary>
/// What happened in a run, across all the games that it was played in. Times are seconds of game time.
/// </summary>
public sealed class Chronicle(Action<string>? narrate = null)
{
    private readonly Dictionary<string, float> reactorHealth = [];
    private readonly HashSet<string> seen = [];
    private List<SituationBase> threats = [];
    private float lastNews;
    private float workerSeconds;
    private float idleSeconds;

    public float GameTime { get; private set; }

    /// <summary>The objectives done, in that order.</summary>
    public List<string> Objectives { get; } = [];

    public int ObjectiveCount { get; private set; }

    /// <summary>The objectives that were done before their entry had appeared.</summary>
    public IEnumerable<string> Unseen => Objectives.Except(seen);

    public OrderedDictionary<string, float> Beacons { get; } = [];

    public float LongestWait { get; private set; }

    public float IdleShare => idleSeconds / Math.Max(workerSeconds, 1);

    public int Sieges { get; private set; }

    public float ReactorDamage { get; private set; }

    public int ReactorsLost { get; private set; }

    public int Assaults { get; private set; }

    public int Trips { get; private set; }

    public int FailedMoves { get; private set; }

    public static string Minutes(float seconds) => $"{(int)seconds / 60}:{(int)seconds % 60:00}";

    public void Note(Move move, bool done)
    {
        Tell(done ? $"{move}" : $"could not {move}");
        FailedMoves += done ? 0 : 1;
        Assaults += done && move is SendGolems ? 1 : 0;
        Trips += done && move is SetOut ? 1 : 0;
        if (done && move.IsNews)
        {
            LongestWait = Math.Max(LongestWait, GameTime - lastNews);
            lastNews = Hub.State.gameTime;
        }
    }

    public void Observe()
    {
        float elapsed = Math.Max(0, Hub.State.gameTime - GameTime);
        GameTime = Hub.State.gameTime;
        workerSeconds += elapsed * Hub.workersLogic.fieldWorkers.Count;
        idleSeconds += elapsed * Hub.workersLogic.fieldWorkers.Count(worker => worker.IsIdle);
        ObserveObjectives();
        ObserveThreats();
        Hub.cavesLogic.GetExploredCaves(onlyFriendly: false).ForEach(ObserveCave);
    }

    private void ObserveObjectives()
    {
        ObjectiveCount = Syllabus.Lines.Count;
        foreach (NotificationButton line in Syllabus.Lines)
        {
            string id = line.notificationSpec.id;
            if (line.group.IsActive)
            {
                seen.Add(id);
            }

            if (Hub.State.IsNotificationCompleted(line.notificationSpec) && !Objectives.Contains(id))
            {
                Objectives.Add(id);
                Tell($"DONE {id}");
            }
        }
    }

    private void ObserveThreats()
    {
        foreach (SituationBase threat in Hub.situationsLogic.currentSituations.Except(threats))
        {
            Sieges += threat is SituationSiege ? 1 : 0;
            Tell($"{threat.situationSpec.id} in {threat.cave?.caveSpec.id ?? "all caves"}");
        }

        threats = [.. Hub.situationsLogic.currentSituations];
    }

    private void ObserveCave(Cave cave)
    {
        string id = cave.caveSpec.id;
        if (cave.data.hasBeaconFilled)
        {
            Beacons.TryAdd(id, GameTime);
        }

        float health = cave.data.reactor is { built: true } reactor ? reactor.health : 0;
        float damage = reactorHealth.GetValueOrDefault(id) - health;
        reactorHealth[id] = health;
        if (damage > 0)
        {
            ReactorDamage += damage;
            ReactorsLost += health == 0 ? 1 : 0;
            Tell($"the reactor of {id} is down to {health:0}");
        }
    }

    private void Tell(string line) => narrate?.Invoke($"{Minutes(Hub.State.gameTime),6} {line}");
}
