namespace Lanterndeep.Game.Global.Translations;

/// <summary>Keeps a label showing one text in the current language.</summary>
public sealed class TranslationLabel : Component
{
    public Label labelText = null!;
    public Translation? translationTran;

    public void UpdateText()
    {
        if (translationTran != null)
        {
            labelText.Text = translationTran.GetText();
        }
    }

    protected override void OnEnable() => UpdateText();
}
