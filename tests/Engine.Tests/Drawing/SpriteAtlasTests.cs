/*
 * Checks how SpriteAtlas hands out painted sprites: what it returns before a raster is ready,
 * which sizes it reuses, and which pages it gives up when over budget. A Studio supplies the art,
 * and each test makes its own atlas. With waitForDetail false, a test polls through SpinWait,
 * calling BeginFrame before it looks again; with true, Get is expected to return a region at once.
 * A region's width tells the scale it was painted at, as a sprite of side 1000 at scale 0.5 is 500
 * wide.
 */
namespace Lanterndeep.Engine.Tests.Drawing;

public sealed class SpriteAtlasTests : IDisposable
{
    private readonly Studio studio = new();

    public void Dispose() => studio.Dispose();

    [Fact]
    public void A_sprite_first_met_is_left_out_until_painted_and_never_waited_for()
    {
        using var atlas = new SpriteAtlas(null, waitForDetail: false);
        studio.AddArt("backdrop", """<circle r="900"/>""", side: 1000);
        Sprite[] icons = Icons(3);
        Sprite backdrop = Assets.Get<Sprite>("backdrop");
        long standIns = atlas.StandInsGiven;

        Assert.All(icons.Append(backdrop), sprite => Assert.Null(atlas.Get(sprite, 1, additive: false)));
        Assert.Equal(standIns + 4, atlas.StandInsGiven);

        // The minute is a ceiling for slow machines; the wait ends as soon as the sizes are right.
        // An unpainted sprite gives a null size, which never equals 64.
        Assert.True(SpinWait.SpinUntil(() => Sizes(icons).All(size => size == 64), TimeSpan.FromMinutes(1)));
        Assert.True(SpinWait.SpinUntil(() => Sizes([backdrop])[0] == 1000, TimeSpan.FromMinutes(1)));

        float?[] Sizes(Sprite[] sprites)
        {
            atlas.BeginFrame(long.MaxValue);
            return [.. sprites.Select(sprite => atlas.Get(sprite, 1, additive: false)?.Size.X)];
        }
    }

    [Fact]
    public void A_size_at_which_a_zoom_comes_to_rest_is_painted()
    {
        using var atlas = new SpriteAtlas(null, waitForDetail: false);
        Sprite backdrop = Backdrops(1)[0];
        // An exact request is answered at once with the right size, even though this atlas does
        // not wait for detail.
        Assert.Equal(500, atlas.Get(backdrop, 0.5f, additive: false, exact: true)?.Size.X);

        Assert.True(SpinWait.SpinUntil(IsSharp, TimeSpan.FromMinutes(1)));

        bool IsSharp()
        {
            atlas.BeginFrame(long.MaxValue);
            // Until the larger raster is ready, Get may give nothing or another size, so only a
            // width of 2000 ends the wait.
            return atlas.Get(backdrop, 2, additive: false)?.Size.X == 2000;
        }
    }

    [Fact]
    public void A_prepared_raster_serves_an_exact_frame_of_a_view_a_little_further_away()
    {
        using var atlas = new SpriteAtlas(null, waitForDetail: false);
        Sprite backdrop = Backdrops(1)[0];
        atlas.Prepare(backdrop, 0.5f, additive: false);
        Assert.True(SpinWait.SpinUntil(IsPainted, TimeSpan.FromMinutes(1)));
        long painted = atlas.Bytes;

        // Painting for 0.36 would give a width of 360. Getting 500 with unchanged bytes shows that
        // the prepared raster was reused. At 0.25, half the prepared scale, a new one of 250 is
        // painted.
        Assert.Equal(500, atlas.Get(backdrop, 0.36f, additive: false, exact: true)?.Size.X);
        Assert.Equal(painted, atlas.Bytes);
        Assert.Equal(250, atlas.Get(backdrop, 0.25f, additive: false, exact: true)?.Size.X);

        bool IsPainted()
        {
            atlas.BeginFrame(long.MaxValue);
            return atlas.Bytes > 0;
        }
    }

    [Fact]
    public void Pages_beyond_the_budget_go_but_never_one_in_use()
    {
        // Is 10,485,760 bytes. At four bytes a pixel a backdrop takes about 4 MB, so two fit and
        // six do not.
        const long Budget = 10 << 20;
        using var atlas = new SpriteAtlas(null, waitForDetail: true);
        Sprite[] backdrops = Backdrops(6);
        AtlasRegion always = atlas.Get(backdrops[0], 1, additive: false)!;

        // The second round asks again for backdrops that had to make room in the first.
        foreach (Sprite backdrop in backdrops.Concat(backdrops))
        {
            // Asking for the first backdrop in every round keeps it in use, so it must stay the
            // same region and not be painted again.
            Assert.Same(always, atlas.Get(backdrops[0], 1, additive: false));
            Assert.False(atlas.Get(backdrop, 1, additive: false)!.Page.IsDisposed);
            atlas.BeginFrame(Budget);
            Assert.InRange(atlas.Bytes, 1, Budget);
        }
    }

    [Fact]
    public void A_kept_sprite_outlasts_the_budget_at_the_size_it_was_last_drawn_at()
    {
        Sprite[] backdrops = Backdrops(2);
        using var atlas = new SpriteAtlas(null, waitForDetail: true, new HashSet<Sprite> { backdrops[0] });
        AtlasRegion small = atlas.Get(backdrops[0], 0.5f, additive: false)!;
        // Asked for last, so this is the size of the kept sprite that has to survive; the smaller
        // one may go.
        AtlasRegion large = atlas.Get(backdrops[0], 1, additive: false)!;
        AtlasRegion other = atlas.Get(backdrops[1], 1, additive: false)!;

        atlas.BeginFrame(0);
        atlas.BeginFrame(0);

        Assert.True(small.Page.IsDisposed);
        Assert.True(other.Page.IsDisposed);
        Assert.Same(large, atlas.Get(backdrops[0], 1, additive: false));
        // The total equals this one page, so nothing else was left behind.
        Assert.Equal(large.Page.Bytes, atlas.Bytes);
    }

    private Sprite[] Icons(int count)
    {
        string[] ids = [.. Enumerable.Range(0, count).Select(i => $"icon{i}")];
        Array.ForEach(ids, id => studio.AddArt(id, """<rect width="64" height="64"/>"""));
        return Array.ConvertAll(ids, Assets.Get<Sprite>);
    }

    private Sprite[] Backdrops(int count)
    {
        string[] ids = [.. Enumerable.Range(0, count).Select(i => $"backdrop{i}")];
        // The circle's centre defaults to the corner at 0, 0, so a quarter of it fills most of the
        // picture.
        Array.ForEach(ids, id => studio.AddArt(id, """<circle r="900"/>""", side: 1000));
        return Array.ConvertAll(ids, Assets.Get<Sprite>);
    }
}
