/*
 * Keeps two lists of urgent resources, timed boosts and goods that a visible price lacks, and has
 * the caves update the importance of those concerned. Each frame OnFrame first runs the boosts
 * down, then rebuilds the watch from the registered boards. IsBoosted and IsOnWatch answer from
 * these lists, so a list is changed before UpdateImportance is called.
 */
namespace Lanterndeep.Game.Level.ResourcesMat;

// The two ways in which a resource becomes urgent: the player boosts it, or a price on screen lacks it.
public sealed partial class ResourceLogic
{
    private readonly List<(ResourceSpec Resource, float SecondsLeft)> boostedResources = [];
    private readonly List<ResourceBoardPanel> watchBoardPanels = [];
    private List<ResourceSpec> watchBoostedResources = [];
    private List<ResourceSpec> watchedBefore = [];

    /// <summary>Starts a timed boost of a resource, or cancels the one that runs.</summary>
    public void Boost(ResourceSpec? resourceSpec)
    {
        if (resourceSpec == null)
        {
            return;
        }

        // A negative index means that no boost runs, so this call starts one; otherwise it
        // cancels, and the seconds returned go unused.
        int running = FindBoost(resourceSpec);
        float seconds = Boosts.Switch(on: running < 0);
        if (running < 0)
        {
            boostedResources.Add((resourceSpec, seconds));
        }
        else
        {
            boostedResources.RemoveAt(running);
        }

        Hub.cavesLogic.UpdateImportance(resourceSpec);
    }

    public bool IsBoosted(ResourceSpec? resourceSpec) => FindBoost(resourceSpec) >= 0;

    public bool IsBoosted(List<ResourceSpec> resourceSpecs) =>
        resourceSpecs.Exists(static resource => Hub.resourceLogic.IsBoosted(resource));

    public void AddToWatchBoard(ResourceBoardPanel board) => watchBoardPanels.AddSingle(board);

    /// <summary>
    /// Low stock is enough without any board: with 9 in stock and 10 recommended, the resource is
    /// on watch. One not counted on tiles never is.
    /// </summary>
    public bool IsOnWatch(ResourceSpec? resourceSpec) =>
        resourceSpec is { countOnTiles: true }
        && (Inventory.GetQuantity(resourceSpec) < resourceSpec.recommendedGlobalQuantity
            || watchBoostedResources.Contains(resourceSpec));

    public bool IsOnWatch(List<ResourceSpec> resourceSpecs) =>
        resourceSpecs.Exists(static resource => Hub.resourceLogic.IsOnWatch(resource));

    protected override void OnFrame()
    {
        UpdateBoosts();
        UpdateWatch();
    }

    private int FindBoost(ResourceSpec? resourceSpec)
    {
        int index = boostedResources.Count - 1;
        while (index >= 0 && boostedResources[index].Resource != resourceSpec)
        {
            index--;
        }

        return index;
    }

    private void UpdateBoosts()
    {
        // Runs backwards so that a removal does not shift entries still to be visited.
        for (int i = boostedResources.Count - 1; i >= 0; i--)
        {
            (ResourceSpec resource, float secondsLeft) = boostedResources[i];
            // The time is tested before it is reduced, so a boost that drops from 0.01 to -0.01
            // still counts until the next frame removes it.
            if (secondsLeft > 0)
            {
                boostedResources[i] = (resource, secondsLeft - Hub.DeltaTime);
            }
            else
            {
                boostedResources.RemoveAt(i);
                Hub.cavesLogic.UpdateImportance(resource);
            }
        }
    }

    private void UpdateWatch()
    {
        (watchBoostedResources, watchedBefore) = (watchedBefore, watchBoostedResources);
        // After the swap this is the older list, free for reuse, while watchedBefore holds the
        // last frame's watch.
        watchBoostedResources.Clear();
        for (int i = watchBoardPanels.Count - 1; i >= 0; i--)
        {
            ResourceBoardPanel board = watchBoardPanels[i];
            // An inactive board is skipped but stays registered, so it counts again once shown.
            if (board == null)
            {
                watchBoardPanels.RemoveAt(i);
            }
            else if (board.Node.IsActive && board.currentSet != null)
            {
                WatchWhatLacks(board.currentSet);
            }
        }

        // What has just left the watch needs one last update, to lose its urgency.
        foreach (ResourceSpec resource in watchBoostedResources)
        {
            watchedBefore.AddSingle(resource);
        }

        foreach (ResourceSpec resource in watchedBefore)
        {
            Hub.cavesLogic.UpdateImportance(resource);
        }
    }

    private void WatchWhatLacks(ResourceSet cost)
    {
        foreach (ResourceSetElement price in cost.GetAll())
        {
            // A price of 5 is lacking at 4 in stock, not at 5.
            if (price.ResourceSpec.countOnTiles && Inventory.GetQuantity(price.ResourceSpec) < price.Quantity)
            {
                watchBoostedResources.AddSingle(price.ResourceSpec);
            }
        }
    }
}
