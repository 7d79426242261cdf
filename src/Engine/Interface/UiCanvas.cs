namespace Lanterndeep.Engine.Interface;

/// <summary>
/// The top of an interface. It covers the screen and is scaled so that 1280x720 units always fit: a window of another
/// shape has more of them one way. The world position of a node below it is in screen pixels.
/// </summary>
public sealed class UiCanvas : UiElement
{
    public static Vector2 ReferenceSize => new(1280, 720);

    /// <summary>Canvases of a higher order lie in front. It is read when the canvas is enabled.</summary>
    public int Order { get; init; }

    /// <summary>Screen pixels per interface unit.</summary>
    public float ScaleFactor => Node.LocalScale.X;

    /// <summary>Follows the window and runs any pending layout.</summary>
    internal void FitScreen()
    {
        Vector2 screen = Vector2.Max(Screen.Size, Vector2.One);
        Vector2 ratio = screen / ReferenceSize;
        Node.LocalScale = new Vector2(Math.Min(ratio.X, ratio.Y));
        Node.LocalPosition = screen / 2;
        Rect.Size = screen / ScaleFactor;
        Rect.UpdateLayout();
    }

    protected override void OnEnable() => Ui.Current.Add(this);

    protected override void OnDisable() => Ui.Current.Remove(this);

    private protected override void OnAttach()
    {
        base.OnAttach();
        FitScreen();
    }
}
