/*
 * Stores a flag as "True" or "False"; reading ignores case and gives the default for other text.
 */
namespace Lanterndeep.Game.Global.Data.Saves;

/// <summary>A saved flag.</summary>
public sealed class SaveBoolSpec() : SaveSpec<bool>(false)
{
    public override string Format(bool value) => value ? bool.TrueString : bool.FalseString;

    public override bool Parse(string text) => bool.TryParse(text, out var value) ? value : defaultValue;
}
