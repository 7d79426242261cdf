namespace Lanterndeep.Game.Level.UI.Help;

/// <summary>Opens the help on one topic, from anywhere in the level's interface.</summary>
public sealed class ViewHelpButton : Component
{
    public HelpSpec helpSpec = null!;

    public void Press() => Hub.uiLogic.ShowHelpPanel(helpSpec);
}
