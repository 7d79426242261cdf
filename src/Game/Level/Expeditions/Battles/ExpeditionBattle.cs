namespace Lanterndeep.Game.Level.Expeditions.Battles;

/// <summary>A fight on a board. The player arranges the party; then the units take turns by themselves.</summary>
public sealed class ExpeditionBattle : ExpeditionConflict
{
    private const float TurnGap = 0.1f;

    /// <summary>After so many turns in which nobody was hurt, the two sides are taken to be walled apart.</summary>
    private const int StalemateTurns = 25;

    public ExpeditionBattleGrid battleGrid = null!;
    public ExpeditionBattleUnits battleUnits = null!;

    private float nextTurnTime;
    private float lastTotalHealth;
    private int harmlessTurns;

    public override float ChosenSpeed
    {
        get => Hub.State.battleSpeedFactor;
        protected set => Hub.State.battleSpeedFactor = value;
    }

    public override float FlightShare => 0.5f;

    public override bool CanStart => !started && battleUnits.AnyTeamWon() == null;

    protected override bool Paused
    {
        get => Hub.State.battlePaused;
        set => Hub.State.battlePaused = value;
    }

    public void Init(ExpeditionConflictPanel panel, List<ExpeditionUnitData> workers, ExpeditionSpec spec)
    {
        Init(panel);
        battleGrid.Init(this, spec, panel.renderTextureImage);
        battleUnits.Init(this, workers, spec, panel.renderTextureImage);
    }

    public override void Begin()
    {
        battleUnits.SavePositions();
        base.Begin();
    }

    public override bool CanPotionBeUsed(ExpeditionPotion potion) =>
        battleUnits.units.Exists(unit => unit.CanPotionBeUsed(potion));

    /// <summary>
    /// Ends the battle if a side has nobody left on the board. Before the start only potions can do that.
    /// </summary>
    public void CheckEnd()
    {
        if (started && battleUnits.AnyTeamWon() is { } victory)
        {
            End(victory);
        }
        else if (battleUnits.GetTotalUnitsOnField(friendly: false) == 0)
        {
            End(victory: true);
        }
    }

    protected override void Step(float seconds)
    {
        foreach (ExpeditionBattleUnit unit in battleUnits.units)
        {
            unit.Step(seconds);
        }

        nextTurnTime += seconds;
        if (!ended && nextTurnTime >= turnTotalTime + TurnGap)
        {
            nextTurnTime = 0;
            battleUnits.ResetPositions();
            BreakStalemate();
            battleUnits.GetNextTurnUnit()?.ExecuteTurn();
        }
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        if (!ended)
        {
            CheckEnd();
        }
    }

    private void BreakStalemate()
    {
        float totalHealth = battleUnits.units.Sum(static unit => unit.unitData.health);
        harmlessTurns = totalHealth == lastTotalHealth ? harmlessTurns + 1 : 0;
        lastTotalHealth = totalHealth;
        if (harmlessTurns == StalemateTurns)
        {
            battleUnits.BenchTheFallen();
        }
    }
}
