/*
 * Init puts one segment's picture and text on screen; GetText joins the translated pieces first,
 * and FillHelpText then works on the whole block.
 */
namespace Lanterndeep.Game.Level.UI.Help;

/// <summary>Shows one segment of a help topic.</summary>
public sealed class HelpSegment : Component
{
    public UiImage segmentImage = null!;
    public Label segmentText = null!;

    public void Init(HelpSegmentSpec segmentData)
    {
        segmentImage.Sprite = segmentData.image;
        segmentText.Text = Hub.textLogic.FillHelpText(segmentData.GetText());
    }
}
