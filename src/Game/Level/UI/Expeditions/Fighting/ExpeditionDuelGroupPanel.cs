namespace Lanterndeep.Game.Level.UI.Expeditions.Fighting;

/// <summary>The duel screen. No room opens it: duel rooms are fought as battles.</summary>
public sealed class ExpeditionDuelGroupPanel : ExpeditionConflictPanel
{
    /// <summary>The speed buttons, which appear when the fight begins.</summary>
    public Node controlsGroup = null!;

    public ExpeditionDuel? expeditionDuel => (ExpeditionDuel?)Conflict;

    protected override Node Container => Hub.uiLogic.expeditionDuelContainer;

    public void Init(ExpeditionUnitData member)
    {
        ExpeditionDuel duel = Create(Trip.Spec.duel, Hub.uiLogic.expeditionDuelRenderCamera);
        duel.Init(this, Trip.Spec);
        duel.SetFriendlyUnit(member);
        controlsGroup.SetActive(false);
    }

    public override void Fight()
    {
        base.Fight();
        controlsGroup.SetActive(true);
    }
}
