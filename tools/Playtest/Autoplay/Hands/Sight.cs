namespace Lanterndeep.Playtest.Autoplay.Hands;

/// <summary>Where on the screen a pointer would find something, and what to drag when it would not.</summary>
public static class Sight
{
    /// <summary>How far from the middle of a half covered thing it is tried, as a share of its size.</summary>
    private const float OffCenter = 0.35f;

    private static Camera Cam => GlobalHub.Instance.inputLogic.cam;

    public static Rect WholeScreen => new(0, 0, Screen.Width, Screen.Height);

    /// <summary>Everything that is switched on and takes a pointer, in sight or not.</summary>
    public static IEnumerable<InputListener> Listeners =>
        InputManager.Existing?.GetInputListeners().OfType<InputListener>() ?? [];

    /// <summary>Whether the listener is there and would answer a press.</summary>
    public static bool IsReady(InputListener target) =>
        target != null && target.IsRunning && target.IsInteractable() && GlobalHub.Instance.inputLogic is var input
        && (target.isUI ? input.IsUIInputEnabled() : input.IsWorldInputEnabled());

    public static Rect BoundsOf(InputListener target) =>
        target.physicCollider is { } collider
            ? Rect.FromMinMax(Cam.WorldToScreen(collider.Bounds.Min), Cam.WorldToScreen(collider.Bounds.Max))
            : target.imageCollider!.Node.Rect().ScreenBounds;

    /// <summary>A point at which nothing covers the target, its middle if possible.</summary>
    public static Vector2? FindPointOn(InputListener target)
    {
        Rect bounds = BoundsOf(target);
        return Directions.Around.Prepend(default)
            .Select(side => (Vector2?)(bounds.Center + (OffCenter * bounds.Size * (Vector2)side)))
            .FirstOrDefault(point => WholeScreen.Contains(point!.Value) && ListenerAt(point.Value) == target);
    }

    /// <summary>The part of the screen that is dragged to move the target. A control that stays put has none.</summary>
    public static Rect? SurfaceOf(InputListener target) =>
        !target.isUI ? WholeScreen
        : target.Node.GetInParents<ScrollView>()?.Viewport.ScreenBounds
            ?? target.Node.GetInParents<RenderTextureImage>()?.rectTransform.ScreenBounds;

    private static InputListener? ListenerAt(Vector2 point)
    {
        List<Node> controls = [];
        Ui.Current.HitTest(point, controls);
        if (controls.Count > 0)
        {
            return InputListener.OwnerOf(controls[0]);
        }

        List<Collider2D> things = [];
        Physics2D.OverlapPoint(Cam.ScreenToWorld(point), things, Cam.CullingMask);
        return things.Count > 0 ? InputListener.OwnerOf(things[0].Node) : null;
    }
}
