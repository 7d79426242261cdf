/*
 * Checks the sizes and positions that the interface layouts compute, from anchors and canvas scale
 * to columns, rows, grids and wrapped text. The fixture supplies the game, the canvas and helpers
 * for building blocks of fixed size. Several tests read a size straight after a change, with no
 * frame in between, so layouts have to bring themselves up to date when asked.
 */
namespace Lanterndeep.Engine.Tests.Interface;

public sealed class LayoutTests : UiFixture
{
    /// <summary>
    /// The scale is the smaller of width / 1280 and height / 720. For 2560 by 1080 that is 1.5, not
    /// 2, which makes the canvas 1706.667 by 720 units.
    /// </summary>
    [Theory]
    [InlineData(2560, 1440, 2, 1280, 720)]
    [InlineData(2560, 1080, 1.5f, 1706.667f, 720)]
    [InlineData(1024, 768, 0.8f, 1280, 960)]
    public void Anchors_follow_a_resized_window(int width, int height, float scale, float unitsWide, float unitsHigh)
    {
        UiRect corner = Canvas.AddChild(Block(100, 50));
        corner.AnchorMin = corner.AnchorMax = corner.Pivot = Vector2.One;
        corner.AnchoredPosition = new Vector2(-10, -20);
        UiRect cover = Canvas.AddChild("Cover").Rect();
        (cover.AnchorMin, cover.AnchorMax, cover.SizeDelta) = (Vector2.Zero, Vector2.One, new Vector2(-40));
        Game.Step();

        Game.Machine.Window.Size = new Vector2Int(width, height);
        Game.Step();

        // The offset is in canvas units and the position in pixels, so -10 at scale 2 becomes 20
        // pixels.
        Assert.Equal(width - (10 * scale), corner.Node.Position.X, 0.01f);
        Assert.Equal(height - (20 * scale), corner.Node.Position.Y, 0.01f);
        Assert.Equal(unitsWide - 40, cover.Width, 0.01f);
        Assert.Equal(unitsHigh - 40, cover.Height, 0.01f);
    }

    [Fact]
    public void A_screen_position_given_to_the_node_survives_the_layout()
    {
        UiRect marker = Show(Block(10, 10));
        marker.Node.Position = new Vector2(300, 200);
        marker.Width = 80;
        Game.Step();

        Assert.Equal(new Rect(300, 200, 80, 10), marker.ScreenBounds);
        Assert.Equal(new Vector2(300, 200), marker.AnchoredPosition);
    }

    [Fact]
    public void A_column_fits_its_shown_children_at_once_even_while_hidden()
    {
        UiRect[] blocks = [Block(100, 10), Block(40, 20), Block(60, 30), Block(500, 500)];
        // A floating child takes no part in the column's size, or the width would be at least 500.
        blocks[3].Floating = true;
        ColumnLayout column = Show(Holding(new ColumnLayout { Spacing = 5, Padding = new Insets(2, 3) }, blocks));
        // Width is 100 + 2 * 2, height 10 + 20 + 30 with two gaps of 5 and 2 * 3 of padding.
        Assert.Equal(new Vector2(104, 76), column.Rect.Size);

        column.Node.SetActive(false);
        blocks[0].Node.SetActive(false);
        blocks[2].Node.SetSiblingIndex(0);

        // Two children remain: 60 + 4 wide, 30 + 20 + 5 + 6 high.
        Assert.Equal(new Vector2(64, 61), column.Rect.Size);
        // The block is centred in the inner width of 60, so it starts at 2 + 10, and as the last
        // child it sits on the bottom padding.
        Assert.Equal(new Rect(12, 3, 40, 20), blocks[1].ScreenBounds);
        blocks[2].Node.DestroyNow();
        Assert.Equal(26, column.PreferredHeight);
    }

    /// <summary>
    /// The first child keeps 50. Of 230, the other two would get 90 each, but one needs 120, so 60
    /// is left for its neighbour.
    /// </summary>
    [Theory]
    [InlineData(400, new float[] { 50, 175, 175 })]
    [InlineData(230, new float[] { 50, 60, 120 })]
    [InlineData(190, new float[] { 50, 20, 120 })]
    public void Spare_room_evens_out_the_flexible_children(float width, float[] expected)
    {
        UiRect[] items = [.. new[] { 50, 20, 120 }.Select(least => Holding(new StackLayout(), Block(least, 10)).Rect)];
        items[1].Flex = items[2].Flex = 1;
        Show(Holding(new RowLayout(), items)).Rect.Width = width;

        Assert.Equal(expected, items.Select(item => item.Width));
    }

    [Fact]
    public void A_narrow_row_wraps_its_text_and_grows_in_height()
    {
        Label label = Holding(new Label { Text = "lantern lantern lantern", FontSize = 20 });
        RowLayout row = Show(Holding(new RowLayout(), Block(40, 10), label));
        Assert.Equal(26, row.Rect.Height, 0.01f);

        // The block keeps 40, leaving 90 for the label. The text then needs three lines of 26.
        row.Rect.MaxSize = new Vector2(130, 500);

        Assert.Equal(90, label.Rect.Width, 0.01f);
        Assert.Equal(78, row.Rect.Height, 0.01f);
    }

    /// <summary>
    /// With 0 columns as many fit as the width allows: four of 35 with gaps of 5 take 155 of 170,
    /// so the fifth starts a second row. Nine columns are kept even where they overrun the width.
    /// </summary>
    [Theory]
    [InlineData(2, 0, 100)]
    [InlineData(0, 0, 65)]
    [InlineData(9, 160, 30)]
    public void A_grid_fills_its_rows_in_reading_order(int columns, float lastLeft, float height)
    {
        UiRect[] cells = [.. Enumerable.Range(0, 5).Select(_ => Block(35, 30))];
        GridLayout grid = Show(Holding(new GridLayout { Columns = columns, Spacing = 5, AlignX = Align.Start }, cells));
        grid.Rect.Width = 170;

        Assert.Equal(height, grid.Rect.Height);
        Assert.Equal(new Rect(lastLeft, 0, 35, 30), cells[4].ScreenBounds);
    }

    [Fact]
    public void Frames_allocate_nothing_while_the_same_text_is_set_again()
    {
        Label label = Holding(new Label { Text = "<b>12</b> workers" });
        Show(Holding(new ColumnLayout(), Holding(new RowLayout(), Block(10, 10), label)));
        // Lets first-time work finish before the count is taken.
        Game.Step(3);

        long before = GC.GetAllocatedBytesForCurrentThread();
        // The text is equal to the old one, so it must not be parsed or laid out anew at the cost
        // of memory.
        label.Text = "<b>12</b> workers";
        Game.Step(3);

        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
    }
}
