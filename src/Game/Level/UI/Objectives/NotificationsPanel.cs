namespace Lanterndeep.Game.Level.UI.Objectives;

/// <summary>
/// The column of a region's objectives. They are completed elsewhere: see <see cref="ObjectiveRules"/>.
/// </summary>
public sealed class NotificationsPanel : LevelPanel
{
    /// <summary>The alert that shows once where Go has led.</summary>
    public Template<AlertVisual> alertPrefab = null!;

    public List<NotificationButton> buttons = [];

    /// <summary>What a line says, and the picture that it shows, while a fallen reactor holds its objective up.</summary>
    public Translation ruinTran = null!;
    public Sprite ruinIcon = null!;

    private static LevelCameraLogic Camera => Hub.uiLogic.cameraLogic;

    /// <summary>
    /// Switches on the threat of an entry that has become ready. That happens again after every reload.
    /// </summary>
    public static void RunStartHook(ObjectiveEntry entry, bool completed)
    {
        LevelGameState state = Hub.State;
        CaveData? cave = ObjectiveTargets.FindCave(entry.objective.cave)?.data;
        switch (entry.onStart)
        {
            case ObjectiveHook.AllowHeist when !state.allowHeists:
                state.allowHeists = true;
                cave?.nextMiniHeistTime = 0;
                break;
            case ObjectiveHook.SummonSiege when !state.allowSiegers && !completed:
                cave?.nextMiniSiegeTime = 0;
                break;
            case ObjectiveHook.AllowSiege when !state.allowSiegers:
                state.allowSiegers = true;
                cave?.nextMiniSiegeTime = 0;
                break;
            case ObjectiveHook.AllowLava:
                state.allowFires = true;
                break;
            case ObjectiveHook.AllowTremors:
                state.allowTremors = true;
                break;
        }
    }

    public void Show(bool show) => SetOpen(show);

    /// <summary>Leads to what an objective is about, or to the control that comes first on the way there.</summary>
    public void GoButton(NotificationSpec objective)
    {
        if (ObjectiveTargets.FindRuin(objective) is { } ruin)
        {
            Camera.GoToCavePos(ruin.cave, ruin.Node.Position, 0, force: true);
            Focus(ruin);
            Ping(AlertPosition.world, ruin);
        }
        else if (!Hub.upgradesLogic.IsUpgradeUnlocked(objective.upgrade))
        {
            Ping(AlertPosition.hud, Hub.uiLogic.activeCanvas.openUpgradeButton);
        }
        else if (ObjectiveTargets.FindOnHud(objective) is { } control)
        {
            Ping(AlertPosition.hud, control);
        }
        else if (objective.target == ObjectiveTarget.expedition && ObjectiveTargets.FindSite() is { } site)
        {
            Camera.GoToMapPos(site.Node.Position, force: true);
            site.SetGamepadImmediate();
            Ping(AlertPosition.world, site);
        }
        else if (ObjectiveTargets.FindCave(objective.cave) is { } cave)
        {
            GoToCave(objective, cave);
        }
    }

    public void Ping(AlertPosition layer, Component target) =>
        Hub.alertsLogic.SpawnSingleAlert(alertPrefab, layer, target.Node);

    protected override void OnFrame()
    {
        foreach (NotificationButton button in buttons)
        {
            button.UpdateButton();
        }
    }

    private static void Focus(Component target)
    {
        (target as Structure)?.SetGamepadImmediate();
        (target as Door)?.SetGamepadImmediate();
        (target as ForgeMarker)?.SetGamepadImmediate();
        (target as AssaultMarker)?.SetGamepadImmediate();
    }

    private void GoToCave(NotificationSpec objective, Cave cave)
    {
        bool explored = cave.data.status == CaveStatus.EXPLORED;
        if (explored && objective.target == ObjectiveTarget.cave)
        {
            Camera.GoToCavePos(cave, cave.data.centerLowZoomPos, 0, force: true);
        }
        else if (explored && ObjectiveTargets.FindInCave(objective, cave) is { } target)
        {
            Camera.GoToCavePos(cave, target.Node.Position, 0, force: true);
            Focus(target);
            Ping(AlertPosition.world, target);
        }
        else
        {
            Camera.GoToMapPos(cave.Node.Position, force: true);
            if (objective.target == ObjectiveTarget.cave)
            {
                cave.SetGamepadImmediate();
            }
        }
    }
}
