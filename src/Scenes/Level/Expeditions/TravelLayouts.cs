/*
 * Builds the two groups that the expedition panel shows on the way: the choice of the next room,
 * and the story of a room with its options. Both are returned inactive and keep a reference to the
 * panel. Destination shows a camera's picture through View. Decision gathers its buttons through
 * Choice and Offer, and takes its moving bar from Slider.
 */
namespace Lanterndeep.Scenes.Level.Expeditions;

/// <summary>The room map, and the story of a room with its choices.</summary>
internal static class TravelLayouts
{
    private const float PictureWidth = 780;
    /// <summary>
    /// Each window becomes one gold strip, whose rectangle is kept in the slider's correctRects.
    /// </summary>
    private const int SliderWindows = 3;

    public static ExpeditionDestinationGroupPanel Destination(ExpeditionPanel panel) =>
        Make<ExpeditionDestinationGroupPanel>(group =>
        {
            group.expeditionPanel = panel;
            return Stack(
                group.renderTextureImage = View(),
                Plate(Body("trip_choose_room")).Pin(Spot.Bottom, 0, 20)).Inactive();
        });

    /// <summary>Shows a camera's scene, and cuts off the controls that stand for things outside the view.</summary>
    public static RenderTextureImage View() => Make<RenderTextureImage>(view =>
        view.picture = Picture(fit: ImageFit.Stretch).Blocking().Clipped().Fill().Into(out view.rectTransform));

    public static ExpeditionDecisionGroupPanel Decision(ExpeditionPanel panel) =>
        Make<ExpeditionDecisionGroupPanel>(group =>
        {
            group.expeditionPanel = panel;
            group.freeTran = Assets.Get<Translation>("trip_free");
            // Built before the layout because it is used twice: the button below takes its node as
            // filler, and the scene holds it pinned at the top.
            group.slider = Slider(group);
            // Null leaves this option without a press action, unlike the other choices.
            group.sliderButton = Choice(MainButton, null);
            group.sliderButton.inputListener.Reporting().filler = group.slider.Node;
            return Stack(Frame(
                ExpeditionLayouts.Scene(out group.backImage1, out group.contextImage, out group.backImage2)
                    .Height(PictureWidth / 2).WithChildren(group.slider.Pin(Spot.Top, 0, 14)),
                Row(
                    Column(
                        group.contextText = Body().TextSize(18),
                        Well(group.boardPanel = BoardLayouts.Named()).Padded(10, 4).Into(out group.boardGroup)).Grow(),
                    Column(
                        group.sliderButton,
                        group.originalYesButton = Choice(MainButton, group.SelectOptionYes),
                        Offer(group, 0),
                        Offer(group, 1),
                        Offer(group, 2),
                        Offer(group, 3),
                        group.toolButton = Choice(Button, group.SelectOptionTool),
                        group.optionNoButton = Choice(Button, group.SelectOptionNo)).Gap(2).Width(290))
                    .Gap(20).Aligned(Align.Start, Align.Start).Padded(6, 2).MinHeight(140))
                .Padded(14, 12).Width(PictureWidth + 28).Popping()).Centered().Inactive();
        });

    /// <summary>
    /// Adds a button to the group's list and returns that same button for the layout. Arguments are
    /// evaluated from left to right, so with a list that starts empty the calls with 0 to 3 put
    /// each offer at its own index, and offerButtons[2] buys item 2. Calls in another order would
    /// break that match.
    /// </summary>
    private static ExpeditionOptionButton Offer(ExpeditionDecisionGroupPanel group, int offer)
    {
        group.offerButtons.Add(Choice(Button, () => group.BuyItem(offer)));
        return group.offerButtons[^1];
    }

    /// <summary>
    /// Takes the button's builder as an argument, MainButton or Button, so both looks share the
    /// same wiring. The label is created blank and kept in the option.
    /// </summary>
    private static ExpeditionOptionButton Choice(
        Func<Action?, IEnumerable<SceneObject>, InputListener> look, Action? onPress) =>
            Make<ExpeditionOptionButton>(option => option.inputListener = look(onPress, [option.label = Body()]));

    private static ExpeditionDesicionSlider Slider(ExpeditionDecisionGroupPanel group) =>
        Make<ExpeditionDesicionSlider>(slider =>
        {
            slider.decisionGroupPanel = group;
            slider.squareMask = Assets.Get<Sprite>(ExpeditionLayouts.Art + "slider_line");
            slider.zigzagMask = Assets.Get<Sprite>(ExpeditionLayouts.Art + "slider_zigzag");
            // As the picture masks its children, the dark shade and the gold windows show only
            // within its shape. Both mask sprites are merely stored above; neither is applied
            // here.
            slider.maskImage = Picture(fit: ImageFit.Stretch).Fill().WithChildren(Shade(Tone.Ink));
            slider.maskImage.MasksChildren = true;
            slider.correctRects =
                [.. Enumerable.Range(0, SliderWindows).Select(_ => slider.maskImage.AddChild(Shade(Tone.Gold)).Rect)];
            // Placed beside the mask, not inside it, so the marker, 56 high, is not cut off by the
            // mask in the box of 36.
            slider.movingRect =
                Picture(ExpeditionLayouts.Art + "slider_marker").Size(28, 56).Pin(Spot.Center, 0, 6).Rect;

            InputListener bar = HoverArea().Reporting();
            return Plate(Caption("trip_slider_hint").Centered(), Box(480, 36, slider.maskImage, slider.movingRect), bar)
                .Gap(12);
        });
}
