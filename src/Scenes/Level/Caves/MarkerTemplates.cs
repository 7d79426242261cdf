/*
 * Builds the round buttons that lie in a cave, and lets other templates put one on their own
 * component through AddAction. Every button goes through AddButton, which lays the disc, registers
 * the circular collider on the owner and adds the hover glow. The callers then lay rings and icons
 * over it on the same face node.
 */
namespace Lanterndeep.Scenes.Level.Caves;

/// <summary>The round buttons that lie in a cave.</summary>
public static class MarkerTemplates
{
    private const int Back = CaveOrder.Markers;
    /// <summary>
    /// The gap above Back leaves room for the hover glow at Back + 1, so icons and rings stay
    /// readable over it. The boost effect uses Back - 1 to turn behind the disc.
    /// </summary>
    private const int Front = CaveOrder.Markers + 3;
    private const float Radius = 0.66f;

    public static AreaMarker AreaMarker()
    {
        AreaMarker marker = new Node("AreaMarker").With(new Animator("marker")).Add<AreaMarker>();
        Node face = marker.AddChild("face");
        marker.inputListener = AddButton(marker, face, marker.Press);
        marker.boostEffect = face.AddSprite("markers/boost", Back - 1).With(new Animator("spinFast")).Node;
        marker.borderRenderer = face.AddSprite("markers/ring", Front);
        marker.taskSpriteRenderer = face.AddSprite("markers/plus", Front, "task").Scaled(0.74f);
        marker.selectableRenderer = face.AddSprite("markers/plus", Front).With(new Animator("beckon"));
        marker.warningRenderer = face.AddSprite("markers/warning", Front + 1).At(0.5f, 0.5f).Scaled(0.85f);
        return marker;
    }

    public static AssaultMarker AssaultMarker()
    {
        // The whole marker is scaled, not just its face, so the collider grows with the picture:
        // 0.66 * 1.6 gives a radius of about 1.06.
        AssaultMarker marker = new Node("AssaultMarker").Add<AssaultMarker>();
        (marker.markerButton, marker.inputListener) =
            AddAction(marker.Scaled(1.6f), "markers/assault", "cave_assault", marker.Press);
        return marker;
    }

    /// <summary>Adds a gold-rimmed button that asks to be pressed.</summary>
    public static (Node Face, InputListener Listener) AddAction(
        Component owner, string icon, string textId, Action onPress)
    {
        // The beckoning animation sits on the face, so it does not disturb the owner's own
        // placement.
        Node face = owner.AddChild("face").With(new Animator("beckon"));
        InputListener listener = AddButton(owner, face, onPress);
        listener.tooltipTran = Assets.Get<Translation>(textId);
        face.AddSprite("markers/ring", Front).Tinted(Effects.Lamplight);
        face.AddSprite(icon, Front).Scaled(0.78f);
        return (face, listener);
    }

    private static InputListener AddButton(Component owner, Node face, Action onPress)
    {
        face.AddSprite("markers/disc", Back);
        InputListener listener =
            owner.AddListener(new CircleCollider2D { Radius = Radius, Priority = 1 }, onPress, tooltip: true);
        // One glow serves both pointer hover and gamepad highlight. It starts inactive, and the
        // listener gets its node to switch.
        listener.hoverBack = listener.gamepadHighlightVisual =
            face.AddGlow(Color.White.WithAlpha(0.45f), 2, Back + 1).Inactive().Node;
        return listener;
    }
}
