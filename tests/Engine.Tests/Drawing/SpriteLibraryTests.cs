/*
 * Checks how sprite ids become pictures: palettes named after an "@", faults in ids or art, and
 * whether the game's own art paints anything. The first two tests write art into a Studio's
 * folder, while the last reads the content of a plain Simulator and rasterises it in parallel.
 */
using SkiaSharp;

namespace Lanterndeep.Engine.Tests.Drawing;

public sealed class SpriteLibraryTests
{
    [Fact]
    public void A_palette_swaps_colours_once_and_leaves_references_alone()
    {
        using var studio = new Studio();
        // The reference "#ff0000" looks like a colour but names the rect. Were it swapped too, the
        // left half would lose that rect and show green.
        studio.AddArt("gem", """
            <defs><rect id="ff0000" width="32" height="64" fill="#FF0000"/></defs>
            <rect width="64" height="64" fill="#0000ff"/><use href="#ff0000"/>
            """);
        studio.Write("art/palettes/test.yaml", """swapped: {"#ff0000": "#0000ff", "#0000ff": "#00ff00"}""");

        studio.Root.AddSprite("gem@swapped").Scaled(4);

        // Red on the left becomes blue and is not carried on to green by the second rule. The fill
        // is written in capitals and still matches.
        Assert.Equal(("#0000ff", "#00ff00"), (studio.ColorAt(-1, 0), studio.ColorAt(1, 0)));
        // Asking for "gem@swapped" counts as a use of "gem", so just the Studio's own art remains.
        Assert.Equal(["disc", "flag", "white"], studio.Game.Runtime.Sprites.UnusedIds.Order());
    }

    [Theory]
    [InlineData("nothing", "test.yaml:1: unknown Sprite 'nothing'")]
    [InlineData("white@nothing", "test.yaml:1: unknown Sprite 'white@nothing'")]
    [InlineData("bad", "art/bad.svg:1: data-pivot needs 2 numbers")]
    public void A_wrong_sprite_stops_the_loading(string id, string message)
    {
        using var studio = new Studio();
        studio.AddArt("bad", "", "data-pivot='3'");

        var fault = Assert.Throws<ContentException>(() => studio.Load($"ParticleSpec a: {{sprites: [{id}]}}"));

        Assert.Equal(message, fault.Message);
    }

    [Fact]
    public void Every_picture_of_the_game_paints_something()
    {
        using var game = new Simulator();
        SpriteLibrary library = game.Runtime.Sprites;
        Sprite[] sprites = [.. library.Ids.Select(Assets.Get<Sprite>)];

        // Without this, an empty library would pass the next check.
        Assert.NotEmpty(sprites);
        Assert.Empty(sprites.AsParallel().Where(IsBlank));
    }

    private static bool IsBlank(Sprite sprite)
    {
        using SKBitmap raster = new SpriteRaster(sprite, 64 / sprite.Size.Length(), additive: false).Take();
        // One byte other than zero is enough to count as painted.
        return !raster.GetPixelSpan().ContainsAnyExcept((byte)0);
    }
}
