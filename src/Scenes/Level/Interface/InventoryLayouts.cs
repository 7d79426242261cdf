/*
 * Builds two read-only tab panels out of the spec assets. Inventory gathers the items of five
 * lists into a grid of slots made by Item, beside a column that holds the chosen one's icon and
 * description. MaterialSheet sorts the resources by how they are produced and gives each kind a
 * Section, whose rows come from Recipe. Amounts, names and descriptions are left blank in the
 * layout; the specs and fields handed to the components are what they can be filled from.
 */
namespace Lanterndeep.Scenes.Level.Interface;

/// <summary>The two panels that only inform: what the colony owns, and what everything is made of.</summary>
public static class InventoryLayouts
{
    public static InventoryPanel Inventory() => TabLayouts.Panel<InventoryPanel>(HeaderTab.Inventory, panel =>
    {
        // The order of these lists is the order of the slots in the grid.
        IEnumerable<ItemSpec> items =
        [
            .. Assets.Get<MiscItemSpecs>().GetList(), .. Assets.Get<RuneSpecs>().GetList(),
            .. Assets.Get<WeaponSpecs>().GetList(), .. Assets.Get<ArmorSpecs>().GetList(),
            .. Assets.Get<PotionSpecs>().GetList(),
        ];
        // An item without a resourceSpec gets no slot. Each button stays in optionsButtons even if
        // its slot is hidden later.
        panel.optionsButtons = [.. items.Where(item => item.resourceSpec != null).Select(item => Item(panel, item))];
        // Eight slots of 72 take 576 of the well's 656, which leaves 80 for gaps and padding. The
        // empty note fills the same well, over the grid.
        return Stack(Frame(Row(
            Well(
                Grid(8, panel.optionsButtons).Aligned(Align.Start, Align.Start),
                Body("inventory_empty").Tinted(Tone.Muted).Centered().Fill(60).Into(out panel.emptyNote)).Width(656),
            Column(
                panel.detailIcon = Icon(128).AlignSelf(Align.Center),
                Divider(),
                panel.descriptionDetailText = Body().TextSize(18).Aligned(Align.Center, Align.Start))
                .Padded(8, 20).Grow())
            .Gap(14).Aligned(Align.Start, Align.Stretch).Grow()).Size(1000, 540)).Centered();
    });

    public static MaterialSheetPanel MaterialSheet() => TabLayouts.Panel<MaterialSheetPanel>(HeaderTab.Materials, _ =>
    {
        ResourceSpecs specs = Assets.Get<ResourceSpecs>();
        // A lookup gives an empty sequence for a missing key, so a kind without goods shows a bare
        // heading instead of failing. A production kind that no section below asks for would not
        // be shown.
        ILookup<ResourceProduction, ResourceSpec> goods =
            specs.GetList().Where(spec => spec.countOnTiles).ToLookup(spec => spec.production);
        // The leading null stands for the wall, which is no resource but has a recipe row. The
        // last section takes what is not counted on tiles, except the worker.
        return Scroll(Column(
            Section("materials_areas", [null, .. goods[ResourceProduction.combined]]),
            Section("materials_forges", goods[ResourceProduction.forged]),
            Section("materials_mines", goods[ResourceProduction.mined]),
            Section("materials_items", specs.GetList().Where(spec => !spec.countOnTiles && spec != specs.worker)))
            .Gap(16).AlignSelf(Align.Center, Align.Start));
    });

    private static InventoryButton Item(InventoryPanel panel, ItemSpec item) => Make<InventoryButton>(button =>
    {
        (button.inventoryPanel, button.itemSpec) = (panel, item);
        return button.inputListener = Slot(button.Press, button.iconImage = Icon(52), button.availableCount = Count())
            .Size(72).Selectable(out button.selectedImage).Tooltip();
    });

    private static ColumnLayout Section(string title, IEnumerable<ResourceSpec?> specs) =>
        Column(Heading(title), Grid(3, specs.Select(Recipe)).Aligned(Align.Start));

    /// <summary>The row of a resource or, without one, of the wall.</summary>
    private static MaterialSheetElement Recipe(ResourceSpec? spec) => Make<MaterialSheetElement>(row =>
    {
        row.resourceSpec = spec;
        // Without a spec the comparison is false, so the wall falls under "materials_found", like
        // any resource that is not mined.
        string source = spec?.production == ResourceProduction.mined ? "materials_mined" : "materials_found";
        // The wall's sprite also steps in for a resource whose icon is null.
        return Card(Row(
            Icon(spec?.icon ?? Assets.Get<Sprite>("hud/wall"), 38),
            row.resourceName = Body().Bold().Grow(),
            row.resourceBoard = BoardLayouts.Compact(),
            Caption(source).OneLine().Into(out row.expeditionText)).Grow()).Padded(10, 6).Width(400);
    });
}
