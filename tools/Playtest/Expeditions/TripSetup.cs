namespace Lanterndeep.Playtest.Expeditions;

/// <summary>Sets expeditions up directly, for tests and pictures.</summary>
public static class TripSetup
{
    private static LevelHub Hub => LevelHub.Instance;

    /// <summary>
    /// Starts a level whose first cave has brought its workers, and looks at one of its sites, unlocked.
    /// </summary>
    public static Expedition StartAtSite(this GameDriver game, string region = "forest", int index = 0)
    {
        game.StartLevel(region);
        game.VisitCave();
        Expedition site = Hub.expeditionsLogic.GetExpedition(Hub.expeditionSpecs.GetList()[index])!;
        site.UnlockExpedition(immediate: true);
        Hub.uiLogic.cameraLogic.GoToMapPos(site.Node.Position, force: true);
        game.Settle();
        return site;
    }

    /// <summary>
    /// Gives the colony resources. Those that are counted on tiles are laid on free tiles of the first cave.
    /// </summary>
    public static void Stock(this GameDriver game, params ReadOnlySpan<(string Id, int Count)> goods)
    {
        foreach ((string id, int count) in goods)
        {
            ResourceSpec resource = Hub.resourceSpecs.Get(id)!;
            if (!resource.countOnTiles)
            {
                Hub.State.resourceSet.Add(resource, count);
                continue;
            }

            IEnumerable<Tile> free = Hub.cavesLogic.caves[0].tileMap.Tiles
                .Where(tile => !tile.IsBlocked() && tile.container.Quantity == 0);
            free.Take(count).ToList().ForEach(tile => tile.container.PlaceResource(resource, 1));
        }

        Hub.UpdateQueue.caves = Hub.UpdateQueue.resources = true;
        game.Step(2);
    }

    /// <summary>Turns the next room into the one of the site's that tells this story, and walks into it.</summary>
    public static void Visit(this TripPlayer player, string story)
    {
        ExpeditionSpec spec = player.Trip.Spec;
        ExpeditionRoom next = player.Trip.Room.connectedRooms[0];
        next.data.roomSpec = spec.Pools.SelectMany(pool => pool).First(room => room.info.id == story);
        player.Enter(next);
    }
}
