/*
 * Renders small interface scenes and compares single pixels with the expected colours. The
 * interface tests go through ColorsAt, which steps the game, takes a picture and reads it at
 * points measured from the bottom left. The world text is instead sampled in world units through
 * the studio.
 */
using SkiaSharp;

namespace Lanterndeep.Engine.Tests.Interface;

public sealed class UiDrawingTests : UiFixture
{
    [Theory]
    [InlineData(FillMode.Horizontal, 0.5f, "#.#.")]
    [InlineData(FillMode.Vertical, 0.5f, "..##")]
    [InlineData(FillMode.Radial, 0.25f, ".#..")]
    [InlineData(FillMode.Radial, 0.75f, ".###")]
    [InlineData(FillMode.Horizontal, float.NaN, "....")]
    public void A_partly_filled_image_shows_the_right_quarters(FillMode mode, float amount, string quarters)
    {
        UiImage image = Show(Block(100, 100)).Node.Require<UiImage>();
        (image.FillMode, image.FillAmount) = (mode, amount);

        // The order is top left, top right, bottom left, bottom right. A radial fill of 0.25 gives
        // ".#..", since it runs clockwise from the top.
        SKColor[] colors = ColorsAt((25, 75), (75, 75), (25, 25), (75, 25));

        Assert.Equal(quarters, string.Concat(colors.Select(color => color == SKColors.White ? '#' : '.')));
    }

    [Fact]
    public void Children_are_masked_by_their_parent_and_faded_by_its_group()
    {
        // The mask is itself invisible, yet its disc must still cut the child, which spans -150 to
        // 250 both ways.
        UiImage mask = Show(Block(100, 100).WithChildren(Block(400, 400))).Node.Require<UiImage>();
        (mask.Sprite, mask.Color, mask.MasksChildren) = (Assets.Get<Sprite>("disc"), Color.Clear, true);
        mask.Node.Add(new UiGroup { Alpha = 0.5f });

        // The points are the disc's middle, a corner outside the disc, a spot on the child beyond
        // the mask, and bare background for reference.
        SKColor[] colors = ColorsAt((50, 50), (4, 4), (150, 50), (600, 600));

        Assert.InRange(colors[0].Red, 120, 145);
        Assert.Equal([colors[3], colors[3]], colors[1..3]);
    }

    [Fact]
    public void A_label_draws_its_colours_and_icons_in_their_places()
    {
        Label label = Show(Holding(new Label { Text = "<color=#00ff00>I</color><icon=white>", FontSize = 100 }));
        // What is left after 145 serves as the letter's width, so the samples follow the measured
        // text.
        float letter = label.PreferredWidth - 145;

        Assert.Equal([SKColors.Lime, SKColors.White], ColorsAt((letter / 2, 65), (letter + 70, 65)));
    }

    [Fact]
    public void A_world_text_is_centred_on_its_node_and_outlined()
    {
        var edge = new TextEdge(Color.Parse("#ff0000"), Outline: 0.1f);
        Game.Root.AddChild("Text").At(2, 1).Add(new WorldText { FontSize = 3, Edge = edge }).Text = "I";
        Game.Step();

        Assert.Equal("#ffffff", Studio.ColorAt(2, 1.9f));
        // Both red points lie 1.2 from the node's height of 1, which shows the text is centred.
        Assert.Equal("#ff0000", Studio.ColorAt(2, 2.2f));
        Assert.Equal("#ff0000", Studio.ColorAt(2, -0.2f));
    }

    private SKColor[] ColorsAt(params (float X, float Y)[] points)
    {
        Game.Step();
        using SKBitmap picture = Studio.Shoot();
        // Bitmap rows count down from the top, so y is flipped: 75 in a picture 720 high is row
        // 645. A y of 0 would fall one row past the end.
        return [.. points.Select(point => picture.GetPixel((int)point.X, (int)(picture.Height - point.Y)))];
    }
}
