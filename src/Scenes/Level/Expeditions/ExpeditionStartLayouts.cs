/*
 * Builds the controls of the screen on which an expedition is prepared, and stores in the start
 * panel, its slots, counters and buttons the controls that belong to them. Screen sets the panel
 * and the shared picker first, then Site makes the column of lengths and Party the column of
 * workers, supplies and potions. The smaller builders each make one kind of control and tie its
 * presses to a method of the object that owns it. Assignments inside the argument lists do two
 * jobs at once: they place a control in the layout and keep it in a field.
 */
namespace Lanterndeep.Scenes.Level.Expeditions;

/// <summary>The start screen: the site and its lengths on the left, the party and its load on the right.</summary>
internal static class ExpeditionStartLayouts
{
    /// <summary>
    /// The scene's least height is half of this, 260, and the finished column is 36 wider, 556.
    /// </summary>
    private const float SiteWidth = 520;
    private const float PartyWidth = 600;

    /// <summary>The empty potion and the eleven real ones.</summary>
    private const int PickerPlaces = 12;

    /// <summary>The sorts that the slots favour by turns, so that a party which fills itself is a mixed one.</summary>
    private static readonly (WeaponType Weapon, ArmorType Armor)[] Roles =
    [
        (WeaponType.sword, ArmorType.defense), (WeaponType.bow, ArmorType.speed), (WeaponType.staff, ArmorType.power),
    ];

    /// <summary>
    /// One potion slot is made for each entry, in this order, and the entry becomes that slot's
    /// preferred type.
    /// </summary>
    private static readonly PotionType[] Potions =
        [PotionType.health, PotionType.power, PotionType.damage, PotionType.revive];

    /// <summary>The caller places the screen's picker, which must cover more than the screen.</summary>
    public static ExpeditionStartGroupPanel Screen(ExpeditionPanel panel) => Make<ExpeditionStartGroupPanel>(start =>
    {
        start.expeditionPanel = panel;
        // ItemSlot copies this reference into a slot while Party runs, so a picker assigned after
        // the next line would not reach the slots already built.
        start.picker = Picker();
        return Stack(Row(Site(start), Party(start)).Gap(20).Aligned(Align.Center, Align.Stretch)).Centered();
    });

    /// <summary>
    /// The size buttons come from the values of ExpeditionSize, in the order Enum.GetValues gives
    /// them, so a new value gets a button without a change here.
    /// </summary>
    private static ColumnLayout Site(ExpeditionStartGroupPanel start) => Frame(
        ExpeditionLayouts.Scene(out start.backImage1, out _, out start.backImage2, "expeditions/rooms/setting_out")
            .MinHeight(SiteWidth / 2).Grow(),
        start.contextText = Body().TextSize(17),
        Caption("trip_choose_length").Centered(),
        Buttons(start.sizeButtons = [.. Enum.GetValues<ExpeditionSize>().Select(size => SizeButton(start, size))]),
        start.completedText = Caption().Centered())
        .Width(SiteWidth + 36);

    private static ExpeditionStartSizeButton SizeButton(ExpeditionStartGroupPanel start, ExpeditionSize size) =>
        Make<ExpeditionStartSizeButton>(button =>
        {
            // The enum's own name becomes part of the text key and the argument for the length's
            // picture: a value called Large would ask for "trip_large". Renaming or adding a value
            // therefore needs matching content. The invariant form keeps the key the same under
            // every system language.
            string name = size.ToString().ToLowerInvariant();
            button.expeditionSize = size;
            return button.inputListener = Option(
                () => start.SelectSize(size),
                ExpeditionLayouts.Length(name),
                Column(Figure($"trip_{name}"), button.supplyText = Figure()).Gap(0).Grow())
                .Selectable(out button.selectedImage)
                .WithChildren(
                    ExpeditionLayouts.Tick(out button.completedImage), ExpeditionLayouts.Lock(out button.lockedImage));
        });

    /// <summary>
    /// MemberPlaces sets the number of worker slots and Potions that of the potion slots. The out
    /// argument at the end takes the finished column, so rightGroup covers everything on this side,
    /// the start button and the error text included.
    /// </summary>
    private static ColumnLayout Party(ExpeditionStartGroupPanel start) => Frame(
        Heading("trip_party"),
        Grid(
            3,
            start.workerSlots = [.. Enumerable.Range(0, ExpeditionLayouts.MemberPlaces).Select(i => Member(start, i))]),
        Buttons(start.supplyCounter = Counter("supply"), start.toolsCounter = Counter("tool")),
        Row(
            Heading("trip_potions").Grow(),
            Row(start.potionSlots =
                [.. Potions.Select(type => ItemSlot<ExpeditionStartPotionSlot, PotionSpec, PotionType>(start, type))])),
        Spacer(),
        start.errorText = Body().Tinted(Tone.Bad).Centered(),
        start.startButtonListener = MainButton("trip_set_out", start.SelectStart).MinHeight(52))
        .Width(PartyWidth).Fading().Popping().Into(out start.rightGroup);

    /// <summary>
    /// The index is used only to choose a pair from Roles. With three pairs, slots 0, 1 and 2
    /// prefer sword and defense, bow and speed, staff and power, and slot 3 begins again with sword
    /// and defense.
    /// </summary>
    private static ExpeditionStartWorkerSlot Member(ExpeditionStartGroupPanel start, int index) =>
        Make<ExpeditionStartWorkerSlot>(slot =>
        {
            (WeaponType weapon, ArmorType armor) = Roles[index % Roles.Length];
            // The worker's listener covers only the left part of the card. The weapon and armor
            // slots stand beside it, not inside it, and have listeners of their own.
            return Card(Row(
                slot.inputListener =
                    Slot(slot.PressWorker, slot.icon = Icon(88), Plus(out slot.selectIcon), Lock(out slot.lockedIcon))
                    .Size(96, 108).Tooltip(),
                Column(
                    slot.weaponSlot = ItemSlot<ExpeditionStartWorkerSlotWeapon, WeaponSpec, WeaponType>(start, weapon),
                    slot.armorSlot = ItemSlot<ExpeditionStartWorkerSlotArmor, ArmorSpec, ArmorType>(start, armor))
                    .Gap(4))
                .Gap(4).Centered()).Padded(8);
        });

    /// <summary>
    /// One body serves weapons, armor and potions because TSlot must derive from the item slot of
    /// the same TItem and TType. Callers write out the type arguments, since TSlot and TItem appear
    /// in no parameter and cannot be inferred.
    /// </summary>
    private static TSlot ItemSlot<TSlot, TItem, TType>(ExpeditionStartGroupPanel start, TType favoured)
        where TSlot : ExpeditionStartItemSlot<TItem, TType>, new()
        where TItem : ItemSpec
        where TType : struct, Enum => Make<TSlot>(slot =>
        {
            (slot.picker, slot.preferredType) = (start.picker, favoured);
            return slot.inputListener =
                Slot(slot.Press, slot.icon = Icon(42), Plus(out slot.selectIcon), Lock(out slot.lockedIcon))
                    .Size(52).Tooltip();
        });

    /// <summary>
    /// Returns the picture for the layout and gives its node to the caller, which keeps it apart
    /// from the slot's main icon. Lock does the same.
    /// </summary>
    private static UiImage Plus(out Node node) => Icon("ui/plus", 22).Tinted(Tone.Muted).Into(out node);

    private static UiImage Lock(out Node node) =>
        Icon("ui/lock", 22).Tinted(Color.White.WithAlpha(0.35f)).Into(out node);

    /// <summary>
    /// The resource's name is built into an icon id and two text keys: "supply" needs
    /// "resources/supply", "resource_supply_name" and "resource_supply_description". Less and more
    /// share PressAdd, with -1 and 1, and no limit is applied in this layout.
    /// </summary>
    private static ExpeditionStartInventoryCounter Counter(string resource) =>
        Make<ExpeditionStartInventoryCounter>(counter =>
            Well(
                Row(
                    Icon($"resources/{resource}", 36).Tooltip($"resource_{resource}_description"),
                    Column(Figure($"resource_{resource}_name"), counter.availableText = Caption()).Gap(0).Grow())
                        .Grow(),
                Row(
                    IconButton("ui/minus", () => counter.PressAdd(-1)).Tooltip("trip_less"),
                    counter.currentText = Figure().Centered().Grow(),
                    IconButton("ui/plus", () => counter.PressAdd(1)).Tooltip("trip_more"),
                    Button("trip_most", counter.PressMax).MinWidth(64)).Gap(4)));

    /// <summary>
    /// The number of buttons is settled here, not by the items on offer: twelve places in a grid of
    /// six make two full rows.
    /// </summary>
    private static ItemSelectPanel Picker() => Dialog<ItemSelectPanel>(picker => Column(
        Header("trip_pick_item", picker.HidePanel),
        Grid(6, picker.optionsButtons = [.. Enumerable.Range(0, PickerPlaces).Select(_ => PickerButton(picker))]),
        Well(picker.descriptionDetailText = Body()).MinHeight(160),
        picker.confirmListener = MainButton("trip_take_item", picker.ConfirmOption)).Gap(10).Width(376));

    private static ItemSelectButton PickerButton(ItemSelectPanel picker) => Make<ItemSelectButton>(button =>
    {
        button.itemSelectPanel = picker;
        button.inputListener =
            Slot(() => button.Press(false), button.iconImage = Icon(44), button.availableCount = Count());
        // The argument of Press tells the two gestures apart: false for a single press, true for a
        // double one.
        button.inputListener.onDoublePress = () => button.Press(true);
        return button.inputListener.Selectable(out button.selectedImage).Tooltip();
    });
}
