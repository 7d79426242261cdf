namespace Lanterndeep.Playtest.Autoplay.Hands;

/// <summary>Plays with two fingers and no keys.</summary>
public sealed class TouchHands(GameDriver game) : PointingHands(game)
{
    /// <summary>How far each finger travels in a pinch, as a share of the screen's height.</summary>
    private const float PinchReach = 0.08f;

    /// <summary>The names of the buttons that back out of something.</summary>
    private static readonly string[] WaysBack = ["Close", "Cancel", "ui_cancel", "ui_no", "ui_back"];

    /// <summary>A finger has no key for this: it looks for a button that nothing covers.</summary>
    public override void Cancel()
    {
        InputListener? back = Sight.Listeners.LastOrDefault(button =>
            WaysBack.Contains(button.Node.Name) && Sight.IsReady(button) && Sight.FindPointOn(button) != null);
        if (back == null || !Press(back))
        {
            Game.Run(ReactionSeconds);
        }
    }

    protected override Action? Aim(InputListener target) =>
        Sight.FindPointOn(target) is { } point ? () => Game.Tap(point) : null;

    protected override void DismissTooltip() => Game.Tap(Vector2.One);

    protected override void ZoomIn(Vector2 at)
    {
        for (int frame = 0; frame <= GestureFrames; frame++)
        {
            var spread = new Vector2(Screen.Height * PinchReach * (1 + ((float)frame / GestureFrames)), 0);
            TouchPhase phase = frame switch
            {
                0 => TouchPhase.Began,
                GestureFrames => TouchPhase.Ended,
                _ => TouchPhase.Moved,
            };
            Game.SetTouch(at - spread, phase, finger: 0);
            Game.SetTouch(at + spread, phase, finger: 1);
        }
    }

    protected override void Grab(Vector2 at, bool hold, bool inWorld) =>
        Game.SetTouch(at, hold ? TouchPhase.Began : TouchPhase.Ended);

    protected override void Move(Vector2 to) => Game.SetTouch(to, TouchPhase.Moved);
}
