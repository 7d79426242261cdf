/*
 * Opens the help without naming a topic, which leaves the choice to the panel.
 */
namespace Lanterndeep.Game.Level.UI.Hud;

/// <summary>Opens the help.</summary>
public sealed class OpenHelpButton : HudButton
{
    protected override void Act() => Hub.uiLogic.ShowHelpPanel(null);
}
