namespace Lanterndeep.Base.Utilities.Indicators;

/// <summary>Makes its node's label show a time that somebody else keeps.</summary>
/// <remarks>
/// The label is written when the node shows and after every frame's steps, so a time set in the same frame is never
/// shown late; it is formatted again only when what it shows changes.
/// </remarks>
public sealed class BaseTimeLabelUI : Component
{
    public float time;
    public bool showZeroDays;
    public bool showZeroHours;
    public bool showZeroMinutes;
    public bool showMilliSeconds;

    private (bool, long, int, bool, bool, bool, bool)? shown;

    protected override void OnEnable() => Refresh();

    protected override void OnAfterFrame() => Refresh();

    private void Refresh()
    {
        float amount = MathF.Abs(time);
        var wanted = (time < 0, (long)amount, showMilliSeconds ? (int)(amount % 1 * 1000) : 0,
            showZeroDays, showZeroHours, showZeroMinutes, showMilliSeconds);
        if (shown != wanted)
        {
            shown = wanted;
            Node.Require<Label>().Text =
                BaseUtility.SecondsToTimeString(time, showZeroDays, showZeroHours, showZeroMinutes, showMilliSeconds);
        }
    }
}
