namespace Lanterndeep.Game.Level.UI.Options;

/// <summary>The boost control's countdown.</summary>
public sealed class BoostButton : Component
{
    public Label timeRemaining = null!;

    private int shownSeconds = -1;

    public void UpdateTime(float time)
    {
        timeRemaining.Node.SetActive(time > 0);
        if ((int)time != shownSeconds)
        {
            shownSeconds = (int)time;
            timeRemaining.Text = BaseUtility.SecondsToTimeString(time);
        }
    }
}
