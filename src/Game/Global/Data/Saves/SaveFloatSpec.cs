using System.Globalization;

namespace Lanterndeep.Game.Global.Data.Saves;

/// <summary>A saved number, written the same in every locale and read with either decimal separator.</summary>
public sealed class SaveFloatSpec() : SaveSpec<float>(0)
{
    public override string Format(float value) => value.ToString("G7", CultureInfo.InvariantCulture);

    public override float Parse(string text) =>
        float.TryParse(text.Replace(',', '.'), NumberStyles.Float, CultureInfo.InvariantCulture, out var value)
        && float.IsFinite(value)
            ? value
            : defaultValue;
}
