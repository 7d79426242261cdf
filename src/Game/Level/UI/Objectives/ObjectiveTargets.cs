namespace Lanterndeep.Game.Level.UI.Objectives;

/// <summary>Finds what an objective is about in the running level. Each answers null when the level lacks it.</summary>
public static class ObjectiveTargets
{
    public static Cave? FindCave(string? id) => Hub.cavesLogic.GetCave(Hub.caveSpecs.Get(id));

    public static Expedition? FindSite() => Hub.expeditionsLogic.GetExpedition(Hub.expeditionSpecs.expedition_1);

    public static Component? FindOnHud(NotificationSpec objective)
    {
        CanvasLogic canvas = Hub.uiLogic.activeCanvas;
        return objective.target switch
        {
            ObjectiveTarget.newWorkerButton => canvas.buyNewWorkerButton,
            ObjectiveTarget.expeditionButton => canvas.openExpeditionButton,
            ObjectiveTarget.inventoryButton => canvas.openInventoryButton,
            ObjectiveTarget.counter when objective.resource != null =>
                canvas.resourcePanel.GetResourceLabel(objective.resource),
            _ => null,
        };
    }

    public static Component? FindInCave(NotificationSpec objective, Cave cave) => objective.target switch
    {
        ObjectiveTarget.smallTurret => FindTurret(cave, big: false),
        ObjectiveTarget.bigTurret => FindTurret(cave, big: true),
        ObjectiveTarget.egg => cave.data.units.FirstOrDefault(),
        ObjectiveTarget.beacon => cave.data.beaconTile,
        ObjectiveTarget.door => cave.data.doors.FirstOrDefault(),
        ObjectiveTarget.reactor => cave.data.reactor ?? cave.data.darkReactor,
        ObjectiveTarget.debris => cave.data.tilesWithDebris.Find(static tile => tile.data.isDebris),
        ObjectiveTarget.structure => FindStructure(cave, objective.structure),
        ObjectiveTarget.assaultMarker => cave.data.assaultMarker,
        _ => null,
    };

    /// <summary>The colony's first small turret, or its big turret number one.</summary>
    public static Turret? FindTurret(Cave cave, bool big)
    {
        foreach (Structure structure in cave.data.structures)
        {
            if (structure is Turret { friendly: true } turret
                && turret.bigTurret == big
                && (!big || turret.turretNumber == 1))
            {
                return turret;
            }
        }

        return null;
    }

    /// <summary>
    /// The colony's reactor in the objective's cave while it lies in ruins, which holds up all else there; null for
    /// an objective about the reactor itself or about coming into the cave.
    /// </summary>
    public static Reactor? FindRuin(NotificationSpec objective) =>
        objective.target is not (ObjectiveTarget.reactor or ObjectiveTarget.cave)
        && FindCave(objective.cave) is { } cave
        && cave.data.reactor is { built: false } ruin
        && cave.ShowReactor(friendly: true)
            ? ruin
            : null;

    public static ForgeMarker? FindFreeMarker(Cave cave) =>
        cave.data.forgeMarkers.Find(static marker => marker.builtForge == null);

    private static Component? FindStructure(Cave cave, StructureSpec? kind) =>
        cave.data.structures.Find(structure => structure.structureSpec == kind) ?? (Component?)FindFreeMarker(cave);
}
