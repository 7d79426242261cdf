/*
 * Saves text verbatim: Format and Parse both return their argument unchanged.
 */
namespace Lanterndeep.Game.Global.Data.Saves;

/// <summary>A saved text.</summary>
public sealed class SaveStringSpec() : SaveSpec<string>("")
{
    public override string Format(string value) => value;

    public override string Parse(string text) => text;
}
