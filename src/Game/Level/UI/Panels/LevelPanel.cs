namespace Lanterndeep.Game.Level.UI.Panels;

/// <summary>A piece of the level's interface that eases in and out.</summary>
public abstract class LevelPanel : Component
{
    /// <summary>A panel is open until its closing transition has switched it off, whatever its parents do.</summary>
    public bool IsOpen => Node.ActiveSelf;

    protected void Open() => Node.TransitionIn(false, false);

    protected void Close() => Node.TransitionOut(true);

    protected void SetOpen(bool open)
    {
        if (open)
        {
            Open();
        }
        else
        {
            Close();
        }
    }
}
