namespace Lanterndeep.Playtest.Shots;

/// <summary>
/// The forest as its guide leads through its first caves, a shot for each of the guide's words at each of its targets,
/// and every topic of the help.
/// </summary>
public sealed class GuideShots : IShotSeries
{
    private const int MostPresses = 900;

    public void Run(GameDriver game, Action<string> shoot)
    {
        game.StartLevel(objectives: true);
        LevelHub hub = LevelHub.Instance;
        HashSet<string> seen = [];
        NotificationSpec last = hub.notificationSpecs.forest_reachBeacon_2;
        for (int i = 0; i < MostPresses && !hub.State.IsNotificationCompleted(last); i++)
        {
            InstructionsPanel pages = game.LevelCanvas.instructionsPanel;
            AlertVisual? alert = game.GuideAlerts.FirstOrDefault();
            string? words = pages.IsOpen ? pages.instructionsTitle.Text
                : alert == null ? null
                : $"{alert.alertDescription.GetText()} at {alert.follow?.Path}";
            if (words != null && seen.Add(words))
            {
                game.Settle();
                shoot($"guide-{seen.Count:00}");
            }

            game.FollowGuide();
        }

        foreach (HelpSpec topic in hub.helpSpecs.GetList())
        {
            if (topic == hub.helpSpecs.gamepad_controls)
            {
                game.PlugGamepad();
                game.PressGamepad(GamepadButton.DpadDown);
                hub.uiLogic.ShowHelpPanel(null);
            }

            hub.uiLogic.ShowHelpPanel(topic);
            game.Settle();
            shoot($"help-{topic.id}");
        }
    }
}
