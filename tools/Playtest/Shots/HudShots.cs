/*
 * Opens the HUD's panels one after another and takes a picture of each. The first half runs in an
 * early cave with little unlocked; then OwnEverything fills the HUD, and the second half shows it
 * with alerts, tooltips and a gamepad. Many steps work on what the step before left open or built,
 * so they cannot be reordered freely. Two helpers put the guide's arrow on the task options and on
 * the HUD buttons in turn.
 */
namespace Lanterndeep.Playtest.Shots;

/// <summary>The HUD and the panels that it opens: early in the forest, and late with everything on show.</summary>
public sealed class HudShots : IShotSeries
{
    private static LevelHub Hub => LevelHub.Instance;

    public void Run(GameDriver game, Action<string> shoot)
    {
        // The game settles after the action and before the picture. Waits that a tooltip or an
        // alert needs belong inside the action.
        void Show(string name, Action open)
        {
            open();
            game.Settle();
            shoot(name);
        }

        game.StartLevel();
        Cave cave = game.VisitCave();
        CanvasLogic canvas = game.LevelCanvas;
        UILogic ui = Hub.uiLogic;
        // The last tile that fits the whole pattern: editable, open to building on two sides, with
        // no wall close by and in no area. Last throws if the cave has none.
        Tile corner = cave.tileMap.Tiles.Last(tile => tile.data is
        {
            isEditable: true, leftBuildTo: true, upBuildTo: true, closeToWallsCount: 0, belongsToArea: null,
        });
        Show("hud-wall", () => game.ClickOn(corner));
        // Raises the wall on the corner, which the demolish panel on the next line is then opened
        // for.
        game.ClickOn(canvas.buildWallPanel.confirmInputListener);
        Show("hud-demolish", () => ui.ShowDemolishPanel(corner, false));
        Show("hud-area-task", () => ui.ShowAreaTaskPanel(cave.data.areas[0]));
        Hub.upgradesLogic.UnlockUpgrade(Hub.upgradeSpecs.resourceEnergy, 1);
        Hub.upgradesLogic.UnlockUpgrade(Hub.upgradeSpecs.resourceResearch, 1);
        // Comes after the two upgrades, as only options that are active at this point get a
        // picture.
        ShootGuideOnEveryTask(game, shoot, cave.data.areas[0]);
        Show("hud-research", () => ui.ShowUpgradePanel(null));
        // Relies on the research panel from the line above, which must have a button selected.
        Show("hud-research-detail", () => game.ClickOn(canvas.upgradePanel.selectedButton!));
        game.ClickOn(canvas.upgradePanel.detailPanel.upgradeTrackInputListener);
        Show("hud-materials", ui.ShowMaterialSheetPanel);
        Show("hud-pause", ui.ShowPausePanel);
        // Restart is called on the pause panel that the line before opened; the panels are hidden
        // only after this shot.
        Show("hud-restart", canvas.pausePanel.Restart);

        ui.HidePanels();
        OwnEverything();
        Cave forges = game.VisitCave(3);
        // Space stops the clock, and the arrow on the first forge marker and the pointer on the
        // cave's shortcut then get one second to show.
        Show("hud-full", () =>
        {
            game.PressKey(Key.Space);
            Hub.alertsLogic.SpawnVisualAlert(
                AlertLayouts.Arrows, AlertPosition.world, forges.data.forgeMarkers[0].Node, AlertTime.doubleAlert,
                Assets.Get<Translation>("hud_buildForge").GetText(), destroyOnStop: true);
            game.MoveMouse(game.ScreenPointOf(canvas.shortcutsPanel.GetCaveShortcut(forges)!));
            game.Run(1);
        });
        Show("hud-siege-elsewhere", () =>
        {
            // Marks a siege on the first cave's shortcut only; no siege is started.
            canvas.shortcutsPanel.shortcutButtons[0].ShowAlert(Hub.situationSpecs.siege);
            game.Run(1);
        });
        ShootGuideOnEveryButton(game, shoot);
        Show("hud-full-research-tooltip", () =>
        {
            game.MoveMouse(game.ScreenPointOf(canvas.openUpgradeButton));
            game.Run(1.5f);
        });
        Show("hud-full-worker-tooltip", () =>
        {
            game.MoveMouse(game.ScreenPointOf(canvas.buyNewWorkerButton));
            game.Run(1.5f);
        });
        Show("hud-inventory", ui.ShowInventoryPanel);

        ui.HidePanels();
        game.Settle();
        // The panels are closed first, so that the stick press acts on the HUD and not on the
        // inventory.
        game.PlugGamepad();
        Show("hud-gamepad", () => game.PressGamepad(GamepadButton.RightStick));
        // Asks for level 2 at most, and always one short of the highest, so that the tree still
        // has something to buy: a maximum of 5 gives 2, 2 gives 1, and 1 gives 0.
        Hub.upgradeSpecs.GetList()
            .ForEach(spec => Hub.upgradesLogic.UnlockUpgrade(spec, Math.Min(2, spec.GetMaxLevel() - 1)));
        Show("hud-research-later", () => ui.ShowUpgradePanel(Hub.upgradeSpecs.structureGolems));
        Show("hud-victory", ui.ShowVictoryPanel);
    }

    /// <summary>The area task panel with the guide's arrow on each of its options in turn, as the guide points there.</summary>
    private static void ShootGuideOnEveryTask(GameDriver game, Action<string> shoot, Area area)
    {
        AreaTaskPanel panel = game.LevelCanvas.areaTasksPanel;
        Hub.uiLogic.ShowAreaTaskPanel(area);
        game.Settle();
        foreach (OptionButton option in panel.optionsButtons.Where(option => option.Node.IsActive))
        {
            AlertVisual alert = Hub.alertsLogic.SpawnVisualAlert(
                AlertLayouts.Arrows, AlertPosition.front, option.Node, AlertTime.repeatAlert,
                Assets.Get<GuideTexts>().option.GetText(), destroyOnStop: true);
            game.Settle();
            shoot($"hud-area-task-guide-{option.spec!.id}");
            // Stopped before the next one appears, so that a picture shows one arrow only.
            alert.StopAlert();
        }

        Hub.uiLogic.HidePanels();
    }

    /// <summary>Every button of the HUD with the guide's arrow on it in turn.</summary>
    private static void ShootGuideOnEveryButton(GameDriver game, Action<string> shoot)
    {
        // Runs after OwnEverything, so the buttons that it brings in are on the HUD too. The
        // node's name tells the pictures apart.
        foreach (HudButton button in game.LevelCanvas.HudButtons)
        {
            AlertVisual alert = Hub.alertsLogic.SpawnVisualAlert(
                AlertLayouts.Arrows, AlertPosition.hud, button.Node, AlertTime.repeatAlert,
                Assets.Get<GuideTexts>().shortcut.GetText(), destroyOnStop: true);
            game.Settle();
            shoot($"hud-guide-{button.Node.Name}");
            alert.StopAlert();
        }
    }

    private static void OwnEverything()
    {
        foreach (ResourceSpec spec in Hub.resourceSpecs.GetList())
        {
            Hub.resourceLogic.AddToHudResources(spec);
            // Two of each resource, added straight to the state; the flags at the end of this
            // method then have the HUD and its resources brought up to date.
            Hub.State.resourceSet.Add(spec, 2);
        }

        Hub.upgradesLogic.UnlockUpgrade(Hub.upgradeSpecs.resourceBomb, 1);
        Hub.upgradesLogic.UnlockUpgrade(Hub.upgradeSpecs.resourcePart, 1);
        Hub.State.showExpeditionButton = Hub.UpdateQueue.HUD = Hub.UpdateQueue.resources = true;
    }
}
