namespace Lanterndeep.Game.Global.Input.Tooltips;

/// <summary>The layer of the interface on which tooltips appear.</summary>
public sealed class TooltipsPanel : Component
{
    public void Show(bool show) => Node.SetActive(show);
}
