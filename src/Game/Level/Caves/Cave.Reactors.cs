namespace Lanterndeep.Game.Level.Caves;

// What the state of a cave's reactors allows, and what their fall does to it.
public sealed partial class Cave
{
    private const float LostReactorTremor = 10;

    private bool DarkReactorStands => caveSpec.hasDarkReactor && data.darkReactor != null && data.darkReactor.built;

    /// <summary>Nothing is built beside a dark reactor, nor before the cave's own reactor stands.</summary>
    public bool CanBuild() =>
        !DarkReactorStands && (!caveSpec.hasFriendlyReactor || (data.reactor != null && data.reactor.built));

    /// <summary>The colony's reactor takes the place of the dark one when that falls.</summary>
    public bool ShowReactor(bool friendly) => friendly
        ? caveSpec.hasFriendlyReactor && !DarkReactorStands
        : DarkReactorStands || (caveSpec.hasDarkReactor && data.darkReactor == null);

    public bool ShowTurret(bool friendly, bool bigTurret) => !bigTurret || ShowReactor(friendly);

    /// <summary>
    /// Why a press on the floor at a place in the world plans no wall, or null where there is nothing to say. Tiles on
    /// which a wall may be planned answer presses themselves. Rock is told of only at its edge, next to floor, where a
    /// press was plainly meant for the floor; deeper in, a press is taken for the start of a drag.
    /// </summary>
    public string? WhyNoWallAt(Vector2 position)
    {
        if (tileMap.GetTileAtPos(position) is not { } tile || tile.data.isEditable || DarkReactorStands)
        {
            return null;
        }

        ConfigText texts = Hub.configText;
        if (tile.IsBlocked() || tile.data.isUnconstructable)
        {
            bool rockByFloor = tile.data.type is TileType.cave or TileType.hole && !tile.data.isBeacon
                && tile != data.portalTile
                && Directions.Sides.Any(side => tile.Neighbour(side) is { } next && next.CanBeOnArea() && !next.IsBlocked());
            bool bareFloor = tile.data.isUnconstructable && !tile.IsBlocked();
            return rockByFloor || bareFloor ? texts.refusal_notFloorTran.GetText() : null;
        }

        return (!CanBuild() ? texts.refusal_reactorRuinedTran
            : LineBlocker(tile) is { } blocker ? blocker.data.isDebris ? texts.refusal_lineBlockedDebrisTran
                : blocker.data.lava != null ? texts.refusal_lineBlockedLavaTran
                : blocker.data.egg != null ? texts.refusal_lineBlockedEggTran
                : texts.refusal_lineBlockedTran
            : texts.refusal_outOfLineTran).GetText();
    }

    /// <summary>
    /// Where a wall or the portal stands in a straight line with the tile, with rock, debris or the like between, the
    /// nearest tile in the way on the shortest such line.
    /// </summary>
    private static Tile? LineBlocker(Tile tile)
    {
        (Tile? blocker, int distance) best = (null, int.MaxValue);
        foreach (Vector2Int side in Directions.Sides)
        {
            Tile? first = null;
            int steps = 0;
            for (Tile? next = tile.Neighbour(side); next != null; next = next.Neighbour(side), steps++)
            {
                if (next.IsLightConductor())
                {
                    if (first != null && steps < best.distance)
                    {
                        best = (first, steps);
                    }

                    break;
                }

                if (first == null && (next.IsBlocked() || next.data.isUnconstructable))
                {
                    first = next;
                }
            }
        }

        return best.blocker;
    }

    public void DestroyReactor(Reactor reactor)
    {
        Hub.unitsLogic.KillUnits(this);
        Hub.situationsLogic.RemoveSituations(this);
        Hub.uiLogic.SetAsideWallPlan();
        Hub.uiLogic.HideContextPanels();
        Hub.uiLogic.cameraLogic.GoToCavePosUnasked(this, reactor.Node.Position, force: true);
        if (reactor.friendly)
        {
            DemolishAll(
                clearResources: true,
                clearWalls: false,
                destroyTurrets: true,
                destroyReactor: true,
                destroyForges: false);
            Hub.cavesLogic.DamageWalls(this, LostReactorTremor);
            Hub.situationsLogic.InitCaveSituationValues(this, demolish: true);
            reactor.AlertRuin();
            return;
        }

        reactor.built = false;
        shouldUpdateCave = true;
        if (IsBoss)
        {
            Hub.levelLogic.WinGame(this);
        }
    }

    /// <summary>Withdraws every wall order, and undoes as much more of the colony's work as is asked.</summary>
    public void DemolishAll(
        bool clearResources, bool clearWalls, bool destroyTurrets, bool destroyReactor, bool destroyForges)
    {
        foreach (Tile tile in tileMap.Tiles)
        {
            tile.data.demolishWall = false;
            if (tile.data.buildWall || (clearWalls && !tile.data.isMetal && !tile.data.isUnconstructable))
            {
                tile.DestroyWall();
            }

            if (clearResources && tile.container.HasAnyResource())
            {
                tile.container.ClearResource();
            }
        }

        // A copy, because a demolished forge leaves the list.
        foreach (Structure structure in data.structures.Where(structure => structure.friendly).ToList())
        {
            if (clearResources)
            {
                structure.ClearContainerResources();
            }

            if (structure is Forge ? destroyForges : structure is Turret ? destroyTurrets : destroyReactor)
            {
                structure.Demolish();
            }
        }

        UpdateQueue queue = Hub.UpdateQueue;
        queue.caves = queue.allWorkers = queue.resources = queue.unitTargets = true;
    }
}
