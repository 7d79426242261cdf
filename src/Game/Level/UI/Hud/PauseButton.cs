namespace Lanterndeep.Game.Level.UI.Hud;

/// <summary>Opens the pause panel, even while the HUD is hidden.</summary>
public sealed class PauseButton : HudButton
{
    protected override bool CanPress => true;

    protected override void Act() => Hub.uiLogic.ShowPausePanel();
}
