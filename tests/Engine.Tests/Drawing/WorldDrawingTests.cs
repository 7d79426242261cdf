/*
 * Checks what a camera draws and in which order: sprites and their draw modes, sorting, masks,
 * layers, blending, render textures, post-processing and the spatial grid behind it all. Most
 * tests place tinted squares in a Studio and read single pixels with ColorAt, which draws a new
 * frame, so a change made between two asserts shows at once. The view spans -5 to 5 on both axes
 * at ten pixels a unit. Witness and TextureView stand in for a drawable and an overlay.
 */
using SkiaSharp;

namespace Lanterndeep.Engine.Tests.Drawing;

public sealed class WorldDrawingTests : IDisposable
{
    /// <summary>
    /// What a point shows where nothing is drawn.
    /// </summary>
    private const string Black = "#000000";
    private const string Red = "#ff0000";
    private const string Green = "#00ff00";
    private const string Blue = "#0000ff";

    private readonly Studio studio = new();

    public void Dispose() => studio.Dispose();

    [Fact]
    public void A_query_within_the_last_reuses_its_findings_only_until_something_moves()
    {
        SpriteRenderer near = studio.Square(Red).At(1, 1);
        SpriteRenderer far = studio.Square(Blue).At(30, 0);
        SpatialGrid grid = Stage.Current.Drawables;
        var wide = new Rect(-50, -50, 100, 100);
        var narrow = new Rect(-5, -5, 10, 10);
        var found = new List<Drawable>();

        grid.Query(wide, ~0, found);
        Assert.Equal(2, found.Count);
        // Narrow lies within wide, so the last findings can answer it, but they still have to be
        // filtered: far at x = 30 is outside.
        grid.QueryAgain(narrow, ~0, found);
        Assert.Equal([near], found);

        // Far now lies inside the narrow rect, and an answer based on where it stood before would
        // miss it.
        far.At(2, 2);
        grid.QueryAgain(narrow, ~0, found);
        Assert.Equal(2, found.Count);

        // A fresh query makes reuse possible again; the mask of 0 must then count although the
        // query before it used all layers.
        grid.Query(wide, ~0, found);
        grid.QueryAgain(narrow, 0, found);
        Assert.Empty(found);
    }

    [Theory]
    [InlineData(false, false, 0, -1, 1)]
    [InlineData(true, false, 0, 1, 1)]
    [InlineData(false, true, 0, -1, -1)]
    [InlineData(false, false, 90, -1, -1)]
    public void A_sprite_stands_upright_and_flips_and_turns(bool flipX, bool flipY, float angle, float x, float y)
    {
        SpriteRenderer flag = studio.Root.AddSprite("flag").Scaled(4).Turned(angle);
        (flag.FlipX, flag.FlipY) = (flipX, flipY);

        // The flag is red in its upper left quarter and covers -2 to 2. Turning by 90 goes
        // anticlockwise, which takes the red from (-1, 1) to (-1, -1).
        Assert.Equal((Red, Blue, Blue), (studio.ColorAt(x, y), studio.ColorAt(-x, y), studio.ColorAt(x, -y)));
    }

    [Fact]
    public void Sliced_sprites_keep_their_borders_and_tiled_ones_repeat_from_the_pivot()
    {
        studio.AddArt(
            "frame",
            """<rect width="64" height="64" fill="#0000ff"/><rect width="64" height="16" fill="#ff0000"/>""",
            "data-slice='0 16 0 0' data-pivot='0 64'");
        SpriteRenderer frame = studio.Root.AddSprite("frame").Scaled(2);
        frame.Size = new Vector2(2, 2);

        frame.DrawMode = SpriteDrawMode.Sliced;
        // The sprite is 4 units high. Its red border keeps 16 of 64 pixels at scale 2, or 0.5
        // units, and covers 3.5 to 4; stretched with the rest it would reach down to 3 and colour
        // the point at 3.1.
        Assert.Equal((Red, Blue, Black), (studio.ColorAt(1, 3.8f), studio.ColorAt(1, 3.1f), studio.ColorAt(1, -0.3f)));
        frame.DrawMode = SpriteDrawMode.Tiled;
        // A tile is 2 units wide and high, counted from the pivot at the lower left. Red covers
        // 1.5 to 2, and at 2.3 the next tile begins with blue.
        Assert.Equal((Red, Blue), (studio.ColorAt(3, 1.8f), studio.ColorAt(3, 2.3f)));
    }

    [Fact]
    public void Order_goes_before_height_and_a_group_takes_one_place()
    {
        SpriteRenderer red = studio.Square(Red).At(0, -0.2f);
        SpriteRenderer green = studio.Square(Green);
        // With equal orders the newer square is on top.
        Assert.Equal(Green, studio.ColorAt(0, 0));

        red.SortByY = green.SortByY = true;
        // Sorted by height, the lower one comes out in front, and red is 0.2 lower.
        Assert.Equal(Red, studio.ColorAt(0, 0));

        green.SortingOrder = 2;
        SortingGroup group = studio.Root.AddChild("Figure").Add(new SortingGroup { SortingOrder = 1 });
        studio.Square(Blue, order: 100, group.Node);
        studio.Square(Red, order: 50, group.Node);
        // Orders 100 and 50 count inside the group alone; against green at 2 the whole group has
        // order 1.
        Assert.Equal(Green, studio.ColorAt(0, 0));

        group.SortingOrder = 3;
        Assert.Equal(Blue, studio.ColorAt(0, 0));
    }

    [Fact]
    public void A_camera_tells_what_it_shows_back_to_front_and_nothing_out_of_its_view_or_layers()
    {
        SpriteRenderer front = studio.Square(Red, order: 2);
        SpriteRenderer back = studio.Square(Green, order: 1).At(0.5f, 0);
        studio.Square(Blue).At(40, 0);
        studio.Square(Blue).Node.Layer = 3;
        // Shows all layers but 3, which hides the second blue square although it is in view.
        studio.Camera.CullingMask = ~(1 << 3);

        var shown = new List<Drawable>();
        studio.Camera.FindDrawn(shown);

        Assert.Equal([back, front], shown);
        Assert.Equal(Red, studio.ColorAt(0, 0));
    }

    [Fact]
    public void Below_zero_too_the_lower_order_then_the_greater_depth_then_the_older_is_drawn_first()
    {
        Drawable Add(string name, int order, float depth = 0, float y = 0, Node? parent = null)
        {
            SpriteRenderer sprite = studio.Square(Red, order, parent).At(0, y);
            (sprite.Node.Name, sprite.Node.Depth) = (name, depth);
            return sprite;
        }

        Node figure = studio.Root.AddChild("Figure").With(new SortingGroup { SortingOrder = -1 });
        Drawable[] made =
        [
            Add("older", 0), Add("newer", 0), Add("deeper below", 0, -2),
            Add("deep", 0, 3), Add("far below", -3), Add("far below and deeper", -3, -1.5f),
            Add("above", 2), Add("in a group", 500, parent: figure), Add("high up", 0, y: 10),
        ];
        // Gives this one a height of 10 to sort by. It then comes before "deep" in spite of that
        // one's greater depth, so height is compared before depth.
        made[^1].SortByY = true;
        studio.Shoot().Dispose();

        string[] sorted = [.. made.OrderBy(drawable => new DrawOrder(drawable, 0)).Select(drawable => drawable.Node.Name)];
        // Among equal orders and heights, depth 3 comes before 0 and 0 before -2. The grouped
        // sprite sorts by its group's -1, not by its own 500.
        Assert.Equal(
            [
                "far below", "far below and deeper", "in a group", "high up", "deep", "older", "newer",
                "deeper below", "above",
            ],
            sorted);
    }

    [Fact]
    public void Light_adds_to_what_is_behind_and_alpha_covers_it()
    {
        studio.Square(Red);
        SpriteRenderer top = studio.Square("#00ff0080");
        // Alpha 0x80 is 128 of 255, which leaves 127 (7f) of the red and adds 128 (80) of green.
        // Additive drawing leaves the red whole.
        Assert.Equal("#7f8000", studio.ColorAt(0, 0));

        top.Additive = true;
        Assert.Equal("#ff8000", studio.ColorAt(0, 0));
    }

    [Fact]
    public void A_mask_cuts_only_its_own_drawables_and_only_while_it_is_active()
    {
        SpriteMask mask = studio.Root.AddChild("Mask").Add(new SpriteMask { Size = new Vector2(4) });
        studio.Square(Red).Scaled(8).Mask = mask;
        studio.Square(Green, order: 1).At(3, 3);
        // The mask covers -2 to 2 and the red square -4 to 4, so red is cut at x = 3. Green has no
        // mask and shows at (3, 3).
        Assert.Equal((Red, Black, Green), (studio.ColorAt(1.8f, 1.8f), studio.ColorAt(3, 0), studio.ColorAt(3, 3)));

        mask.Sprite = Assets.Get<Sprite>("disc");
        // The disc has radius 2, and (1.8, 1.8) is about 2.5 from its centre.
        Assert.Equal((Red, Black), (studio.ColorAt(1.5f, 0), studio.ColorAt(1.8f, 1.8f)));

        mask.Node.SetActive(false);
        Assert.Equal(Red, studio.ColorAt(3, 0));
    }

    [Theory]
    [InlineData(5, 0.05f)]
    [InlineData(3.7f, 0.333f)]
    [InlineData(0.9f, 0.5f)]
    public void Adjoining_tiles_show_no_seam(float zoom, float shift)
    {
        studio.Camera.At(shift, shift).OrthographicSize = zoom;
        // Centres run from -7 to 6 on both axes, which covers the view at each zoom and shift.
        for (int i = 0; i < 14 * 14; i++)
        {
            studio.Square("#ffffff80").At((i % 14) - 7, (i / 14) - 7);
        }

        using SKBitmap picture = studio.Shoot();

        // Half-transparent white on black gives 0x80. An overlap would be brighter and a gap
        // darker, so a second colour means a seam.
        Assert.Equal(new SKColor(0x80, 0x80, 0x80), Assert.Single(picture.Pixels.Distinct()));
    }

    [Fact]
    public void An_enlarged_sprite_is_painted_again_and_stays_sharp()
    {
        SpriteRenderer flag = studio.Root.AddSprite("flag");
        // Has the flag painted small first, so that the larger scale cannot simply be its first
        // painting.
        studio.Shoot().Dispose();

        flag.Scaled(40);

        // At scale 40 one pixel of the art is 0.625 units wide. Blowing up the small raster would
        // blur the edge this close to it.
        Assert.Equal((Red, Blue), (studio.ColorAt(-0.15f, 2), studio.ColorAt(0.15f, 2)));
    }

    [Fact]
    public void Only_what_is_in_view_and_on_a_seen_layer_is_drawn()
    {
        Node cave = studio.Root.AddChild("Cave").At(500, 0);
        Witness witness = cave.AddChild("Tile").Add<Witness>();
        Assert.False(IsDrawn());

        // The tile is a child of the cave and comes into view with it.
        cave.At(0, 0);
        Assert.True(IsDrawn());

        witness.Node.Layer = 3;
        studio.Camera.CullingMask = ~(1 << 3);
        Assert.False(IsDrawn());

        bool IsDrawn()
        {
            // Cleared before each frame, or an earlier drawing would count for this one.
            witness.WasDrawn = false;
            studio.Shoot().Dispose();
            return witness.WasDrawn;
        }
    }

    [Fact]
    public void A_texture_camera_is_seen_only_where_its_texture_is_shown()
    {
        var texture = new RenderTexture(200, 100);
        Camera far = studio.Root.AddChild("Far").At(900, 0).Add(new Camera { TargetTexture = texture });
        far.Background = Color.Parse(Blue);
        studio.Square(Red).At(905, 2.5f).Scaled(4);
        // In world units the overlay covers x from 0 to 4 and y from 1 to 3, and shows the texture
        // at a fifth of its size.
        Stage.Current.Add(new TextureView(texture, new Rect(50, 60, 40, 20)));

        // The red square's centre is at pixel (150, 75) of the texture. A fifth of that is (30,
        // 15), which lands at (80, 75) on screen, or (3, 2.5) in the world.
        Assert.Equal((Red, Blue, Black), (studio.ColorAt(3, 2.5f), studio.ColorAt(3, 1.3f), studio.ColorAt(3, 0)));
        Assert.Equal(new Vector2(150, 75), far.WorldToScreen(new Vector2(905, 2.5f)));
        Assert.Equal(new Vector2(905, 2.5f), far.ScreenToWorld(new Vector2(150, 75)));
    }

    [Theory]
    [InlineData("{}", 0, 0, "#ff0000")]
    [InlineData("{saturation: 0}", 0, 0, "#4c4c4c")]
    [InlineData("{tint: '#800000', shadows: '#000040'}", 0, 0, "#800040")]
    [InlineData("{vignette: 1, vignetteColor: '#00ff00'}", 0, 0, "#ff0000")]
    [InlineData("{vignette: 1, vignetteColor: '#00ff00'}", -4.99f, 4.99f, "#00ff00")]
    public void A_profile_grades_the_picture(string profile, float x, float y, string expected)
    {
        studio.Load($"PostProcessProfile look: {profile}");
        studio.Camera.PostProcess = Assets.Get<PostProcessProfile>("look");
        studio.Square(Red);

        // Without saturation red becomes its brightness, 0.299 of 255, or 76 (4c). The vignette
        // leaves the centre alone and reaches its full colour in the corner.
        Assert.Equal(expected, studio.ColorAt(x, y));
    }

    [Fact]
    public void Only_bright_things_bloom()
    {
        studio.Camera.PostProcess = new PostProcessProfile { bloom = 1 };
        studio.Square(Red).At(-2, 2);
        studio.Square("#600000").At(2, -2);

        // Both points lie 0.15 units above the upper edge of a square, so any colour there is
        // glow.
        Assert.NotEqual(Black, studio.ColorAt(-2, 2.65f));
        Assert.Equal(Black, studio.ColorAt(2, -1.35f));
    }

    [Fact]
    public void Drawing_moving_sprites_allocates_nothing()
    {
        Node crowd = studio.Root.AddChild("Crowd");
        for (int i = 0; i < 100; i++)
        {
            studio.Square(Red, order: i % 7, crowd).Additive = i % 2 == 0;
        }

        using SKSurface surface = SKSurface.Create(new SKImageInfo(100, 100));
        SKCanvas canvas = surface.Canvas;
        // The first drawing may allocate while caches and lists grow; the second is the one
        // measured.
        studio.Game.Runtime.Draw(canvas);
        long before = GC.GetAllocatedBytesForCurrentThread();

        // Moving the parent moves all hundred sprites, so the measured frame cannot rest on
        // unchanged positions.
        crowd.At(1, 1);
        studio.Game.Runtime.Draw(canvas);

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    private sealed class Witness : Drawable
    {
        public bool WasDrawn { get; set; }

        protected override Rect LocalBounds => new(0, 0, 1, 1);

        protected internal override void Draw(SpriteBatch batch) => WasDrawn = true;
    }

    private sealed class TextureView(RenderTexture texture, Rect place) : IOverlay
    {
        /// <summary>
        /// Puts the whole texture into the given place, untinted.
        /// </summary>
        public void Draw(SpriteBatch batch) => batch.DrawTexture(texture, place, Color.White);
    }
}
