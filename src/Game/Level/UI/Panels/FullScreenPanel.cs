namespace Lanterndeep.Game.Level.UI.Panels;

/// <summary>A panel that covers the whole screen, so that the world need not be drawn behind it.</summary>
public abstract class FullScreenPanel : LevelPanel
{
    /// <summary>One step back, as the cancel key and the close button ask for.</summary>
    public virtual void HidePanel() => SetShown(false, immediate: false);

    /// <param name="show">Whether to open or to close.</param>
    /// <param name="immediate">For a change of tabs: no transition, and the world's camera stays as it is.</param>
    protected void SetShown(bool show, bool immediate)
    {
        if (immediate)
        {
            Node.SetActive(show);
        }
        else
        {
            Hub.uiLogic.cameraLogic.cam.Enabled = !show;
            SetOpen(show);
        }
    }
}
