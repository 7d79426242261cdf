namespace Lanterndeep.Base.Utilities;

// Helpers for cameras, the interface's wrapper and whole trees of nodes.
public static partial class BaseUtility
{
    public static Vector2 GetCameraWorldSize(Camera cam) => cam.View.Size;

    public static Vector2 GetCameraWorldHalfSize(Camera cam) => cam.View.Size / 2;

    public static float GetCameraWorldLeft(Camera cam) => cam.View.Left;

    public static float GetCameraWorldRight(Camera cam) => cam.View.Right;

    public static float GetCameralWorldBottom(Camera cam) => cam.View.Bottom;

    public static float GetCameraWorldTop(Camera cam) => cam.View.Top;

    /// <summary>Lays a rectangle, anchored and pivoted at the canvas's lower left corner, over the safe area.</summary>
    public static void ResizeSafeAreaWrapper(UiCanvas? canvas, UiRect? wrapperRect, float scale, bool isPhone)
    {
        Rect area = GetAdjustedSafeArea(isPhone);
        if (canvas == null || wrapperRect == null || area.Height <= 0)
        {
            return;
        }

        float zoom = area.Height / Screen.Height * scale;
        wrapperRect.AnchoredPosition = area.Min / canvas.ScaleFactor;
        wrapperRect.SizeDelta = area.Size / canvas.ScaleFactor / zoom;
        wrapperRect.Node.LocalScale = new Vector2(zoom);
    }

    /// <summary>Plays the in transitions of a tree, or of the scene for null, and answers with the longest.</summary>
    public static float ShowAllWithTransition(Node? parent) => Longest(parent, node => node.TransitionIn());

    /// <summary>Plays the out transitions of a tree, or of the scene for null, and answers with the longest.</summary>
    /// <param name="parent">The top of the tree.</param>
    /// <param name="destroy">Also destroy the nodes that have no transition.</param>
    public static float RemoveAllWithTransition(Node? parent, bool destroy) =>
        Longest(parent, node => node.RemoveWithTransition(destroyOnEnd: true, destroy));

    private static float Longest(Node? parent, Func<Node, float> play)
    {
        IReadOnlyList<Node> tops = parent != null ? [parent] : Runtime.Current.Scenes.Root.Children;
        return tops.SelectMany(ActiveTree).ToList().Select(play).DefaultIfEmpty().Max();
    }

    private static IEnumerable<Node> ActiveTree(Node top) =>
        top.IsActive ? top.Children.SelectMany(ActiveTree).Prepend(top) : [];
}
