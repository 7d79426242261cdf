/*
 * Builds the manual's panel from the HelpSpecs asset. Help makes a Topic button for each spec,
 * puts the column of buttons beside a frame with the chosen topic's title and body, and hands the
 * parts to the HelpPanel's fields. Segments are not laid out here: the panel gets a template for
 * them and a column, descriptionRect, to hold them. Below that column stand three gamepad sheets,
 * made by Controls out of Control rows, which all start hidden.
 */
namespace Lanterndeep.Scenes.Level.Interface;

/// <summary>The manual: topics on the left, and the chosen one's pictures and words on the right.</summary>
public static class HelpLayouts
{
    /// <summary>
    /// Applies between segments only; the outer column has no gap, so a hidden or empty part leaves
    /// no stripe.
    /// </summary>
    private const float SegmentGap = 15;

    public static HelpPanel Help() => TabLayouts.Panel<HelpPanel>(HeaderTab.Help, panel =>
    {
        HelpSpecs topics = Assets.Get<HelpSpecs>();
        HelpSpec[] controls = [topics.camera_shortcuts, topics.gamepad_controls];
        // Union keeps the first of equal entries in order, so the two control topics lead the list
        // and do not come again where GetList holds them too.
        panel.buttons = [.. controls.Union(topics.GetList()).Select(topic => Topic(panel, topic))];
        // Index 1 is gamepad_controls, by the order of the array above. Putting another topic
        // before it would hide the wrong button.
        panel.buttons[1].Inactive();
        panel.segmentPrefab = new Template<HelpSegment>(Segment);
        panel.buttonsScroll = Scroll(Column(panel.buttons).Gap(6));
        panel.buttonsScroll.Node.Require<UIGamepadScrollCenterOnSelected>().takesStick = false;
        return Row(
            Column(panel.buttonsScroll).Width(310),
            Frame(
                Header(panel.descriptionTitleText = Title()),
                panel.descriptionScroll = Scroll(Column(
                    Column().Gap(SegmentGap).Into(out panel.descriptionRect),
                    Controls("xbox").Into(out panel.gamepadControls_xbox),
                    Controls("nintendo").Into(out panel.gamepadControls_nintendo),
                    Controls("playstation").Into(out panel.gamepadControls_playstation)).Gap(0))).Width(860))
            .Gap(20).Aligned(Align.Center, Align.Stretch);
    });

    private static HelpButton Topic(HelpPanel panel, HelpSpec topic) => Make<HelpButton>(button =>
    {
        button.helpPanel = panel;
        button.helpSpec = topic;
        Label title = Body(topic.titleTran.id).TextSize(17).Grow();
        return button.inputListener = Option(button.Press, Icon(topic.icon, 32), title)
            .Selectable(out button.selectedImage);
    }).Named(topic.id);

    private static HelpSegment Segment() => Make<HelpSegment>(segment => Row(
        segment.segmentImage = Picture().Size(240, 150),
        segment.segmentText = Body().TextSize(18).Grow()).Gap(20));

    /// <summary>
    /// The brand completes the picture's path, so "xbox" loads "gamepads/xbox"; the rows are the
    /// same for each brand.
    /// </summary>
    private static ColumnLayout Controls(string brand) => Column(
        Picture($"gamepads/{brand}").Size(370, 250).AlignSelf(Align.Center),
        Row(
            Column(
                Control("help_pad_cursor", Pad.JoystickLeft_dir),
                Control("help_pad_camera", Pad.JoystickRight_dir),
                Control("help_pad_zoom", Pad.button_LT, Pad.button_RT),
                Control("help_pad_caves", Pad.button_LB, Pad.button_RB),
                Control("help_pad_speed", Pad.button_joystickLeft, Pad.button_joystickRight)).Width(390),
            Column(
                Control("help_pad_press", Pad.button_A),
                Control("help_pad_back", Pad.button_B),
                Control("help_pad_map", Pad.button_Y),
                Control("hud_expedition", Pad.button_X),
                Control("hud_research", Pad.button_start),
                Control("hud_menu", Pad.button_select)).Width(390)).Aligned(Align.Center, Align.Start)).Inactive();

    /// <summary>
    /// Two glyphs of 32 with a gap of 4 take 68 of the 72 units, so the texts of one- and
    /// two-button rows begin at the same place. A third glyph would need 104.
    /// </summary>
    private static RowLayout Control(string textId, params GamepadButtonSpec[] buttons) => Row(
        Row(buttons.Select(button => Glyph(button, 32))).Gap(4).Aligned(Align.End).Width(72),
        Body(textId).TextSize(17).Grow()).Gap(12);
}
