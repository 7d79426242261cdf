namespace Lanterndeep.Game.Level.UI.Panels;

/// <summary>A piece of the level's interface that eases in and out.</summary>
public abstract class LevelPanel : Component
{
    /// <summary>A panel is open until its closing transition has switched it off, whatever its parents do.</summary>
    public bool IsOpen => Node.ActiveSelf;

    protected void Open() => SetOpen(true);

    protected void Close() => SetOpen(false);

    protected void SetOpen(bool open) => Node.ShowPage(open);
}
