using System.Globalization;

namespace Lanterndeep.Autoplay.Mind.Defence;

/// <summary>
/// What an option panel tells of one ammunition or fuel once it is chosen: its stat lines, and the element that its
/// description names ("Deals fire damage"). A shot that names none deals the forest's plain damage.
/// </summary>
public sealed record Shot(float Power, float Reload, float Blast, string Element)
{
    public const string Plain = "forest";

    /// <summary>How hard the shot hits over time, before any element: a blast also hits those around the target.</summary>
    public float Punch => Power * (1 + Blast) / Math.Max(Reload, 1);

    /// <summary>Reads a panel's detail text, its lines as the panel breaks them.</summary>
    public static Shot Read(string detail)
    {
        float power = 0, reload = 0, blast = 0;
        string element = Plain;
        foreach (string line in Look.Plain(detail).Split('\n'))
        {
            if (Stat(line, "Power") is { } p)
            {
                power = p;
            }
            else if ((Stat(line, "Reload") ?? Stat(line, "Recharge")) is { } r)
            {
                reload = r;
            }
            else if (Stat(line, "Blast range") is { } b)
            {
                blast = b;
            }
            else if (DamageOf(line) is { } named)
            {
                element = named;
            }
        }

        return new Shot(power, reload, blast, element);
    }

    private static float? Stat(string line, string label) =>
        line.StartsWith(label + ": ", StringComparison.Ordinal)
        && float.TryParse(line.AsSpan(label.Length + 2), NumberStyles.Float, CultureInfo.InvariantCulture, out float value)
            ? value
            : null;

    /// <summary>The element in "Deals fire damage.", in lower case as the sieger's colours are named.</summary>
    private static string? DamageOf(string line)
    {
        const string Before = "Deals ", After = " damage";
        int start = line.IndexOf(Before, StringComparison.Ordinal);
        int end = start < 0 ? -1 : line.IndexOf(After, start, StringComparison.Ordinal);
        return end > start ? line[(start + Before.Length)..end].ToLowerInvariant() : null;
    }
}
