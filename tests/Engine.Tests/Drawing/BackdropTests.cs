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
    [InlineData("flip")]
    [InlineData("hide")]
    [InlineData("reorder")]
    [InlineData("add")]
    [InlineData("mask")]
    [InlineData("pan a little")]
    [InlineData("pan far")]
    [InlineData("zoom")]
    [InlineData("resize")]
    public void A_kept_backdrop_shows_what_drawing_it_anew_would(string change)
    {
        SpriteRenderer flag = studio.Root.AddSprite("flag", -2).Scaled(4);
        studio.Square("#00ff00", -1).At(1, 1);
        studio.Square("#ff00ff", -1).At(5.5f, 0);
        studio.Square("#ffff0080", 0).At(-1, 1);
        studio.Camera.BackdropOrder = 0;
        Frames();

        Action act = change switch
        {
            "move" => () => flag.At(1, 0),
            "tint" => () => flag.Color = Color.Parse("#808080"),
            "flip" => () => flag.FlipX = true,
            "hide" => () => flag.Enabled = false,
            "reorder" => () => flag.SortingOrder = 1,
            "add" => () => studio.Square("#ffffff", -1).At(-3, -3),
            "mask" => () => flag.Mask = studio.Root.AddChild("Mask").Add(new SpriteMask { Size = new Vector2(2) }),
            "pan a little" => () => studio.Camera.At(1, 0.5f),
            "pan far" => () => studio.Camera.At(4, -3),
            "zoom" => () => studio.Camera.OrthographicSize = 2.5f,
            "resize" => () => studio.Game.Machine.Window.Size = new Vector2Int(200, 100),
            _ => () => studio.Game.Step(),
        };
        act();
        SKColor[][] kept = Frames();

        studio.Camera.BackdropOrder = null;
        Assert.All(kept, frame => Assert.Equal(Frame(), frame));
    }

    /// <summary>After a change one frame is drawn directly, the next is kept and the third reuses it.</summary>
    private SKColor[][] Frames() => [Frame(), Frame(), Frame()];

    private SKColor[] Frame()
    {
        using SKBitmap picture = studio.Shoot();
        return picture.Pixels;
    }
}
