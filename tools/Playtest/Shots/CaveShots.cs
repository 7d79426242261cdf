namespace Lanterndeep.Playtest.Shots;

/// <summary>
/// Every region's caves as they first come into view, with what the areas make on the bar as in a colony under way
/// and the objectives that greet the player there, and again paused with the reactor struck; and its world map
/// before and after they are lit.
/// </summary>
public sealed class CaveShots : IShotSeries
{
    /// <summary>Long enough for the lines that appear and those that leave to take their full size.</summary>
    private const float GrowSeconds = 2;

    /// <summary>A blow that brings up the reactor's health bar and nothing more.</summary>
    private const float Scratch = 0.1f;

    public void Run(GameDriver game, Action<string> shoot)
    {
        foreach (LevelSpec level in Assets.All<LevelSpec>())
        {
            game.StartLevel(level.id, objectives: true);
            game.Run(2);
            shoot($"map-{level.id}");
            foreach (AreaTaskSpec task in Hub.areaTaskSpecs.GetList().Where(task => task.resourceSpec != null))
            {
                Hub.resourceLogic.AddToHudResources(task.resourceSpec!);
            }

            Hub.UpdateQueue.HUD = Hub.UpdateQueue.resources = true;
            foreach (CaveSpec spec in level.caveSpecs.GetList())
            {
                // The view that the cave's shortcut and its entrance on the map both go to.
                Cave cave = game.Explore(spec.id);
                Greet(game, spec.id);
                CameraZoomPos view = cave.GetZoomInPosition();
                Hub.uiLogic.cameraLogic.GoToCavePos(cave, view.pos, view.zoom, force: true);
                game.Settle();
                shoot($"cave-{level.id}-{spec.id}");
                ShootPaused(game, shoot, cave, $"cave-{level.id}-{spec.id}-paused");
                StandReactor(game, cave);
            }

            Hub.cavesLogic.caves.Where(cave => !cave.IsBoss).ToList()
                .ForEach(cave => cave.LightBeacon(immediate: true));
            Hub.uiLogic.cameraLogic.GoToMapPos(Vector2.Zero, force: true);
            game.Run(3);
            shoot($"map-{level.id}-lit");
        }
    }

    /// <summary>
    /// Completes what the last cave showed and the objective of coming into this one, and lets the lines that follow
    /// it appear, turning any pages that they open first; a cave that no objective asks to enter keeps the lines
    /// that are shown. Lines that come due meanwhile are no part of the greeting, nor those that they make ready.
    /// </summary>
    private static void Greet(GameDriver game, string caveId)
    {
        const int MostRounds = 8;
        const float LongestWait = 90;
        NotificationsPanel panel = game.LevelCanvas.notificationsPanel;
        InstructionsPanel pages = game.LevelCanvas.instructionsPanel;
        List<NotificationButton> greeting = panel.buttons.FindAll(line => line.Node.IsActive);
        if (panel.buttons.Find(line => line.notificationSpec.target == ObjectiveTarget.cave
                && line.notificationSpec.cave == caveId) is { } entering)
        {
            greeting.ForEach(line => Hub.State.CompleteNotification(line.notificationSpec));
            game.SkipTo(entering.notificationSpec);
            Hub.State.CompleteNotification(entering.notificationSpec);
            greeting = panel.buttons.FindAll(line => line.entry.required.Contains(entering.notificationSpec));
        }

        for (int round = 0; round < MostRounds; round++)
        {
            game.RunUntil(
                () =>
                {
                    if (pages.IsOpen)
                    {
                        pages.PressNext();
                    }

                    return panel.buttons.TrueForAll(line => line.completed || !line.Node.IsActive || line.group.IsActive);
                },
                LongestWait);
            List<NotificationButton> more =
                panel.buttons.FindAll(line => line.Node.IsActive && !line.completed && !greeting.Contains(line));
            if (more.Count == 0)
            {
                break;
            }

            more.ForEach(line => Hub.State.CompleteNotification(line.notificationSpec));
            game.Settle();
        }

        game.Run(GrowSeconds);
    }

    /// <summary>Builds the cave's reactor if it is still to be built, as a player does before going on.</summary>
    private static void StandReactor(GameDriver game, Cave cave)
    {
        if (cave.data.reactor is { built: false } reactor && cave.ShowReactor(friendly: true))
        {
            game.Give(reactor.GetBuildCost());
            reactor.Build();
            Hub.uiLogic.HidePanels();
        }
    }

    /// <summary>The same view with the clock stopped and the reactor struck, as a player looks at a siege.</summary>
    private static void ShootPaused(GameDriver game, Action<string> shoot, Cave cave, string name)
    {
        game.PressKey(Key.Space);
        if (cave.data.reactor is { built: true } reactor && cave.ShowReactor(friendly: true))
        {
            reactor.TakeDamage(reactor.GetMaxHealth() * Scratch);
        }

        game.Step(2);
        shoot(name);
        game.PressKey(Key.Space);
        game.Step(1);
    }
}
