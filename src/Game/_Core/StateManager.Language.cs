namespace Lanterndeep.Game._Core;

// The language: taken from the system on the first run, and from the common save ever after.
public sealed partial class StateManager
{
    private string? language;

    public string GetTranslationLanguage() => language ?? Speak(GetSaveData().Get(
        saveSpecs.settings_language.id, TranslationLanguage.FromLocale(Application.SystemLanguage)));

    /// <summary>Showing labels change at once; texts that panels fill change when they are next filled.</summary>
    public void ChangeLanguage(string code)
    {
        if (GetTranslationLanguage() != code)
        {
            Speak(GetSaveData().SetString(saveSpecs.settings_language, code));
            Runtime.Current.Scenes.FindAll<TranslationLabel>().ForEach(label => label.UpdateText());
        }
    }

    public void RotateLanguage() => ChangeLanguage(TranslationLanguage.Next(GetTranslationLanguage()));

    private string Speak(string code)
    {
        // The same character is drawn differently in each of these scripts.
        Ui.Current.Script = code switch
        {
            TranslationLanguage.JP => FontScript.Japanese,
            TranslationLanguage.ZH_TW => FontScript.TraditionalChinese,
            TranslationLanguage.KR => FontScript.Korean,
            _ => FontScript.SimplifiedChinese,
        };
        return language = code;
    }
}
