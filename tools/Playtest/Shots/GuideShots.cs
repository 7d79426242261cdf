namespace Lanterndeep.Playtest.Shots;

/// <summary>
/// The forest as its guide leads through its first caves, a shot for each of the guide's words at each of its targets,
/// and every topic of the help.
/// </summary>
public sealed class GuideShots : IShotSeries
{
    private const int MostPresses = 900;
    private const int TreePresses = 80;

    public void Run(GameDriver game, Action<string> shoot)
    {
        game.StartLevel(objectives: true);
        LevelHub hub = LevelHub.Instance;
        HashSet<string> seen = [];
        NotificationSpec last = hub.notificationSpecs.forest_reachBeacon_2;
        Follow(game, shoot, seen, MostPresses, () => hub.State.IsNotificationCompleted(last));

        // In the research tree, where the guide leads to the card of the bombs and to buying them, then out of the
        // tree and to the third cave, where it marks out the bombs' area.
        NotificationSpec bombs = hub.notificationSpecs.forest_bombTask;
        game.SkipTo(bombs);
        hub.State.CompleteNotification(hub.notificationSpecs.forest_boost);
        game.Explore("cave_3");
        hub.levelLogic.freeResources = true;
        hub.resourceLogic.AddToHudResources(hub.resourceSpecs.research);
        game.Run(2);
        hub.uiLogic.ShowUpgradePanel(null);
        Follow(game, shoot, seen, TreePresses, () => hub.State.IsNotificationCompleted(bombs));
        hub.uiLogic.HidePanels();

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

    /// <summary>Does what the guide shows until <paramref name="done"/>, with a shot of each new thing it says.</summary>
    private static void Follow(GameDriver game, Action<string> shoot, HashSet<string> seen, int presses, Func<bool> done)
    {
        for (int i = 0; i < presses && !done(); i++)
        {
            Shoot(game, shoot, seen);
            game.FollowGuide();
        }
    }

    /// <summary>A shot of the guide's page, or of its words at their target, the first time that they show.</summary>
    private static void Shoot(GameDriver game, Action<string> shoot, HashSet<string> seen)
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
    }
}
