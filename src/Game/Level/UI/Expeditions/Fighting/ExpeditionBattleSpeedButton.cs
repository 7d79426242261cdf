/*
 * Ties one speed button to the conflict panel, whose ChangeSpeed also begins a fight that has not
 * started if the speed is above zero.
 */
namespace Lanterndeep.Game.Level.UI.Expeditions.Fighting;

/// <summary>Chooses one speed of a fight.</summary>
public sealed class ExpeditionBattleSpeedButton : SpeedControl
{
    public ExpeditionConflictPanel expeditionGroupPanel = null!;

    protected override bool IsSelected => expeditionGroupPanel.Conflict?.SpeedFactor == speedFactor;

    protected override float TopSpeed => ExpeditionConflictPanel.TopSpeed;

    public override void Press() => expeditionGroupPanel.ChangeSpeed(speedFactor);
}
