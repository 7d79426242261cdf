using System.Globalization;

namespace Lanterndeep.Game.Level.Misc;

/// <summary>Writes stats as "Label: value", one a line, leaving out those that are zero.</summary>
public sealed class StatLines
{
    private readonly List<string> lines = [];

    /// <summary>A stat as the player reads it: two decimals at most, whatever the system's culture.</summary>
    public static string Number(float value) => value.ToString("0.##", CultureInfo.InvariantCulture);

    public StatLines Add(Translation label, float value, string prefix = "", string suffix = "")
    {
        if (value != 0)
        {
            lines.Add($"{label.GetText()}: {prefix}{Number(value)}{suffix}");
        }

        return this;
    }

    public override string ToString() => string.Join('\n', lines);
}
