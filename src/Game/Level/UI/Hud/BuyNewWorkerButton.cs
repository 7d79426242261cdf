namespace Lanterndeep.Game.Level.UI.Hud;

/// <summary>Wakes a new worker, and shows what one costs for as long as the colony has room.</summary>
public sealed class BuyNewWorkerButton : HudButton
{
    public Node maxWorkerBack = null!;
    public ResourceBoardPanel boardPanel = null!;

    protected override bool IsAvailable =>
        Hub.State.showNewWorkerButton && Hub.upgradesLogic.IsUpgradeUnlocked(Hub.upgradeSpecs.resourcePart, 1);

    protected override bool CanPress => base.CanPress && HasRoom;

    private static bool HasRoom =>
        Hub.workersLogic.GetTotalWorkerCount() < Hub.configLevel.workerParams.workerMax.Get();

    protected override void Act() => Hub.resourceLogic.BuyWorker();

    // After the frame's work, so that the price is there in the frame in which the button appears.
    protected override void OnAfterFrame()
    {
        bool hasRoom = HasRoom;
        maxWorkerBack.SetActive(!hasRoom);
        boardPanel.Node.SetActive(hasRoom);
        if (hasRoom)
        {
            boardPanel.SetPrice("", Hub.resourceLogic.GetWorkerCost());
        }
    }
}
