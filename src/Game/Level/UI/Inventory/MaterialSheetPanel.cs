namespace Lanterndeep.Game.Level.UI.Inventory;

/// <summary>The reference sheet of what everything is made of. Its rows fill themselves.</summary>
public sealed class MaterialSheetPanel : FullScreenPanel
{
    public void Show(bool show, bool immediate) => SetShown(show, immediate);
}
