/*
 * Copies the boost time it is given into a label, which is hidden at zero or below.
 */
namespace Lanterndeep.Game.Level.UI.Options;

/// <summary>The boost control's countdown.</summary>
public sealed class BoostButton : Component
{
    public BaseTimeLabelUI timeRemaining = null!;

    public void UpdateTime(float time)
    {
        timeRemaining.time = time;
        timeRemaining.Node.SetActive(time > 0);
    }
}
