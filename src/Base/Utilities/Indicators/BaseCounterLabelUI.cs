using System.Globalization;

namespace Lanterndeep.Base.Utilities.Indicators;

/// <summary>Makes its node's label count towards a number.</summary>
public sealed class BaseCounterLabelUI : Component
{
    public bool useScaledTime;
    public int count;

    /// <summary>Units a second.</summary>
    public int step = 1000;

    /// <summary>Kept with its fraction, so that a slow count moves at any frame rate.</summary>
    private double showCount;

    private Label Label => field ??= Node.Require<Label>();

    protected override void OnEnable() => Show(count);

    protected override void OnFrame()
    {
        double reach = Clock.Delta(useScaledTime) * step;
        if (showCount != count)
        {
            Show(Math.Clamp(count, showCount - reach, showCount + reach));
        }
    }

    private void Show(double value)
    {
        showCount = value;
        Label.Text = ((int)Math.Round(value)).ToString(CultureInfo.InvariantCulture);
    }
}
