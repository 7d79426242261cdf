namespace Lanterndeep.Game.Level.Situations;

/// <summary>Runs the timers that start threats, and the threats that are under way.</summary>
public sealed class SituationsLogic : Component
{
    public readonly List<SituationBase> currentSituations = [];

    /// <summary>Timers stand still in the quiet after a threat, and while our golems attack.</summary>
    public static bool CanPassTime => State.calmTime <= 0 && !Hub.unitsLogic.IsOnAssault();

    private static LevelGameState State => Hub.State;

    private static SituationSpecs Specs => Hub.situationSpecs;

    public void Init() => State.tremorTime = Specs.tremor.waitForFirst;

    /// <summary>
    /// Winds up a cave's timers. After the loss of its reactor the threats fall back to half their age.
    /// </summary>
    public void InitCaveSituationValues(Cave cave, bool demolish)
    {
        CaveData data = cave.data;
        data.discoveredTime = demolish ? data.discoveredTime / 2 : 0;
        data.nextHeistTime = Specs.heist.timeBetween.GetRandom();
        data.nextMiniHeistTime = Specs.miniHeist.timeBetween.GetRandom();
        data.nextSiegeTime = Specs.siege.timeBetween.GetRandom();
        data.nextMiniSiegeTime = Specs.miniSiege.timeBetween.GetRandom();
        data.nextLavaTime = Specs.lava.timeBetween.GetRandom();
    }

    /// <summary>Whether such a threat is under way in the given cave or, without one, anywhere.</summary>
    public bool IsUnderSituation(SituationSpec spec, Cave? cave = null)
    {
        foreach (SituationBase situation in currentSituations)
        {
            if (situation.situationSpec == spec && (cave == null || situation.cave == cave))
            {
                return true;
            }
        }

        return false;
    }

    public bool IsUnderHeist(Cave? cave = null) =>
        IsUnderSituation(Specs.heist, cave) || IsUnderSituation(Specs.miniHeist, cave);

    public bool IsUnderSiege(Cave? cave = null) =>
        IsUnderSituation(Specs.siege, cave) || IsUnderSituation(Specs.miniSiege, cave);

    public void RemoveSituation(SituationBase situation) => currentSituations.Remove(situation);

    public void RemoveSituations(Cave cave) => currentSituations.RemoveAll(situation => situation.cave == cave);

    public void RemoveAllSitutations() => currentSituations.Clear();

    protected override void OnFrame()
    {
        if (!State.gameStarted)
        {
            return;
        }

        if (currentSituations.Count == 0 && State.calmTime > 0 && !Hub.unitsLogic.IsOnAssault())
        {
            State.calmTime -= Hub.DeltaTime;
        }

        for (int i = currentSituations.Count - 1; i >= 0; i--)
        {
            currentSituations[i].UpdateState();
        }

        GenerateSituations();
    }

    /// <summary>Runs a timer if it may, and winds it up again when it is due.</summary>
    private static bool IsDue(ref float timer, SituationSpec spec, bool running)
    {
        if (running && CanPassTime)
        {
            timer -= Hub.DeltaTime;
        }

        if (timer > 0)
        {
            return false;
        }

        timer = spec.timeBetween.GetRandom();
        return true;
    }

    private static bool IsRipe(Cave cave, SituationSpec spec) =>
        cave.data.hasBuilt && cave.data.discoveredTime > spec.waitForFirst;

    private void GenerateSituations()
    {
        if (IsDue(ref State.tremorTime, Specs.tremor, State.allowTremors))
        {
            AddSituation(new SituationTremor(Specs.tremor));
        }

        foreach (Cave cave in Hub.cavesLogic.GetExploredCaves(onlyFriendly: true))
        {
            if (cave.data.caveEntered && cave.CanBuild())
            {
                GenerateSituations(cave);
            }
        }
    }

    // The timers of the small heist and siege never run: an objective sets them to zero to summon its lesson.
    private void GenerateSituations(Cave cave)
    {
        CaveData data = cave.data;
        if (cave.caveSpec.hasHeist)
        {
            if (IsDue(ref data.nextHeistTime, Specs.heist, State.allowHeists && IsRipe(cave, Specs.heist)))
            {
                AddSituation(new SituationHeist(Specs.heist, cave));
            }
            else if (IsDue(ref data.nextMiniHeistTime, Specs.miniHeist, running: false))
            {
                AddSituation(new SituationHeist(Specs.miniHeist, cave));
            }
        }

        if (cave.caveSpec.hasSiege && cave.caveSpec.hasFriendlyReactor)
        {
            if (IsDue(ref data.nextSiegeTime, Specs.siege, State.allowSiegers && IsRipe(cave, Specs.siege)))
            {
                AddSituation(new SituationSiege(Specs.siege, cave));
            }
            else if (IsDue(ref data.nextMiniSiegeTime, Specs.miniSiege, running: false))
            {
                AddSituation(new SituationSiege(Specs.miniSiege, cave));
            }
        }

        if (cave.caveSpec.hasLava
            && IsDue(ref data.nextLavaTime, Specs.lava, State.allowFires && IsRipe(cave, Specs.lava)))
        {
            AddSituation(new SituationLavaFlow(Specs.lava, cave));
        }
    }

    private void AddSituation(SituationBase situation)
    {
        situation.StartSituation();
        currentSituations.Add(situation);
        State.calmTime = situation.situationSpec.calmTime;
    }
}
