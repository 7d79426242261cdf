namespace Lanterndeep.Game.Global.Translations;

/// <summary>What each language calls itself, so that a player can find theirs from any other.</summary>
public sealed class LanguageNames : Asset
{
    public Dictionary<string, string> byCode = [];

    /// <summary>An unknown code reads as English, as its texts do.</summary>
    public string Of(string code) => byCode.GetValueOrDefault(code) ?? byCode[TranslationLanguage.EN];
}
