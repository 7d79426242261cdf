namespace Lanterndeep.Game.Level.UI.Help;

/// <summary>How a piece of a help segment is set.</summary>
public enum HelpSegmentTextFormat
{
    PARAGRAPH,
    TITLE,
    APPENDED_TO_LAST,
}
