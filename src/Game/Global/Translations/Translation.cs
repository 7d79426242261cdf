namespace Lanterndeep.Game.Global.Translations;

/// <summary>One text in each of the game's languages.</summary>
public sealed class Translation : Asset
{
    private readonly string[] texts;

    /// <param name="textOf">Gives the text for a language code.</param>
    public Translation(Func<string, string> textOf) => texts = [.. TranslationLanguage.All.Select(textOf)];

    /// <summary>The text in the current language.</summary>
    public string GetText() => GetText(StateManager.Instance.GetTranslationLanguage());

    /// <summary>The text in one language; an unknown code reads as English.</summary>
    public string GetText(string language) => texts[Math.Max(TranslationLanguage.IndexOf(language), 0)];

    public string GetDefaultText() => GetText(TranslationLanguage.EN);
}
