/*
 * Builds the templates of the markers that point at something on the screen, with words beside
 * them. Each goes through Alert, which joins the marker, its description, two pivots and a beat
 * that holds the pose function. The lasting markers also name Ping as the alert to start with,
 * while Ping names none, so the chain ends there.
 */
namespace Lanterndeep.Scenes.Level.Interface;

/// <summary>The markers that draw the eye. None of them takes the pointer, so what they mark can be pressed.</summary>
public static class AlertLayouts
{
    private const float DescriptionWidth = 250;

    /// <summary>An arrow that bobs over its target, or at the edge of the panel that holds it.</summary>
    public static Template<AlertVisual> Arrows => new(() =>
    {
        UiImage arrow = Icon("alerts/pointer", 46);
        // The pivot has no size and holds the arrow as a child. The bobbing moves the arrow within
        // the pivot, so it follows whatever direction the pivot is turned to.
        UiRect pivot = Box(0, 0, arrow);
        UiImage ring = Icon("alerts/ring", 64);
        ring.Fit = ImageFit.Stretch;
        AlertVisual alert = Alert(ring.WithChildren(pivot), 34, 84, Ping,
            beat => arrow.Node.LocalPosition = new Vector2(0, 44 + (12 * Swell(beat))));
        alert.alertDescription.arrowPivot = pivot.Node;
        alert.ring = ring.Node.Rect();
        return alert;
    });

    /// <summary>
    /// Each read of the property makes a new template. Size 104 puts the pivots 52 above and below
    /// the centre.
    /// </summary>
    public static Template<AlertVisual> Medium => Ring("alerts/ring", 104);

    public static Template<AlertVisual> Danger => Ring("alerts/danger", 104);

    /// <summary>A wide circle that closes in on the target.</summary>
    private static Template<AlertVisual> Ping => new(() =>
    {
        UiImage circle = Icon("alerts/ping", 260);
        return Alert(circle, 0, 0, null, beat =>
        {
            // Shrinks quickly, then slowly: the scale is 1 at beat 0, 0.4 at 0.5 and 0.2 at 1, or
            // 260, 104 and 52 in size. The alpha starts and ends at 0, which hides the jump back
            // to full size.
            circle.Node.LocalScale = new Vector2(0.2f + (0.8f * (1 - beat) * (1 - beat)));
            circle.Color = Color.White.WithAlpha(Swell(beat));
        });
    });

    private static Template<AlertVisual> Ring(string spriteId, float size) => new(() =>
    {
        UiImage ring = Icon(spriteId, size);
        ring.Fit = ImageFit.Stretch;
        AlertVisual alert = Alert(ring, size / 2, size / 2, Ping,
            beat => ring.Node.LocalScale = new Vector2(1 + (0.2f * Swell(beat))));
        alert.ring = ring.Node.Rect();
        return alert;
    });

    /// <summary>
    /// Half a sine wave over a beat from 0 to 1: 0 at the start, 1 in the middle and about 0 at the
    /// end. The arrow thus goes from 44 up to 56 and back, and a ring from scale 1 to 1.2 and back.
    /// </summary>
    private static float Swell(float beat) => MathF.Sin(beat * MathF.PI);

    /// <summary>
    /// Both distances are given as positive numbers from the centre; the lower one is negated when
    /// its pivot is pinned.
    /// </summary>
    private static AlertVisual Alert(
        SceneObject marker, float below, float above, Template<AlertVisual>? ping, Action<float> pose) =>
        Make<AlertVisual>(alert =>
        {
            alert.startAlertPrefab = ping;
            AlertDescription words = alert.alertDescription = Make<AlertDescription>(description =>
                Plate(description.descriptionText = Body().Centered().MaxWidth(DescriptionWidth)));
            return Box(
                0,
                0,
                Box(0, 0, marker, words).Fading(0.2f).Into(out alert.visualGroup),
                Box(0, 0).Pin(Spot.Center, 0, above).Into(out words.topPivot),
                Box(0, 0).Pin(Spot.Center, 0, -below).Into(out words.bottomPivot))
                .With(alert.beat = new AlertBeat { pose = pose }, new UiGroup { BlocksPointer = false })
                .Fading(0.2f);
        });
}
