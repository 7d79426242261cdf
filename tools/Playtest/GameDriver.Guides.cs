namespace Lanterndeep.Playtest;

// Following the guide's alerts.
public sealed partial class GameDriver
{
    /// <summary>The alerts of guides that the player can see now.</summary>
    public List<AlertVisual> GuideAlerts => LevelCanvas.Node.GetAllInChildren<AlertVisual>()
        .FindAll(alert => alert is { alertTime: AlertTime.repeatAlert, isActive: true } && alert.visualGroup.IsActive);

    /// <summary>
    /// Does the one thing that a player who knows nothing would: turn a page, press an alert, or wait.
    /// </summary>
    public void FollowGuide()
    {
        if (LevelCanvas.instructionsPanel.IsOpen)
        {
            Click(ScreenPointOf(LevelCanvas.instructionsPanel.continueButton));
        }
        else if (GuideAlerts is [var alert, ..])
        {
            Click(alert.Node.Position);
        }

        Settle();
        Run(SettleSeconds);
    }

    /// <summary>Marks all that an objective requires as done, so that it is among the next to appear.</summary>
    public void SkipTo(NotificationSpec objective)
    {
        foreach (NotificationButton before in LineOf(objective).required)
        {
            LevelHub.Instance.State.CompleteNotification(before.notificationSpec);
            SkipTo(before.notificationSpec);
        }
    }

    public NotificationButton LineOf(NotificationSpec objective) =>
        LevelCanvas.notificationsPanel.buttons.Single(line => line.notificationSpec == objective);
}
