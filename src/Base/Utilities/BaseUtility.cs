using System.Text;

namespace Lanterndeep.Base.Utilities;

/// <summary>Small helpers for time, colour, the safe area and switching objects.</summary>
public static partial class BaseUtility
{
    private const float PhoneMargin = 15;

    /// <summary>Formats seconds as "dd:hh:mm:ss.mmm", leaving out the leading parts that are zero.</summary>
    public static string SecondsToTimeString(
        float time,
        bool showZeroDays = false,
        bool showZeroHours = false,
        bool showZeroMinutes = false,
        bool showMilliSeconds = false)
    {
        float amount = MathF.Abs(time);
        TimeSpan span = TimeSpan.FromSeconds((long)amount);
        var text = new StringBuilder(time < 0 ? "-" : "");
        bool begun = false;
        ReadOnlySpan<(int Value, bool Forced)> parts =
            [(span.Days, showZeroDays), (span.Hours, showZeroHours), (span.Minutes, showZeroMinutes)];
        foreach ((int value, bool forced) in parts)
        {
            begun |= value > 0 || forced;
            if (begun)
            {
                text.Append($"{value:00}:");
            }
        }

        text.Append($"{span.Seconds:00}");
        if (showMilliSeconds)
        {
            text.Append($".{(int)(amount % 1 * 1000):000}");
        }

        return text.ToString();
    }

    public static Color ColorSwapRGB(Color color, float r, float g, float b) => new(r, g, b, color.A);

    public static Color ColorSwapR(Color color, float r) => color with { R = r };

    public static Color ColorSwapG(Color color, float g) => color with { G = g };

    public static Color ColorSwapB(Color color, float b) => color with { B = b };

    public static Color ColorSwapA(Color color, float a) => color with { A = a };

    /// <summary>The screen's safe area, which on a phone also keeps a margin from every edge.</summary>
    public static Rect GetAdjustedSafeArea(bool isPhone)
    {
        Rect area = Screen.SafeArea;
        Rect allowed = Rect.FromMinMax(Vector2.Zero, Screen.Size).Grown(-PhoneMargin);
        return isPhone ? Rect.FromMinMax(allowed.Clamp(area.Min), allowed.Clamp(area.Max)) : area;
    }

    /// <summary>Switches a node, or a component's node, if it exists.</summary>
    public static void SetActive(SceneObject? target, bool active)
    {
        if (target != null)
        {
            target.AsNode().SetActive(active);
        }
    }
}
