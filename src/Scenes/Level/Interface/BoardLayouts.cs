namespace Lanterndeep.Scenes.Level.Interface;

/// <summary>The rows of resources that show prices, recipes, stocks and rewards.</summary>
public static class BoardLayouts
{
    /// <summary>A title, if it is given one, over tiles with a name each.</summary>
    public static ResourceBoardPanel Named() =>
        Board(Tile, board => Column(board.titleText = Caption().Centered(), Items(board).Centered()).Gap(4));

    /// <summary>A title, if it is given one, over icons with their counts.</summary>
    public static ResourceBoardPanel Compact() =>
        Board(Chip, board => Column(board.titleText = Caption().Centered(), Items(board).Centered()).Gap(4));

    /// <summary>The same in one line.</summary>
    public static ResourceBoardPanel Inline() =>
        Board(Chip, board => Row(board.titleText = Caption().OneLine(), Items(board)).Gap(10));

    /// <summary>The smallest kind, in one line and without borders.</summary>
    public static ResourceBoardPanel Tiny() =>
        Board(TinyChip, board => Row(board.titleText = Caption().OneLine(), Items(board).Gap(1)));

    /// <summary>While the board shows a price, workers hurry to make what the colony lacks of it.</summary>
    public static ResourceBoardPanel Watched(this ResourceBoardPanel board)
    {
        board.addToBoostWatch = true;
        return board;
    }

    /// <summary>An outline over its parent, which code tints by how a resource is being produced.</summary>
    public static UiImage Border() => Art("hud/border").Fill();

    /// <summary>The sign, on its parent's corner, that a resource is not coming. Code tints it.</summary>
    public static UiImage Shortage(float size = 17) => Icon("hud/shortage", size).Pin(Spot.TopLeft, -4, -5);

    private static ResourceBoardPanel Board(
        Func<ResourceBoardItem> item,
        Func<ResourceBoardPanel, SceneObject> layout) => Make<ResourceBoardPanel>(board =>
        {
            board.itemPrefab = new Template<ResourceBoardItem>(item);
            return layout(board);
        });

    private static RowLayout Items(ResourceBoardPanel board) => Row().Gap(6).Into(out board.horizontalGroup);

    private static ResourceBoardItem Tile() => Item(Shortage(20), item => Column(
        Row(item.iconImage = Icon(32), item.availableCount = Figure()).Gap(5).Centered(),
        item.resourceName = Caption().Centered().MaxWidth(110)).Gap(0).Padded(8, 4).MinWidth(72));

    private static ResourceBoardItem Chip() => Item(Shortage(), item =>
        Row(item.iconImage = Icon(26), item.availableCount = Figure().TextSize(16)).Gap(3).Padded(6, 3));

    private static ResourceBoardItem TinyChip() => Item(Shortage(12).Pin(Spot.BottomLeft, -1, -1), item =>
    {
        item.borderImage.Sprite = null;
        return Row(item.iconImage = Icon(21), item.availableCount = Figure().TextSize(14)).Gap(2).Padded(3, 0);
    });

    private static ResourceBoardItem Item(UiImage warning, Func<ResourceBoardItem, SceneObject> face) =>
        Make<ResourceBoardItem>(item =>
        {
            item.inputListener = HoverArea().Tooltip();
            item.inputListener.onPress = item.OnPress;
            item.inputListener.AddChild(Art("ui/focus", 7).Fill().Inactive())
                .Into(out item.inputListener.gamepadHighlightVisual);
            return Stack(item.borderImage = Border(), face(item), item.warningImage = warning, item.inputListener);
        });
}
