namespace Lanterndeep.Game.Level.UI.Hud;

/// <summary>A button of the HUD. Keys press it too, so it must not answer while it is hidden.</summary>
public abstract class HudButton : LevelPanel
{
    /// <summary>Whether the game has come far enough for the button to appear.</summary>
    protected virtual bool IsAvailable => true;

    protected virtual bool CanPress => Node.IsActive;

    public void Show(bool show) => SetOpen(show && IsAvailable);

    public void Press()
    {
        if (CanPress)
        {
            Act();
        }
    }

    protected abstract void Act();
}
