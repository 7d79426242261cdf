namespace Lanterndeep.Playtest.Autoplay.Runs;

/// <summary>
/// What happened in a run, across all the games that it was played in. Times are seconds of game time.
/// </summary>
public sealed class Chronicle(Action<string>? narrate = null)
{
    /// <summary>A stretch with nothing new that the narration points out, in seconds.</summary>
    private const float LongWait = 120;

    private readonly Dictionary<string, float> reactorHealth = [];
    private readonly HashSet<string> seen = [];
    private readonly Dictionary<string, float> lavaTimers = [];
    private readonly HashSet<ExpeditionRoom> failedRooms = [];
    private List<SituationBase> threats = [];
    private ExpeditionMapData? trip;
    private float tremorTimer = float.NaN;
    private HashSet<Tile> debris = [];
    private float lastNews;
    private int colonyShape;

    /// <summary>The caves whose assault marker is sending golems.</summary>
    private readonly HashSet<string> assaulting = [];
    private float workerSeconds;
    private float idleSeconds;

    public float GameTime { get; private set; }

    /// <summary>The objectives done, in that order.</summary>
    public List<string> Objectives { get; } = [];

    public int ObjectiveCount { get; private set; }

    /// <summary>The objectives that were done before their entry had appeared.</summary>
    public IEnumerable<string> Unseen => Objectives.Except(seen);

    public OrderedDictionary<string, float> Beacons { get; } = [];

    private float longestWait;

    /// <summary>The longest stretch of game time with nothing new, the one still running included.</summary>
    public float LongestWait => Math.Max(longestWait, GameTime - lastNews);

    public float IdleShare => idleSeconds / Math.Max(workerSeconds, 1);

    public int Sieges { get; private set; }

    public float ReactorDamage { get; private set; }

    public int ReactorsLost { get; private set; }

    public int Assaults { get; private set; }

    public int Trips { get; private set; }

    public int TripsWon { get; private set; }

    public int TripsLost { get; private set; }

    /// <summary>Rooms of a trip whose choice, slider or fight went wrong.</summary>
    public int RoomsFailed => failedRooms.Count;

    /// <summary>When each siege (not the small ones of a lesson) began, and the summed difficulty of its siegers.</summary>
    public List<(float Time, float Strength)> SiegeWaves { get; } = [];

    public int Tremors { get; private set; }

    /// <summary>Tremors that buried no tile that was free before.</summary>
    public int HarmlessTremors { get; private set; }

    public int Outbreaks { get; private set; }

    /// <summary>Lava outbreaks that set no tile alight.</summary>
    public int HarmlessOutbreaks { get; private set; }

    /// <summary>The fewest tiles that one tremor buried, if any came.</summary>
    public int? FewestBuried { get; private set; }

    /// <summary>The fewest tiles that one lava outbreak set alight, if any came.</summary>
    public int? FewestLit { get; private set; }

    public int FailedMoves { get; private set; }

    public static string Minutes(float seconds) => $"{(int)seconds / 60}:{(int)seconds % 60:00}";

    public void Note(Move move, bool done)
    {
        Tell(done ? $"{move}" : $"could not {move}");
        FailedMoves += done ? 0 : 1;
        Trips += done && move is SetOut ? 1 : 0;
        if (done && move.IsNews)
        {
            HearNews();
        }
    }

    private void HearNews()
    {
        float wait = Hub.State.gameTime - lastNews;
        if (wait > LongWait)
        {
            Tell($"news after {Minutes(wait)} with nothing new");
        }

        longestWait = Math.Max(longestWait, wait);
        lastNews = Hub.State.gameTime;
    }

    /// <summary>A new game of the run: the timers read from now on are those of its level.</summary>
    public void BeginGame()
    {
        (tremorTimer, trip) = (float.NaN, null);
        lavaTimers.Clear();
    }

    public void Observe()
    {
        float elapsed = Math.Max(0, Hub.State.gameTime - GameTime);
        GameTime = Hub.State.gameTime;
        workerSeconds += elapsed * Hub.workersLogic.fieldWorkers.Count;
        idleSeconds += elapsed * Hub.workersLogic.fieldWorkers.Count(worker => worker.IsIdle);
        ObserveObjectives();
        ObserveThreats();
        ObserveTremors();
        ObserveTrip();
        Hub.cavesLogic.GetExploredCaves(onlyFriendly: false).ForEach(ObserveCave);
        ObserveColony();
    }

    /// <summary>
    /// Something new for the player is anything that changes what the colony has built, knows or holds: a wall or
    /// structure built, an area given a task, a worker, an upgrade, a cave, a beacon, an objective or a trip. A player
    /// who sees only the frame makes no moves to count, so its waits are told by these alone.
    /// </summary>
    private void ObserveColony()
    {
        var shape = new HashCode();
        shape.Add(Hub.State.notificationsCompleted.Count);
        shape.Add(Hub.State.upgradesUnlocked.Values.Sum());
        shape.Add(Hub.workersLogic.GetTotalWorkerCount());
        shape.Add(Trips + TripsWon + TripsLost);
        foreach (Cave cave in Hub.cavesLogic.GetExploredCaves(onlyFriendly: false))
        {
            shape.Add(cave.data.hasBeaconFilled);
            shape.Add(cave.data.structures.Count(structure => structure.built));
            foreach (Area area in cave.data.areas.Where(area => area.active))
            {
                shape.Add(area.tiles.Count);
                shape.Add(area.task.id);
            }
        }

        int now = shape.ToHashCode();
        if (now != colonyShape)
        {
            colonyShape = now;
            HearNews();
        }
    }

    /// <summary>The summed difficulty of the siege that began nearest to the given game time, if any did.</summary>
    public float? SiegeNear(float time) =>
        SiegeWaves.Count == 0 ? null : SiegeWaves.MinBy(wave => Math.Abs(wave.Time - time)).Strength;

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
            if (threat is SituationSiege wave && threat.situationSpec == Hub.situationSpecs.siege)
            {
                SiegeWaves.Add((GameTime, wave.Strength));
            }

            Tell($"{threat.situationSpec.id} in {threat.cave?.caveSpec.id ?? "all caves"}");
        }

        threats = [.. Hub.situationsLogic.currentSituations];
    }

    /// <summary>
    /// Looks for a tremor after every frame of a started level, since one move of the player can take long enough for
    /// the workers to clear all that a tremor buried before the next look.
    /// </summary>
    public void WatchTremors()
    {
        if (LevelHub.Existing != null && Hub.State.gameStarted && Hub.State.tremorTime > tremorTimer)
        {
            ObserveTremors();
        }
    }

    /// <summary>
    /// A tremor is over in the frame in which it starts, so it is known by its timer, which is wound up again. What it
    /// struck are the tiles under debris that were free at the last look: counting them, rather than how many more lie
    /// buried, keeps the workers who cleared other debris meanwhile from hiding them.
    /// </summary>
    private void ObserveTremors()
    {
        HashSet<Tile> buried = [.. Hub.cavesLogic.GetExploredCaves(onlyFriendly: true)
            .SelectMany(cave => cave.data.tilesWithDebris)];
        if (Hub.State.tremorTime > tremorTimer)
        {
            int struck = buried.Count(tile => !debris.Contains(tile));
            Tremors++;
            HarmlessTremors += struck > 0 ? 0 : 1;
            FewestBuried = Math.Min(FewestBuried ?? struck, struck);
            Tell($"a tremor buries {struck} tiles");
        }

        (tremorTimer, debris) = (Hub.State.tremorTime, buried);
    }

    private void ObserveTrip()
    {
        ExpeditionMapData? now = Operator.Canvas.expeditionPanel.Trip;
        if (trip != null && now != trip)
        {
            TripsWon += trip.IsWon ? 1 : 0;
            TripsLost += trip.IsWon ? 0 : 1;
            Tell(trip.IsWon ? "the trip is won" : "the trip is lost");
        }

        if (now is { state: ExpeditionMapState.ROOM_FAILED } && failedRooms.Add(now.currentRoom))
        {
            Tell("a room of the trip fails");
        }

        trip = now;
    }

    /// <summary>An outbreak winds up its cave's timer again; the first sight of a cave only learns the timer.</summary>
    private void ObserveLava(Cave cave)
    {
        string id = cave.caveSpec.id;
        float timer = cave.data.nextLavaTime;
        if (cave.caveSpec.hasLava && lavaTimers.TryGetValue(id, out float before) && timer > before
            && cave.data.reactor is not { built: false })
        {
            int lit = cave.data.lavaTiles.Count;
            Outbreaks++;
            HarmlessOutbreaks += lit > 0 ? 0 : 1;
            FewestLit = Math.Min(FewestLit ?? lit, lit);
            Tell($"lava breaks out in {id} on {cave.data.lavaTiles.Count} tiles");
        }

        lavaTimers[id] = timer;
    }

    /// <summary>
    /// An assault is counted when a dark reactor's marker begins to send golems, whoever pressed it; golems marching
    /// on the Gloom are news for the player, as a wall built is.
    /// </summary>
    private void ObserveAssault(Cave cave)
    {
        bool sending = cave.data.assaultMarker is { IsSending: true };
        if (sending && assaulting.Add(cave.caveSpec.id))
        {
            Assaults++;
            Tell($"golems march on the dark reactor of {cave.caveSpec.id}");
            HearNews();
        }
        else if (!sending)
        {
            assaulting.Remove(cave.caveSpec.id);
        }
    }

    private void ObserveCave(Cave cave)
    {
        ObserveLava(cave);
        ObserveAssault(cave);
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
