/*
 * Builds the small panels that open over the world. Options is the common frame: header, grid of
 * choices, description well and a row of tools with the confirm button. AreaTasks and BuildForge
 * use it directly, while Turret, Reactor and Forge go through StructureOptions, which adds a boost
 * button and rune slots. Doors and structures with a single offer use Purchase instead, which only
 * shows the cost and two buttons. OptionSlot and Overlay are open to other layouts as well.
 */
namespace Lanterndeep.Scenes.Level.Interface;

/// <summary>The panels that open beside an area, a structure or a door.</summary>
public static class OptionLayouts
{
    /// <summary>
    /// Six slots of 50 take 300 of the panel's 340, leaving 40 for gaps and padding.
    /// </summary>
    private const int Columns = 6;
    private const float OptionSize = 50;
    private const float PanelWidth = 340;

    public static AreaTaskPanel AreaTasks() => ContextPanel<AreaTaskPanel>(panel => Options(
        panel,
        Title("structurePanel_areaTask"),
        Assets.Get<AreaTaskSpecs>().GetList(),
        [panel.boardPanel = Board()],
        panel.boostButton = Boost(panel.Boost)));

    /// <summary>
    /// The empty list means no cost board: the well shows the description alone, as it does for the
    /// reactor.
    /// </summary>
    public static TurretPanel Turret() => ContextPanel<TurretPanel>(panel =>
        StructureOptions(panel, Title("structurePanel_ammunition"), Assets.Get<TurretSpecs>().GetList(), []));

    public static ReactorPanel Reactor() => ContextPanel<ReactorPanel>(panel =>
        StructureOptions(panel, Title("structurePanel_fuel"), Assets.Get<ReactorSpecs>().GetList(), []));

    /// <summary>
    /// The title is left blank and kept as headerText for the panel to fill. Demolishing takes two
    /// steps: the tool calls DemolishForge, and only the overlay's danger button calls
    /// ConfirmDemolishForge. Cancel is the preferred choice there.
    /// </summary>
    public static ForgePanel Forge() => ContextPanel<ForgePanel>(panel => StructureOptions(
        panel,
        panel.headerText = Title(),
        Assets.Get<ForgeSpecs>().GetList(),
        [panel.boardPanel = Board()],
        IconButton("structures/icons/demolish", panel.DemolishForge).Tooltip("structurePanel_demolish")
            .Named("Demolish"))
        .WithChildren(Overlay(
            Body("structurePanel_demolishQuestion").Centered(),
            Buttons(
                Button("ui_cancel", panel.CancelDemolishForge).Preferred(),
                DangerButton("structurePanel_demolish", panel.ConfirmDemolishForge))).Into(out panel.demolishDialog)));

    public static BuildForgePanel BuildForge() => ContextPanel<BuildForgePanel>(panel =>
    {
        StructureSpecs kinds = Assets.Get<StructureSpecs>();
        // The slots follow this order, and nothing is read from GetList, so a new building must be
        // added here to be offered. The eleven kinds fill one row of six and one of five.
        StructureSpec[] inOrderOfResearch =
        [
            kinds.forgeSteel, kinds.forgeGolem, kinds.forgeWater, kinds.farmFlower, kinds.smithPotions, kinds.forgeOil,
            kinds.farmFruit, kinds.farmMagicDust, kinds.smithWeapons, kinds.forgeUranium, kinds.forgeDarkCrystal,
        ];
        panel.buildTran = Assets.Get<Translation>("structurePanel_build");
        (panel.buildImage, panel.researchImage) = (Assets.Get<Sprite>("hud/build"), Assets.Get<Sprite>("hud/research"));
        ColumnLayout options =
            Options(panel, Title("structurePanel_chooseBuilding"), inOrderOfResearch, [panel.boardPanel = Board()]);
        // Must come after Options, which creates descriptionButtonText and puts it into the
        // confirm button. The icon is added to the label's parent and so stands beside the text.
        panel.confirmButtonImage = panel.descriptionButtonText.Node.Parent!.AddChild(Icon(26));
        return options;
    });

    public static BuildDoorPanel BuildDoor() => Purchase<BuildDoorPanel>("structurePanel_open");

    public static BuildStructurePanel BuildStructure() => Purchase<BuildStructurePanel>("structurePanel_build");

    /// <summary>A choice as an icon in a slot, with its frame and its lock.</summary>
    public static OptionButton OptionSlot(OptionSpec spec, float size, Action<bool> press, Func<string> tooltip) =>
        Make<OptionButton>(button =>
        {
            button.spec = spec;
            // Kept as a function, so the text can be worked out when it is needed and follow the
            // state of the game.
            button.tooltip = tooltip;
            // The icon is 12 smaller than the slot, so a slot of 50 holds an icon of 38. A single
            // press passes false, a double press true.
            button.inputListener = Slot(() => press(false), Icon(spec.icon, size - 12)).Size(size).Tooltip();
            button.inputListener.onDoublePress = () => press(true);
            // lockImage is the node of the whole layer, so the shade and the padlock come and go
            // together.
            button.lockImage = button.inputListener.AddChild(
                Layer(Shade(Tone.Ink, 0.45f).Fill(3), Icon("ui/lock", 20).Pin(Spot.BottomRight, 2, 2))).Node;
            button.inputListener.Selectable(out Node ring);
            // Selectable gives out a node here, while the button needs the image on it.
            button.selectedImage = ring.Require<UiImage>();
            return button.inputListener;
        }).Named(spec.id);

    /// <summary>A small panel over the one that it belongs to, which is dimmed and out of reach meanwhile.</summary>
    public static StackLayout Overlay(params IEnumerable<SceneObject> content) =>
        Stack(Shade(Tone.Ink, 0.7f).Fill(-12).Blocking(), Plate(content).Padded(12).Popping())
            .Aligned(Align.Stretch, Align.End).Fill()
            .InGroup(InputGroups.Context + InputGroups.Dialog).Fading().Inactive();

    /// <summary>
    /// The panel's fields are filled before the column is put together, because the column uses the
    /// same objects. Callers pass their boards as details, below the description, and their extra
    /// buttons as tools, left of the confirm button, which takes the remaining width.
    /// </summary>
    private static ColumnLayout Options<TSpec>(
        OptionPanel<TSpec> panel,
        Label title,
        IEnumerable<TSpec> specs,
        SceneObject[] details,
        params SceneObject[] tools)
        where TSpec : OptionSpec
    {
        // Each slot's two functions hold their own spec, so a press selects that option and the
        // tooltip asks for that option's text.
        panel.optionsButtons = [.. specs.Select(spec =>
            OptionSlot(spec, OptionSize, twice => panel.SelectOption(spec, twice), () => panel.GetTooltip(spec)))];
        panel.confirmButtonListener =
            MainButton(panel.ConfirmOption, panel.descriptionButtonText = Body()).Named("Confirm");
        return Column(
            Header(title, panel.HidePanel),
            Grid(Columns, panel.optionsButtons).Aligned(Align.Start),
            Well([panel.descriptionDetailText = Body().TextSize(15).Aligned(Align.Start, Align.Start), .. details]),
            Row([.. tools, panel.confirmButtonListener.Grow()])).Width(PanelWidth);
    }

    private static ColumnLayout StructureOptions<TStructure, TSpec>(
        StructurePanel<TStructure, TSpec> panel,
        Label title,
        IEnumerable<TSpec> specs,
        SceneObject[] details,
        params SceneObject[] tools)
        where TStructure : Structure
        where TSpec : OptionSpec
    {
        // The boost button goes behind the caller's tools, directly before the confirm button.
        ColumnLayout column = Options(panel, title, specs, details, [.. tools, panel.boostButton = Boost(panel.Boost)]);
        RuneSlotPanel runes = panel.runeSlotPanel = column.AddChild(RuneLayouts.Slots());
        // AddChild appends the runes below the buttons, so they are moved up by one. With header,
        // grid, well and buttons at 0 to 3, the runes go from 4 to 3 and the buttons end up last.
        runes.Node.SetSiblingIndex(runes.Node.SiblingIndex - 1);
        // Both panels belong to the rune slots but hang on the column, as its last children.
        return column.WithChildren(runes.runePanel, runes.runeUpgradePanel);
    }

    /// <summary>As high when it is empty, so that the panel keeps its size.</summary>
    private static ResourceBoardPanel Board() => BoardLayouts.Inline().MinHeight(32);

    /// <summary>
    /// The time label goes into the button's timeRemaining field; the press is the owning panel's
    /// Boost.
    /// </summary>
    private static BoostButton Boost(Action onPress) => Make<BoostButton>(button =>
        Button(onPress, Icon("hud/boosted", 22), Body("structurePanel_boost"), TimeLabel(out button.timeRemaining))
            .Tooltip("structurePanel_boostHint"));

    /// <summary>Stands just above what it offers.</summary>
    private static T Purchase<T>(string verbId)
        where T : PurchasePanel, new()
    {
        T purchase = ContextPanel<T>(panel => Column(
            panel.boardPanel = BoardLayouts.Named().Watched(),
            Buttons(
                Button("ui_cancel", panel.PressCancel),
                panel.confirmInputListener = MainButton(verbId, panel.PressConfirm).Preferred())));
        // The pivot lies a fifth of the panel's height below its lower edge: a panel 200 high
        // floats 40 above its point, centred on it. The distance grows with the height.
        purchase.Node.Rect().Pivot = new Vector2(0.5f, -0.2f);
        return purchase;
    }
}
