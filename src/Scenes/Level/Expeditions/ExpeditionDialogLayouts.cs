/*
 * Builds the dialogs for ending a trip early, for its summary and for its postcard. Each one
 * stores the expedition panel, fills the dialog's fields while composing a column, and names a
 * first control. Pictures and texts that depend on the trip are left empty here for the dialog to
 * set.
 */
namespace Lanterndeep.Scenes.Level.Expeditions;

/// <summary>The three dialogs with which a trip ends.</summary>
internal static class ExpeditionDialogLayouts
{
    private const float CardWidth = 640;

    public static ExpeditionEndPanel End(ExpeditionPanel panel) => Dialog<ExpeditionEndPanel>(dialog =>
    {
        dialog.expeditionPanel = panel;
        return Column(
            Header("trip_end_title"),
            Body("trip_end_body").Centered().Width(460).AlignSelf(Align.Center),
            dialog.boardPanel = BoardLayouts.Compact().AlignSelf(Align.Center),
            Buttons(
                dialog.firstControl = MainButton("trip_end_no", dialog.PressNo),
                DangerButton("trip_end_yes", dialog.PressYes)))
            .Gap(14);
    });

    public static ExpeditionSummaryPanel Summary(ExpeditionPanel panel) => Dialog<ExpeditionSummaryPanel>(dialog =>
    {
        // The pictures and sounds of both outcomes are loaded now, and the side images stay blank
        // until the dialog picks a pair.
        dialog.expeditionPanel = panel;
        (dialog.victory1Sprite, dialog.victory2Sprite) = (Figures("victory_left"), Figures("victory_right"));
        (dialog.defeat1Sprite, dialog.defeat2Sprite) = (Figures("defeat_left"), Figures("defeat_right"));
        dialog.victorySound = Assets.Get<BaseAudioElement>("trip_victory");
        dialog.defeatSound = Assets.Get<BaseAudioElement>("trip_defeat");
        // The fixed title width keeps the side images in place whatever the title says: 160 + 320
        // + 160 comes to 640 before gaps.
        return Column(
            Row(dialog.sideImage1 = Icon(160), dialog.titleText = Headline().Width(320), dialog.sideImage2 = Icon(160))
                .Centered(),
            Divider(),
            dialog.boardPanel = BoardLayouts.Compact().AlignSelf(Align.Center),
            dialog.firstControl =
                MainButton("room_continue", dialog.PressContinue).MinWidth(240).AlignSelf(Align.Center))
            .Gap(14);

        static Sprite Figures(string name) => Assets.Get<Sprite>(ExpeditionLayouts.Art + name);
    });

    public static ExpeditionPostcardPanel Postcard(ExpeditionPanel panel) => Dialog<ExpeditionPostcardPanel>(dialog =>
    {
        dialog.expeditionPanel = panel;
        // The shade comes first so that picture and text are drawn over it. The picture keeps
        // 16:9, so a width of 640 gives a height of 360.
        ColumnLayout card = Column(
            Shade(Tone.Cream),
            dialog.postcardImage = Picture(fit: ImageFit.Cover).Size(CardWidth, CardWidth * 9 / 16),
            dialog.postcardLabel = Body().Bold().TextSize(22).Tinted(Tone.OnGold).Centered())
            .Padded(14, 12).Named("card");
        // The animator goes on the whole column, so it can reach the title and button as well as
        // the card.
        return Column(
            Title("trip_postcard"),
            Stack(card).Padded(16, 12),
            dialog.firstControl =
                MainButton("room_continue", dialog.PressContinue).MinWidth(240).AlignSelf(Align.Center))
            .Gap(12).With(dialog.animator = new Animator("postcardArrival"));
    });
}
