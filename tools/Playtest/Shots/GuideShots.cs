namespace Lanterndeep.Playtest.Shots;

/// <summary>The forest's first cave as its guide leads through it, and every topic of the help.</summary>
public sealed class GuideShots : IShotSeries
{
    private const int MostPresses = 900;

    public void Run(GameDriver game, Action<string> shoot)
    {
        game.StartLevel(objectives: true);
        LevelHub hub = LevelHub.Instance;
        HashSet<string> seen = [];
        for (int i = 0; i < MostPresses && !hub.cavesLogic.firstCave.data.hasBeaconFilled; i++)
        {
            InstructionsPanel pages = game.LevelCanvas.instructionsPanel;
            string? words = pages.IsOpen
                ? pages.instructionsTitle.Text
                : game.GuideAlerts.FirstOrDefault()?.alertDescription.GetText();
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
