namespace Lanterndeep.Game.Level.UI.Help;

/// <summary>One topic of the help.</summary>
public sealed class HelpSpec : BaseSpec
{
    public Translation titleTran = null!;
    public Sprite icon = null!;
    public List<HelpSegmentSpec> helpSegments = [];
}
