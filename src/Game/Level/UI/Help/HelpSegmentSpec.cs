using System.Text;

namespace Lanterndeep.Game.Level.UI.Help;

/// <summary>A picture and the block of text beside it.</summary>
public sealed class HelpSegmentSpec
{
    public Sprite image = null!;
    public List<HelpSegmentText> texts = [];

    /// <summary>A last line that needs no translation, such as a recipe.</summary>
    public string additionalText = "";

    /// <summary>The block in the current language, with its placeholders still to be filled.</summary>
    public string GetText()
    {
        var block = new StringBuilder();
        foreach (HelpSegmentText piece in texts)
        {
            bool breaksLine = block.Length > 0 && piece.format != HelpSegmentTextFormat.APPENDED_TO_LAST;
            block.Append(breaksLine ? "\n" : "").Append(piece.GetText());
        }

        return additionalText.Length > 0 ? $"{block}\n{additionalText}" : block.ToString();
    }
}
