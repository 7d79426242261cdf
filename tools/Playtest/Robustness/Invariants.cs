/*
 * Tests the running game's state and throws at the first contradiction. Check fits after any
 * antic: it returns early outside a started level, then compares claims and stocks through
 * CheckColony and looks at the expedition and the camera. CheckAtRest adds what input may disturb
 * for a while, such as open panels, held controls and the gamepad's focus. Broken rules go through
 * Require, whose InvalidOperationException Bout turns into its fault text.
 */
namespace Lanterndeep.Playtest.Robustness;

/// <summary>What holds at the end of every frame, whatever the player does.</summary>
public static class Invariants
{
    /// <summary>How far a tremor may throw the view, as a share of the zoom.</summary>
    private const float TremorReach = 0.02f;

    public static bool IsInLevel => LevelHub.Existing != null;

    public static IEnumerable<Tile> Tiles => Caves.SelectMany(cave => cave.tileMap.Tiles);

    public static IEnumerable<Structure> Structures => Caves.SelectMany(cave => cave.data.structures);

    private static List<Cave> Caves => Hub.cavesLogic.GetExploredCaves(onlyFriendly: false);

    public static void Require(bool holds, string otherwise)
    {
        if (!holds)
        {
            throw new InvalidOperationException(otherwise);
        }
    }

    /// <summary>Throws for the first one that is broken.</summary>
    public static void Check()
    {
        if (!IsInLevel || !Hub.State.gameStarted)
        {
            return;
        }

        CheckColony();
        bool away = Operator.Canvas.expeditionPanel.expedition != null;
        Require(away == Hub.State.savesHeld, "Saves are held for as long as the expedition screen is open.");
        Require(away || Hub.workersLogic.expeditionWorkers.Count == 0, "Workers are away without an expedition.");
        // One coordinate that is NaN or infinite makes the length so too.
        Require(float.IsFinite(Hub.uiLogic.cameraLogic.cam.View.Center.Length()), "The camera is nowhere.");
    }

    /// <summary>The claims and the stocks.</summary>
    public static void CheckColony()
    {
        // There is no guard here as in Check, so call this only in a level.
        List<ResourceContainer> containers =
        [
            .. Tiles.Select(tile => tile.container),
            .. Caves.SelectMany(cave => cave.data.mines),
            .. Structures.SelectMany(structure => structure.inputGroups.Concat(structure.outputGroups))
                .SelectMany(group => group.containers),
        ];
        CheckClaims(containers);
        CheckStocks(containers);
    }

    /// <summary>What holds as well once no input has come for a moment.</summary>
    public static void CheckAtRest(GameDriver game)
    {
        if (IsInLevel && Hub.State.gameStarted && Hub.uiLogic.cameraLogic is { onCameraTransition: false } camera)
        {
            // The instructions panel may be open beside another one, so it is not counted.
            Component[] open = Array.FindAll(WayOut.OpenPanels, panel => panel != Operator.Canvas.instructionsPanel);
            Require(open.Length <= 1, $"Open at once: {string.Join(", ", open.AsEnumerable())}.");
            Require(camera.cam.Enabled || Operator.Canvas.HasFullScreenPanelOpen, "The world is not drawn.");
            (Vector2 place, float zoom) = (camera.Node.Position, camera.cam.OrthographicSize);
            var bounds = Rect.FromMinMax(
                new(camera.leftBound, camera.bottomBound), new(camera.rightBound, camera.topBound));
            // At a zoom of 10, the camera must be less than 0.2 from where KeptWithin puts it.
            Require(
                Vector2.Distance(place, camera.KeptWithin(bounds, place, zoom)) < TremorReach * zoom,
                "The camera looks beyond its bounds.");
        }

        // A cover may have lifted in this very frame, after the input had its turn.
        Require(game.RunUntil(() => !IsFocusLost(), 2 * Simulator.FrameSeconds), "The gamepad's focus cannot be seen.");
        // This rule and the next hold outside a level too.
        Require(!Sight.Listeners.Any(control => control.down), "A control is still held down.");
        Require(!Ui.Current.IsDragging, "Something is still being dragged.");
    }

    /// <summary>
    /// True only if the gamepad steers the UI and there is something to focus, yet no control is
    /// focused or its highlight is inactive. The last pattern covers a null focus as well.
    /// </summary>
    private static bool IsFocusLost() =>
        GlobalHub.Existing is { IsGamepad: true, inputLogic: var input } && input.IsUIInputEnabled()
        && input.IsGamepadUIMode() && Sight.Listeners.Any(input.IsGamepadSnapable)
        && GamepadHands.Focused is not { gamepadHighlightVisual.IsActive: true };

    /// <summary>Every claim belongs to the step of exactly one worker.</summary>
    private static void CheckClaims(List<ResourceContainer> containers)
    {
        List<Worker> workers = Hub.workersLogic.fieldWorkers;
        // Gathers up to four places per worker and keeps duplicates, which the count below relies
        // on. A mining worker's target container is left out, so that worker accounts for no claim
        // on it.
        List<Component> held =
        [
            .. workers.Select(worker => worker.data).SelectMany(data => new Component?[]
            {
                data.targetTile,
                data.finalTile,
                data.finalContainer,
                data.action == WorkerAction.mine ? null : data.targetContainer,
            }).OfType<Component>().Where(place => place != null),
        ];
        HashSet<Component> claimed =
            [.. Tiles.Where(tile => tile.data.claimed), .. containers.Where(container => container.claimed)];
        // A place in order counts 2: once as held and once as claimed. Claimed but unheld gives 1,
        // and claimed but held by two workers gives 3. Held twice but unclaimed also gives 2,
        // which the second test catches. With nothing odd, the default pair has a null key.
        Component? odd = held.Concat(claimed).CountBy(place => place)
            .FirstOrDefault(count => count.Value != 2 || !claimed.Contains(count.Key)).Key;
        Require(odd is null, $"{odd} is wrongly claimed or free for {held.Count(place => place == odd)} steps.");
        // Exactly one of the two must be true, so a worker that is neither fails as well.
        Require(workers.TrueForAll(worker => worker.IsIdle != worker.data.Busy), "A worker is both idle and busy.");
    }

    /// <summary>The inventory equals what lies in the colony, unless a recount is on its way.</summary>
    private static void CheckStocks(List<ResourceContainer> containers)
    {
        if (Hub.UpdateQueue.resources)
        {
            return;
        }

        // Counts containers, not amounts: three that hold the same resource make 3.
        Dictionary<ResourceSpec, int> lying = containers
            .Where(place => place.canBeGrabbed && place.HasAnyResource() && place.Cave.caveSpec.friendly)
            .CountBy(place => place.ResourceSpec!).ToDictionary();
        // Workers are counted by the worker logic instead of from containers.
        lying[Hub.resourceSpecs.worker] = Hub.workersLogic.GetTotalWorkerCount();
        foreach (ResourceSpec resource in Hub.resourceSpecs.GetList().Where(resource => resource.countOnTiles))
        {
            (int stock, int there) = (Hub.State.resourceSet.GetQuantity(resource), lying.GetValueOrDefault(resource));
            Require(stock == there, $"The inventory has {stock} {resource.id}, and the caves have {there}.");
        }
    }
}
