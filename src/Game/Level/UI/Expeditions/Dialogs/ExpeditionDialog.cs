namespace Lanterndeep.Game.Level.UI.Expeditions.Dialogs;

/// <summary>A dialog over the expedition screen.</summary>
public abstract class ExpeditionDialog : Component
{
    public ExpeditionPanel expeditionPanel = null!;

    /// <summary>Where the gamepad's focus starts.</summary>
    public InputListener firstControl = null!;

    /// <summary>Open, and not on its way out.</summary>
    public bool IsShown => Node.IsActive && !Node.IsOnTransitionOut();

    public void Hide() => Node.TransitionOut(skipWait: true);

    protected static void ShowLoad(ResourceBoardPanel board, Translation title, ResourceSet load)
    {
        board.Node.SetActive(load.HasSomething());
        board.SetLoad(title.GetText(), load);
    }

    protected void Open()
    {
        Node.TransitionIn(false, true);
        firstControl.SetGamepadImmediate();
    }
}
