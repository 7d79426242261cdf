/*
 * Writes a whole number the same in every locale; text that is malformed or too large for an int
 * reads as the default.
 */
using System.Globalization;

namespace Lanterndeep.Game.Global.Data.Saves;

/// <summary>A saved whole number.</summary>
public sealed class SaveIntSpec() : SaveSpec<int>(0)
{
    public override string Format(int value) => value.ToString(CultureInfo.InvariantCulture);

    public override int Parse(string text) =>
        int.TryParse(text, CultureInfo.InvariantCulture, out var value) ? value : defaultValue;
}
