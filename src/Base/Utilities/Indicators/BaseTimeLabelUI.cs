namespace Lanterndeep.Base.Utilities.Indicators;

/// <summary>Makes its node's label show a time that somebody else keeps.</summary>
public sealed class BaseTimeLabelUI : Component
{
    public float time;
    public bool showZeroDays;
    public bool showZeroHours;
    public bool showZeroMinutes;
    public bool showMilliSeconds;

    private (float, bool, bool, bool, bool)? shown;

    protected override void OnFrame()
    {
        var wanted = (time, showZeroDays, showZeroHours, showZeroMinutes, showMilliSeconds);
        if (shown != wanted)
        {
            shown = wanted;
            Node.Require<Label>().Text =
                BaseUtility.SecondsToTimeString(time, showZeroDays, showZeroHours, showZeroMinutes, showMilliSeconds);
        }
    }
}
