namespace Lanterndeep.Game.Level.UI.Guides;

/// <summary>Leads to the first rune slot of the cave's first big turret.</summary>
public sealed class GuideStep_Runes : GuideStep_InsideAlert
{
    protected override GuidePointer? PointInside(Cave cave)
    {
        TurretPanel panel = Canvas.turretPanel;
        if (!panel.Node.IsActive || panel.selected != ObjectiveTargets.FindTurret(cave, big: true))
        {
            return base.PointInside(cave);
        }

        RuneSlotPanel runes = panel.runeSlotPanel;
        return runes.HasOpenPanels() ? null : GuidePointer.InPanel(runes.runeSlotButtons[0], texts.runeSlot);
    }
}
