/*
 * Builds the row of cave shortcuts and the tooltip of a cave. Both start with an empty row and
 * carry a template, from which their component can make a button or a forge item when needed. Each
 * shortcut refers to CaveTooltip, whose content is built only when its template is used.
 */
namespace Lanterndeep.Scenes.Level.Interface;

/// <summary>The caves' numbered buttons, and the tooltip that they share with the caves on the map.</summary>
public static class ShortcutLayouts
{
    private const float Side = 58;

    public static Template<TooltipVisual> CaveTooltip => new(() => TooltipPanel<TooltipVisualCave>(tooltip =>
    {
        tooltip.forgeMarkerItemPrefab = new Template<TooltipVisualCave_Forge>(ForgeItem);
        // The whole tooltip acts as one button. Its area reaches 14 beyond the content and comes
        // first in the column, so the forge items lie above it and can take their own presses.
        InputListener back = HoverArea();
        (back.isButton, back.onPress, tooltip.hoverPanel) = (true, tooltip.OnPress, back.Node);
        return Column(
            back.Fill(-14),
            Caption("hud_caveForges").OneLine().Centered(),
            Row().Centered().Into(out tooltip.horizontalGroup)).Gap(4);
    }).Interactive());

    public static ShortcutsPanel Panel() => Make<ShortcutsPanel>(panel =>
    {
        panel.shortcutButtonPrefab = new Template<ShortcutButton>(Shortcut);
        return Row();
    }).Fading();

    private static ShortcutButton Shortcut() => Make<ShortcutButton>(button =>
    {
        button.alertPrefab = AlertLayouts.Danger;
        // The buttons stay out of the gamepad's focus; the LB and RB glyphs below show how a pad
        // moves between caves.
        InputListener face = IconButton(button.iconImage = Icon(), button.Select, Side).Tooltip();
        (face.tooltipVisualPrefab, face.hasGamepadNavigation) = (CaveTooltip, false);
        // Runs on unscaled time, so the flash does not slow down or stop with the game's time
        // scale.
        button.iconImage.Size(44).With(button.flash = new BaseSimpleEffectsUI { useScaledTime = false });
        return face.Selectable(out button.selectedImage).WithChildren(
            Badge(button.numberText = Body(), Tone.Muted).Padded(5, 0).MinWidth(19).MinHeight(19)
                .Pin(Spot.BottomRight, -4, -5),
            Row(
                Icon("hud/heist", 26).Into(out button.heistIcon),
                Icon("hud/siege", 26).Into(out button.siegeIcon),
                Icon("hud/lava", 26).Into(out button.lavaIcon)).Gap(-5).Pin(Spot.Top, 0, -20),
            Glyph(Pad.button_LB).Pin(Spot.TopLeft, -22, -24).Into(out button.previousCaveButton),
            Glyph(Pad.button_RB).Pin(Spot.TopRight, -22, -24).Into(out button.nextCaveButton));
    });

    private static TooltipVisualCave_Forge ForgeItem() => Make<TooltipVisualCave_Forge>(item =>
    {
        item.buildIcon = Assets.Get<Sprite>("hud/build");
        item.buildMachineTran = Assets.Get<Translation>("hud_buildForge");
        return Slot(item.OnPress, item.borderImage = BoardLayouts.Border(), item.iconImage = Icon(36))
            .Size(48).Tooltip().WithChildren(item.warningImage = BoardLayouts.Shortage());
    });

    /// <summary>
    /// Makes the tooltip catch the pointer, which its button and forge items need to be pressed.
    /// The node must already have a UiGroup.
    /// </summary>
    private static TooltipVisualCave Interactive(this TooltipVisualCave tooltip)
    {
        tooltip.Node.Require<UiGroup>().BlocksPointer = true;
        return tooltip;
    }
}
