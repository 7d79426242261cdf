/*
 * Checks that reusing a kept picture of the lower sorting orders gives the pixels that drawing the
 * whole scene would. The tests build a scene in a Studio, set the camera's BackdropOrder, draw a
 * few frames until the picture is kept, change something and compare with frames drawn while
 * BackdropOrder is null. Frame goes through the game's own capture, whereas StretchingPainter
 * drives a second Backdrop by hand, one that may stretch its picture. Both read the same studio
 * camera, so the sequence of frames and changes decides what has been kept at each point.
 */
using SkiaSharp;

namespace Lanterndeep.Engine.Tests.Drawing;

public sealed class BackdropTests : IDisposable
{
    private readonly Studio studio = new();

    public void Dispose() => studio.Dispose();

    [Theory]
    [InlineData("nothing")]
    [InlineData("move")]
    [InlineData("tint")]
    [InlineData("animate")]
    [InlineData("flash")]
    [InlineData("flip")]
    [InlineData("swap")]
    [InlineData("grow")]
    [InlineData("tile")]
    [InlineData("add light")]
    [InlineData("hide")]
    [InlineData("deactivate")]
    [InlineData("destroy")]
    [InlineData("relayer")]
    [InlineData("sink")]
    [InlineData("raise")]
    [InlineData("sink a group")]
    [InlineData("lift a group")]
    [InlineData("join a group")]
    [InlineData("add")]
    [InlineData("mask")]
    [InlineData("background")]
    [InlineData("pan a little")]
    [InlineData("pan far")]
    [InlineData("zoom")]
    [InlineData("resize")]
    public void A_kept_backdrop_shows_what_drawing_it_anew_would(string change)
    {
        SpriteRenderer flag = studio.Root.AddSprite("flag", -2).Scaled(4);
        flag.Size = new Vector2(1.5f, 1);
        SpriteRenderer green = studio.Square("#00800080", -1).At(1, 1);
        // Covers x from 5 to 6, just past the right edge of the view, so that panning brings in
        // something the kept picture did not show.
        studio.Square("#ff00ff", -1).At(5.5f, 0);
        SpriteRenderer yellow = studio.Square("#ffff0080", 0).At(-1, 1);
        Node figure = studio.Root.AddChild("Figure").With(new SortingGroup { SortingOrder = 1 }).At(-2, -2);
        SpriteRenderer cyan = studio.Square("#00ffff", parent: figure);
        // Orders below 0 belong to the backdrop: the flag at -2 and the squares at -1. Yellow at 0
        // and the figure's group at 1 are drawn over it, so "sink" and "raise" carry things across
        // this border.
        studio.Camera.BackdropOrder = 0;
        // Mask 1 shows layer 0 alone, which is why moving the flag to layer 1 takes it out of the
        // picture.
        studio.Camera.CullingMask = 1;
        // Leaves a backdrop in use before the change. Without these frames there would be no
        // outdated picture that could wrongly be shown again.
        Frames();

        Action act = change switch
        {
            "move" => () => flag.At(1, 0),
            "tint" => () => flag.Color = Color.Parse("#808080"),
            "animate" => () => flag.SetTint(Color.Parse("#ff8080"), 0),
            "flash" => () => green.SetTint(Color.White, 0.5f),
            "flip" => () => flag.FlipX = true,
            "swap" => () => flag.Sprite = Assets.Get<Sprite>("white"),
            "grow" => () => flag.Size = new Vector2(1, 1.5f),
            "tile" => () => flag.DrawMode = SpriteDrawMode.Tiled,
            "add light" => () => green.Additive = true,
            "hide" => () => flag.Enabled = false,
            "deactivate" => () => flag.Node.SetActive(false),
            "destroy" => () => flag.Node.DestroyNow(),
            "relayer" => () => flag.Node.Layer = 1,
            "sink" => () => yellow.SortingOrder = -1,
            "raise" => () => green.SortingOrder = 1,
            "sink a group" => () => figure.Get<SortingGroup>()!.SortingOrder = -1,
            "lift a group" => LiftGroup,
            "join a group" => () => yellow.Node.SetParent(
                studio.Root.AddChild("Ground").With(new SortingGroup { SortingOrder = -1 })),
            "add" => () => studio.Square("#ffffff", -1).At(-3, -3),
            "mask" => () => flag.Mask = studio.Root.AddChild("Mask").Add(new SpriteMask { Size = new Vector2(2) }),
            "background" => () => studio.Camera.Background = Color.Parse("#203040"),
            "pan a little" => () => studio.Camera.At(1, 0.5f),
            "pan far" => () => studio.Camera.At(4, -3),
            "zoom" => () => studio.Camera.OrthographicSize = 2.5f,
            "resize" => () => studio.Game.Machine.Window.Size = new Vector2Int(200, 100),
            _ => () => studio.Game.Step(),
        };
        act();
        // Three frames cover the ways a frame can come about after a change: direct, newly kept
        // and reused.
        SKColor[][] kept = Frames();

        studio.Camera.BackdropOrder = null;
        // Frame runs anew for each comparison, now without a backdrop, and the pixels must be
        // equal with no tolerance.
        Assert.All(kept, frame => Assert.Equal(Frame(), frame));

        // Sorted in while below, it is found again once above.
        void LiftGroup()
        {
            figure.Get<SortingGroup>()!.SortingOrder = -1;
            cyan.At(0.5f, 0);
            // Puts the sunken group into the kept picture. Raised to 2 afterwards, it has to
            // vanish from there and appear above.
            Frames();
            figure.Get<SortingGroup>()!.SortingOrder = 2;
        }
    }

    [Theory]
    [InlineData(0.97f, 30)]
    [InlineData(1.04f, 12)]
    public void While_the_view_zooms_the_kept_picture_follows_it_and_is_exact_once_the_zoom_rests(float step, int frames)
    {
        Scenery();
        using var stretching = new StretchingPainter();
        stretching.Frame(studio.Camera);
        // The second frame is the one that keeps the picture, so the zoom below starts with
        // something to stretch.
        stretching.Frame(studio.Camera);

        for (int frame = 0; frame < frames; frame++)
        {
            studio.Camera.OrthographicSize *= step;
            (bool kept, SKColor[] pixels) = stretching.Frame(studio.Camera);
            Assert.True(kept);
            // A stretched picture is resampled, so a small average error is accepted while
            // zooming. Thirty steps of 0.97 end at about 0.4 of the first size, twelve steps of
            // 1.04 at about 1.6.
            Assert.InRange(Distance(pixels, DirectFrame()), 0, 4);
        }

        // The size has not changed since the loop's last frame. That counts as rest, and the
        // tolerance no longer applies.
        Assert.Equal(DirectFrame(), stretching.Frame(studio.Camera).Pixels);
    }

    [Fact]
    public void A_change_in_the_scenery_while_the_view_zooms_is_drawn_directly()
    {
        SpriteRenderer flag = Scenery();
        using var stretching = new StretchingPainter();
        stretching.Frame(studio.Camera);
        stretching.Frame(studio.Camera);

        studio.Camera.OrthographicSize *= 0.97f;
        // The flag has order -2 and so is part of the kept picture; stretching that would show it
        // at its old place.
        flag.At(0.5f, 0);
        (bool kept, SKColor[] pixels) = stretching.Frame(studio.Camera);

        Assert.False(kept);
        Assert.Equal(DirectFrame(), pixels);
    }

    /// <summary>How far apart two frames are, on average over pixels and channels, from 0 to 255.</summary>
    private static double Distance(SKColor[] some, SKColor[] other) => some.Zip(other).Average(pair =>
        (Math.Abs(pair.First.Red - pair.Second.Red)
            + Math.Abs(pair.First.Green - pair.Second.Green)
            + Math.Abs(pair.First.Blue - pair.Second.Blue)) / 3.0);

    /// <summary>
    /// Returns the flag because it lies in the backdrop, where moving it makes the kept picture
    /// outdated.
    /// </summary>
    private SpriteRenderer Scenery()
    {
        SpriteRenderer flag = studio.Root.AddSprite("flag", -2).Scaled(4);
        studio.Square("#00ff00", -1).At(1, 1);
        studio.Square("#ff00ff", -1).At(3.5f, -2);
        studio.Square("#ffff0080", 0).At(-1, 1);
        studio.Camera.BackdropOrder = 0;
        return flag;
    }

    private SKColor[] DirectFrame()
    {
        // The order is put back afterwards because the painter shares this camera and needs the
        // value for its next frame.
        int? order = studio.Camera.BackdropOrder;
        studio.Camera.BackdropOrder = null;
        SKColor[] pixels = Frame();
        studio.Camera.BackdropOrder = order;
        return pixels;
    }

    /// <summary>After a change one frame is drawn directly, the next is kept and the third reuses it.</summary>
    private SKColor[][] Frames() => [Frame(), Frame(), Frame()];

    private SKColor[] Frame()
    {
        using SKBitmap picture = studio.Shoot();
        return picture.Pixels;
    }

    /// <summary>Draws frames as the window does, where a kept picture may be stretched while the view zooms.</summary>
    private sealed class StretchingPainter : IDisposable
    {
        /// <summary>
        /// Equals the side of the Studio's window, since the painter's pixels are compared one by
        /// one with the studio's.
        /// </summary>
        private const int Side = 100;

        private readonly SpriteAtlas atlas = new(null, waitForDetail: true);
        private readonly SpriteBatch batch;
        private readonly Backdrop backdrop;

        public StretchingPainter()
        {
            batch = new SpriteBatch(atlas);
            backdrop = new Backdrop(null, atlas, mayStretch: true);
        }

        public (bool Kept, SKColor[] Pixels) Frame(Camera camera)
        {
            using var bitmap = new SKBitmap(Side, Side);
            using var canvas = new SKCanvas(bitmap);
            var size = new Vector2(Side);
            // With the largest possible budget, no page has to go for want of room.
            atlas.BeginFrame(long.MaxValue);
            bool kept = backdrop.TryDraw(camera, batch, canvas, size);
            if (!kept)
            {
                canvas.Clear(camera.Background.WithAlpha(1).ToSkia());
            }

            batch.Begin(canvas, size);
            // Over a kept backdrop, drawing starts at BackdropOrder. Otherwise it starts at the
            // lowest possible order on a cleared canvas, so the backdrop's sprites are neither
            // missing nor drawn twice.
            camera.Draw(batch, new Rect(0, 0, Side, Side), kept ? camera.BackdropOrder!.Value : int.MinValue);
            return (kept, bitmap.Pixels);
        }

        public void Dispose()
        {
            // The batch and the backdrop were built on the atlas, so it goes last.
            backdrop.Dispose();
            batch.Dispose();
            atlas.Dispose();
        }
    }
}
