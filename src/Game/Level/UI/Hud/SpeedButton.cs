namespace Lanterndeep.Game.Level.UI.Hud;

/// <summary>Chooses one speed of the colony's clock.</summary>
public sealed class SpeedButton : SpeedControl
{
    /// <summary>
    /// Tells the player that the clock stands still, in a spot of the HUD that is kept whether it shows or not. Only
    /// the button that stops the clock has one.
    /// </summary>
    public Node? pausedText;

    /// <summary>In the same spot, why the game has just gone back to normal speed by itself.</summary>
    public Label? noticeText;

    protected override bool IsSelected => Hub.State.speedFactor == speedFactor;

    protected override float TopSpeed => GameSpeed.Fastest;

    public override void Press() => GameSpeed.Choose(Hub.State, speedFactor);

    protected override void OnFrame()
    {
        base.OnFrame();
        BaseUtility.SetActive(pausedText, IsSelected);
        if (noticeText != null)
        {
            string? notice = IsSelected ? null : Hub.uiLogic.SpeedNotice;
            noticeText.Text = notice ?? "";
            BaseUtility.SetActive(noticeText.Node.Parent, notice != null);
        }
    }
}
