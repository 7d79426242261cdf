namespace Lanterndeep.Game.Utilities.Styles;

/// <summary>Keeps a rectangle that no layout sizes as large as a label's text.</summary>
public sealed class MatchToTextSize : Component
{
    public Label? text;
    public UiRect? back;
    public bool resizeX;
    public bool resizeY;

    private string content = "";

    protected override void OnEnable() => OnAfterFrame();

    protected override void OnAfterFrame()
    {
        if (text == null || back == null || text.Text == content)
        {
            return;
        }

        content = text.Text;
        if (resizeX)
        {
            back.Width = text.PreferredWidth;
        }

        if (resizeY)
        {
            back.Height = text.PreferredHeight;
        }
    }
}
