/*
 * Runs a duel on the shared conflict clock. Init arms the enemy with a random duel weapon from the
 * spec and stores the image, which SetFriendlyUnit passes on, so Init must come first.
 */
namespace Lanterndeep.Game.Level.Expeditions.Duels;

/// <summary>One member against one enemy. It has no rules for taking turns, and so no room opens it.</summary>
public sealed class ExpeditionDuel : ExpeditionConflict
{
    public ExpeditionDuelUnit friendlyUnit = null!;
    public ExpeditionDuelUnit enemyUnit = null!;

    private RenderTextureImage image = null!;

    public override float ChosenSpeed
    {
        get => Hub.State.duelSpeedFactor;
        protected set => Hub.State.duelSpeedFactor = value;
    }

    /// <summary>
    /// With the default turnTotalTime of 0.3 a flight lasts 0.075, as long as one half of a lunge.
    /// </summary>
    public override float FlightShare => 0.25f;

    protected override bool Paused
    {
        get => Hub.State.duelPaused;
        set => Hub.State.duelPaused = value;
    }

    public void Init(ExpeditionConflictPanel panel, ExpeditionSpec spec)
    {
        Init(panel);
        image = panel.renderTextureImage;
        enemyUnit.Init(this, ExpeditionUnitData.Enemy(spec.enemyDuelWeaponSpecs.GetRandomElement()!), image);
    }

    public void SetFriendlyUnit(ExpeditionUnitData member) => friendlyUnit.Init(this, member, image);

    /// <summary>
    /// Runs before the projectiles fly in the same step.
    /// </summary>
    protected override void Step(float seconds)
    {
        friendlyUnit.Step(seconds);
        enemyUnit.Step(seconds);
    }
}
