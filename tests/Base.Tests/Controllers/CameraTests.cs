/*
 * Checks how a 2D camera turns simulated mouse, touch and wheel input into taps, drags and zoom,
 * and how it keeps its view within bounds or around players. The constructor puts the camera and a
 * tap target at the scene's origin, so the middle of the screen points at the target. Each test
 * feeds in input or settings, and then reads the camera's position and size or the presses the
 * target recorded.
 */
namespace Lanterndeep.Base.Tests.Controllers;

public sealed class CameraTests : IDisposable
{
    /// <summary>
    /// The screen is 720 pixels high and zoomStart is half the view's height, so 720 / (2 * 5) =
    /// 72; a change to zoomStart changes this too.
    /// </summary>
    private const float PixelsPerUnit = 72;
    private static readonly Vector2 Middle = new(640, 360);

    private readonly Simulator game = new();
    private readonly BaseCamera2D camera = new()
    {
        cam = new Camera(),
        canInteract = true,
        canMove = true,
        canDrag = true,
        dragTolerance = 10,
        canZoom = true,
        canWheel = true,
        canPinch = true,
        zoomStart = 5,
        zoomStep = 1,
        pinchStep = 10,
        canPress = true,
        pressMoveTolerance = 5,
        canDoublePress = true,
        doublePressTime = 0.3f,
    };

    private readonly Target target = new();

    public CameraTests()
    {
        game.Root.AddChild("Camera").With(camera.cam, camera);
        game.Root.AddChild("Target").With(new BoxCollider2D(), target);
    }

    public void Dispose() => game.Dispose();

    /// <summary>
    /// A press that strays less than pressMoveTolerance (5) is a tap, and a drag begins only past
    /// dragTolerance (10), so 7 pixels is neither. A drag moves the view by the excess alone, 12 -
    /// 10 = 2 pixels, and against the pointer.
    /// </summary>
    [Theory]
    [InlineData(3, 1, 0)]
    [InlineData(7, 0, 0)]
    [InlineData(12, 0, 2)]
    public void A_press_is_a_tap_or_a_drag_or_neither(float pixels, int taps, float draggedPixels)
    {
        game.MoveMouse(Middle);
        game.SetMouseButton(true);
        game.MoveMouse(Middle + new Vector2(pixels, 0));
        game.SetMouseButton(false);

        Assert.Equal(taps, target.Presses.Count);
        Assert.Equal(-draggedPixels, camera.Node.Position.X * PixelsPerUnit, tolerance: 0.01f);
    }

    [Fact]
    public void Taps_close_in_time_and_place_are_double()
    {
        game.Tap(Middle);
        game.Tap(Middle);
        // This tap is too far from the one before to be a double, and the 0.4 seconds that follow
        // outlast doublePressTime.
        game.Tap(Middle + new Vector2(20, 0));
        game.Run(0.4f);
        game.Tap(Middle + new Vector2(20, 0));
        Assert.Equal([false, true, false, false], target.Presses);
    }

    [Fact]
    public void Only_the_top_group_and_group_zero_receive_taps()
    {
        _ = Inputs.Instance;
        target.inputGroup = 2;
        Node dialog = game.Root.AddChild("Dialog").With(new BaseInputListener { inputGroup = 5 });
        game.Click(Middle);
        Assert.Empty(target.Presses);
        Assert.True(game.Root.AddChild("Hud").Add<BaseInputListener>().IsListenerReceivingInput());

        dialog.SetActive(false);
        game.Click(Middle);
        Assert.Single(target.Presses);
    }

    [Fact]
    public void A_pinch_zooms_around_the_fingers_and_presses_nothing()
    {
        // Halfway between the fingers once they have moved: (640 + 1160) / 2 = 900. The world
        // point under it must stay put while the size goes from 5 to 4.
        var between = new Vector2(900, 360);
        Vector2 held = camera.cam.ScreenToWorld(between);
        game.SetTouch(Middle, TouchPhase.Began);
        game.SetTouch(new Vector2(1088, 360), TouchPhase.Began, finger: 1);
        game.SetTouch(new Vector2(1160, 360), TouchPhase.Moved, finger: 1);
        game.SetTouch(new Vector2(1160, 360), TouchPhase.Ended, finger: 1);
        game.SetTouch(Middle, TouchPhase.Ended);

        Assert.Equal(4, camera.cam.OrthographicSize);
        Assert.Equal(held.X, camera.cam.ScreenToWorld(between).X, tolerance: 0.001f);
        Assert.Empty(target.Presses);
    }

    [Fact]
    public void The_wheel_zooms_one_step_a_frame_at_most()
    {
        game.TurnWheel(3);
        game.Run(0.2f);
        Assert.Equal(4, camera.cam.OrthographicSize);
    }

    /// <summary>
    /// The view is 10 units high and about 17.8 wide. That is more than the 10 units between the X
    /// bounds, so X is centred at 5, while Y stops at 20 - 5 = 15. The unchecked move covers 100
    /// units in a second, so Y is at 50 halfway and is pushed back once the move is over.
    /// </summary>
    [Fact]
    public void Bounds_push_the_view_back_or_centre_it_except_during_an_unchecked_move()
    {
        (camera.boundX, camera.leftBound, camera.rightBound) = (true, 0, 10);
        (camera.boundY, camera.bottomBound, camera.topBound) = (true, -20, 20);
        camera.MoveCamera(new Vector2(0, 100), 1, checkBounds: false);
        game.Run(0.5f);
        Assert.Equal(50, camera.Node.Position.Y, tolerance: 0.1f);

        game.Run(0.6f);
        Assert.Equal(new Vector2(5, 15), camera.Node.Position);
    }

    [Fact]
    public void The_view_frames_the_players_who_are_playing()
    {
        camera.followX = camera.followY = true;
        camera.players =
            [.. ((float[])[2, 12, 90]).Select(y => game.Root.AddChild("Player").At(1, y).Add<BasePlayer2D>())];
        camera.players[0].StartPlaying();
        camera.players[1].StartPlaying();
        game.Step();
        // The third player, at 90, has not started and must not count, so the centre is (2 + 12) /
        // 2 = 7.
        Assert.Equal((new Vector2(1, 7), 8), (camera.Node.Position, camera.cam.OrthographicSize));
    }

    private sealed class Inputs : BaseInputManager<Inputs>;

    private sealed class Target : BaseInputListener
    {
        public List<bool> Presses { get; } = [];

        public override void Press(bool doublePress) => Presses.Add(doublePress);
    }
}
