namespace Lanterndeep.Game.Level.UI.Help;

/// <summary>One translated piece of a help segment. Data may write a plain paragraph as just its text's id.</summary>
public sealed class HelpSegmentText : IContentValue<HelpSegmentText>
{
    public Translation text = null!;
    public string replaceFind = "";
    public string replaceReplacement = "";
    public HelpSegmentTextFormat format;

    public static HelpSegmentText Read(ContentNode node) =>
        node.IsScalar ? new HelpSegmentText { text = node.As<Translation>() } : node.Fill(new HelpSegmentText());

    public string GetText()
    {
        string piece = format == HelpSegmentTextFormat.TITLE ? $"<b>{text.GetText()}</b>" : $"{text.GetText()} ";
        return string.IsNullOrWhiteSpace(replaceFind)
            ? piece
            : piece.Replace(replaceFind, replaceReplacement, StringComparison.Ordinal);
    }
}
