namespace Lanterndeep.Game.Level.UI.Walls;

/// <summary>Yes and no controls around one tile, which is left free so that it can be pressed again.</summary>
public abstract class TilePanel : ContextPanel
{
    /// <summary>The tile in question; none while the panel is closed.</summary>
    public Tile? activeTile;
    public InputListener confirmInputListener = null!;

    protected override bool StandsBeside => false;

    protected override bool MayLeaveTarget => false;

    /// <param name="show">Whether to open or to close.</param>
    /// <param name="tile">The pressed tile.</param>
    /// <param name="doublePress">Decides at once, without asking.</param>
    public void Show(bool show, Tile? tile, bool doublePress)
    {
        if (!show || tile == null)
        {
            Dismiss();
            return;
        }

        activeTile = tile;
        Follow(tile.Node.Position, first: true);
        if (activeTile != null)
        {
            InitPanel(tile, doublePress);
        }
    }

    public void PressConfirm()
    {
        if (activeTile != null)
        {
            Confirm(activeTile);
        }

        Dismiss();
    }

    public virtual void PressCancel() => Dismiss();

    protected abstract void InitPanel(Tile tile, bool doublePress);

    protected abstract void Confirm(Tile tile);

    protected void Ask()
    {
        Open();
        confirmInputListener.SetGamepadImmediate();
    }

    protected override void Dismiss()
    {
        if (activeTile != null)
        {
            activeTile.SetGamepadImmediate();
            activeTile = null;
        }

        Close();
    }

    // After the frame's work, when the camera has made its move, so that the panel does not trail its tile.
    protected override void OnAfterFrame()
    {
        if (activeTile != null && activeTile.data.isEditable)
        {
            Follow(activeTile.Node.Position, first: false);
        }
        else
        {
            Dismiss();
        }
    }
}
