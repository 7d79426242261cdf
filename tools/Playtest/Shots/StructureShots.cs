/*
 * Plays one game through the panels of a turret, a door, a reactor and a forge, then a picture of
 * many buildings together, with a named shot at each stop. Run moves from cave to cave and passes
 * cave 3 to the last three steps. They all act on the same running game, so their order matters:
 * ShootForge ends by demolishing its forge, and ShootEveryBuilding then builds on that same
 * marker.
 */
namespace Lanterndeep.Playtest.Shots;

/// <summary>The panels of turrets, reactors, forges, runes and doors, and every building at work.</summary>
public sealed class StructureShots : IShotSeries
{
    public void Run(GameDriver game, Action<string> shoot)
    {
        game.StartLevel();
        ShootTurret(game, shoot);
        game.Visit(game.VisitCave(1).data.doors[0]);
        shoot("door-panel");
        Cave foundry = game.VisitCave(3);
        ShootReactor(game, shoot, foundry.data.reactor!);
        ShootForge(game, shoot, foundry.data.forgeMarkers[0]);
        ShootEveryBuilding(game, shoot, foundry);
    }

    /// <summary>
    /// Each cost is given just before the click that spends it, first for the building, then for
    /// the upgrade and the runes.
    /// </summary>
    private static void ShootTurret(GameDriver game, Action<string> shoot)
    {
        Turret turret = game.VisitCave().data.structures.OfType<Turret>().First();
        TurretPanel panel = game.LevelCanvas.turretPanel;
        game.Visit(turret);
        shoot("build-structure-panel");
        game.Give(turret.structureSpec.buildCost);
        game.ClickOn(game.LevelCanvas.buildStructurePanel.confirmInputListener);
        shoot("turret-panel");
        game.ClickOn(panel.runeSlotPanel.runeSlotButtons[0]);
        shoot("rune-slot-panel");
        game.Give(turret.GetUpgradeCost()!);
        game.Give(Hub.resourceSpecs.runeBlue_1, 2);
        game.ClickOn(panel.runeSlotPanel.runeUpgradePanel.Node.Find("Confirm")!);
        // Single throws unless exactly one button offers this rune, so a changed list of options
        // stops the run here.
        game.ClickOn(
            panel.runeSlotPanel.runePanel.optionsButtons.Single(rune => rune.runeSpec == Hub.runeSpecs.blue_1));
        shoot("rune-panel");
        Hub.uiLogic.HidePanels();
        GameDriver.Supply(turret);
        game.Run(2.1f);
        shoot("turret-and-eggs");
    }

    private static void ShootReactor(GameDriver game, Action<string> shoot, Reactor reactor)
    {
        game.Give(reactor.structureSpec.buildCost);
        game.Visit(reactor);
        shoot("reactor-ruin");
        game.ClickOn(game.LevelCanvas.buildStructurePanel.confirmInputListener);
        shoot("reactor-panel");
        Hub.uiLogic.HidePanels();

        // The guide to its fuel, once the reactor has been struck and shows its health bar.
        reactor.TakeDamage(reactor.health * 0.3f);
        // The reactor's own node is the target, so the arrows point at a place in the world,
        // unlike the next alert, which is fixed to the HUD.
        AlertVisual alert = Hub.alertsLogic.SpawnVisualAlert(
            AlertLayouts.Arrows, AlertPosition.world, reactor.Node, AlertTime.repeatAlert,
            Assets.Get<Translation>("guide_forest_reactorEnergy").GetText(), destroyOnStop: true);
        game.Settle();
        shoot("reactor-guide-struck");
        alert.StopAlert();

        // And the guide back to the first cave, whose words rise from the HUD into this cave's view.
        alert = Hub.alertsLogic.SpawnVisualAlert(
            AlertLayouts.Arrows, AlertPosition.hud,
            game.LevelCanvas.shortcutsPanel.GetCaveShortcut(Hub.cavesLogic.firstCave)!.Node, AlertTime.repeatAlert,
            Assets.Get<GuideTexts>().firstShortcut.GetText(), destroyOnStop: true);
        game.Settle();
        shoot("reactor-guide-shortcut");
        alert.StopAlert();
        game.Settle();
    }

    /// <summary>
    /// The upgrade is unlocked and the cost given before the visit, so that both are in place when
    /// the panel opens and its first option is chosen.
    /// </summary>
    private static void ShootForge(GameDriver game, Action<string> shoot, ForgeMarker marker)
    {
        BuildForgePanel panel = game.LevelCanvas.buildForgePanel;
        Hub.upgradesLogic.UnlockUpgrade(Hub.upgradeSpecs.structureSteel, 1);
        game.Give(Hub.structureSpecs.forgeSteel.buildCost);
        game.Visit(marker);
        game.ClickOn(panel.optionsButtons[0]);
        shoot("build-forge-panel");
        game.ClickOn(panel.confirmButtonListener);
        shoot("forge-panel");
        game.ClickOn(game.LevelCanvas.forgePanel.Node.Find("Demolish")!);
        shoot("forge-demolish");
        game.LevelCanvas.forgePanel.ConfirmDemolishForge();
    }

    // One marker builds them all, and each is then moved to its place in the picture.
    private static void ShootEveryBuilding(GameDriver game, Action<string> shoot, Cave cave)
    {
        const int Columns = 4;
        ForgeMarker marker = cave.data.forgeMarkers[0];
        // Kinds without a prefab are left out, so the index below counts only the buildings that
        // are placed.
        List<StructureSpec> kinds = Hub.structureSpecs.GetList().FindAll(kind => kind.structurePrefab != null);
        foreach ((int i, StructureSpec kind) in kinds.Index())
        {
            Forge forge = marker.BuildForge(kind);
            // Four to a row, by whole-number division: building 0 moves by (-14, 1), and building
            // 5, in column 1 of row 1, by (-8.4, -2.8).
            forge.Node.Position += new Vector2(((i % Columns) - 2.5f) * 5.6f, 1 - (i / Columns * 3.8f));
            // Levels run from 0 to MaxLevel and start again, so neighbours show different ones.
            forge.level = i % (Structure.MaxLevel + 1);
            // Last throws for a kind that no recipe names, so each kind with a prefab needs at
            // least one recipe.
            forge.ChangeForge(Hub.forgeSpecs.GetList().Last(recipe => recipe.structureSpec == kind));
            GameDriver.Supply(forge);
        }

        // The view centres on the fifth structure from the end of the cave's list, so it shifts if
        // the number of kinds changes.
        game.LookAt(cave.data.structures[^5].Node, zoom: 8);
        game.Run(20);
        shoot("buildings");

        // The largest panel: a smithy in the last region, with something to improve for every recipe.
        Hub.configRegionPack.regionSpec.regionFlag = RegionFlags.dark;
        Hub.forgeSpecs.GetList().ForEach(recipe => Hub.State.resourceSet.Add(recipe.required, 1));
        game.Visit(cave.data.structures[^1]);
        shoot("smithy-panel");
    }
}
