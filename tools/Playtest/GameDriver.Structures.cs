namespace Lanterndeep.Playtest;

// Ways to set a scene of buildings and enemies, for tests and pictures.
public sealed partial class GameDriver
{
    /// <summary>
    /// Puts resources into the stock. Those that count on tiles are laid on a cave's free floor (the first's).
    /// </summary>
    public void Give(ResourceSpec resource, int count, Cave? cave = null)
    {
        if (resource.countOnTiles)
        {
            IEnumerable<Tile> free = (cave ?? Hub.cavesLogic.firstCave).tileMap.Tiles.Where(
                tile => tile.CanBeOnArea() && !tile.IsBlocked() && !tile.container.HasAnyResource());
            foreach (Tile tile in free.Take(count))
            {
                tile.container.PlaceResource(resource, 1);
            }
        }
        else
        {
            Hub.State.resourceSet.Add(resource, count);
        }

        Hub.UpdateQueue.resources = Hub.UpdateQueue.idleWorkers = true;
        Step();
    }

    public void Give(ResourceSet cost) =>
        cost.GetAll().ForEach(element => Give(element.ResourceSpec, element.Quantity));

    /// <summary>Brings a thing of the open cave to the middle of the screen.</summary>
    public void LookAt(Node thing, float zoom = 9)
    {
        Hub.uiLogic.cameraLogic.GoToCavePos(Hub.cavesLogic.selectedCave!, thing.Position, zoom, force: true);
        Settle();
    }

    /// <summary>Looks at a thing of the open cave and clicks on it.</summary>
    public void Visit(Component thing)
    {
        LookAt(thing.Node);
        ClickOn(thing);
    }

    /// <summary>Selects an option of an open panel and confirms it.</summary>
    public void Choose<TSpec>(OptionPanel<TSpec> panel, TSpec spec)
        where TSpec : OptionSpec
    {
        ClickOn(panel.optionsButtons.Single(button => button.spec == spec));
        ClickOn(panel.confirmButtonListener);
    }

    /// <summary>Gives the price of a ruined turret or reactor, and builds and loads it through its panels.</summary>
    public void BuildThroughPanels(ArmedStructure structure, ShotSpec load)
    {
        Give(structure.structureSpec.buildCost);
        Visit(structure);
        ClickOn(LevelCanvas.buildStructurePanel.confirmInputListener);
        if (load is TurretSpec ammunition)
        {
            Choose(LevelCanvas.turretPanel, ammunition);
        }
        else
        {
            Choose(LevelCanvas.reactorPanel, (ReactorSpec)load);
        }
    }

    /// <summary>Puts a unit into each slot that asks for one, as workers would.</summary>
    public static void Supply(Structure structure)
    {
        foreach (StructureResourceContainer slot in structure.inputGroups.SelectMany(group => group.containers))
        {
            if (slot.canBeRefilled && !slot.HasAnyResource() && slot.group.resourceSpec is { } resource)
            {
                slot.PlaceResource(resource, 1);
            }
        }
    }

    /// <summary>Lets a sieger or a golem in at its cave's spawn, or so many tiles further down the lane.</summary>
    public static UnitSieger SpawnInLane(
        Cave cave, UnitSpec unit, ElementalTypeSpec? element = null, float tiles = 0) =>
        (UnitSieger)Hub.unitsLogic.SpawnUnit(
            cave, unit, element ?? Hub.elementalTypeSpecs.forest, cave.data.siegeSpawn!.Node.Position + new Vector2(
                tiles, 0));
}
