namespace Lanterndeep.Game.MainMenu.Options;

/// <summary>The page of the options with a button for each language.</summary>
public sealed class LanguagePanel : MenuPanel
{
    public OptionsPanel optionsPanel = null!;

    /// <summary>By language code: its button, and the ring that marks it as the one in use.</summary>
    public Dictionary<string, (InputListener Button, Node Ring)> languages = [];

    public void Show(bool show)
    {
        if (show)
        {
            Mark(StateManager.Instance.GetTranslationLanguage());
        }

        Node.ShowPage(show);
    }

    public override void PressBack()
    {
        PlayClick();
        optionsPanel.ShowMain();
    }

    public void SetLanguage(string lang)
    {
        PlayClick();
        StateManager.Instance.ChangeLanguage(lang);
        optionsPanel.ShowMain();
    }

    private void Mark(string current)
    {
        foreach ((string code, (InputListener button, Node ring)) in languages)
        {
            ring.SetActive(code == current);
            if (code == current)
            {
                button.SetGamepadImmediate();
            }
        }
    }
}
