namespace Lanterndeep.Game.MainMenu.Options;

/// <summary>The page of the options that lists the controls.</summary>
public sealed class ControlsPanel : MenuPanel
{
    public OptionsPanel optionsPanel = null!;

    public void Show(bool show) => Node.ShowPage(show);

    public override void PressBack()
    {
        PlayClick();
        optionsPanel.ShowMain();
    }
}
