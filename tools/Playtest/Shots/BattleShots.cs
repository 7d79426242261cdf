/*
 * Stages three fights and takes pictures of them at chosen moments. Run starts a level and unlocks
 * the upgrades first, then uses one cave for both the heist and the siege and another for the
 * assault. The first two scenes kill their units at the end, so that the robbers are gone when the
 * siege is set up in the same cave.
 */
namespace Lanterndeep.Playtest.Shots;

/// <summary>A heist, a siege, the planning of an assault and the assault itself.</summary>
public sealed class BattleShots : IShotSeries
{
    public void Run(GameDriver game, Action<string> shoot)
    {
        game.StartLevel();
        Hub.upgradesLogic.UnlockUpgrade(Hub.upgradeSpecs.turretBigCount, 2);
        Hub.upgradesLogic.UnlockUpgrade(Hub.upgradeSpecs.turretOvercharge, 1);
        Hub.upgradesLogic.UnlockUpgrade(Hub.upgradeSpecs.structureGolems, 1);
        Hub.upgradesLogic.UnlockUpgrade(Hub.upgradeSpecs.golemSize, 4);
        Hub.upgradesLogic.UnlockUpgrade(Hub.upgradeSpecs.golemPotions, 1);
        Cave cave = game.VisitCave(2);
        ShootHeist(game, shoot, cave);
        ShootSiege(game, shoot, cave);
        ShootAssault(game, shoot, game.VisitCave(4));
    }

    private static void ShootHeist(GameDriver game, Action<string> shoot, Cave cave)
    {
        UnitSpecs units = Hub.unitSpecs;
        Node entrance = cave.heistSpawnPos[0];
        game.Give(Hub.resourceSpecs.iron, 40, cave);
        game.LookAt(entrance, zoom: 6);
        UnitSpec[] robbers = [units.robber0, units.robber1, units.robber2, units.robber3, units.robber4];
        foreach ((int i, UnitSpec robber) in robbers.Index())
        {
            // The robbers stand in a row from the entrance, 1.6 apart: at 0, 1.6, 3.2, 4.8 and
            // 6.4.
            Hub.unitsLogic.SpawnUnit(
                cave, robber, Hub.elementalTypeSpecs.forest, entrance.Position + new Vector2(1.6f * i, 1));
        }

        game.Run(3);
        shoot("heist");
        Hub.unitsLogic.KillUnits(cave);
    }

    private static void ShootSiege(GameDriver game, Action<string> shoot, Cave cave)
    {
        UnitSpecs units = Hub.unitSpecs;
        TurretSpec[] loads = [Hub.turretSpecs.cannonBall, Hub.turretSpecs.iceBomb, Hub.turretSpecs.flamethrower];
        // Big turrets only, marked as built directly instead of being paid for and raised. Their
        // numbers must run from 1 to 3, since the number less one picks the load: turret 1 gets
        // the cannon ball and turret 3 the flamethrower.
        foreach (Turret turret in cave.data.structures.OfType<Turret>().Where(turret => turret.bigTurret))
        {
            (turret.built, turret.level) = (true, turret.turretNumber);
            turret.ChangeTurret(loads[turret.turretNumber - 1]);
            GameDriver.Supply(turret);
        }

        Reactor reactor = cave.data.reactor!;
        reactor.ChangeReactor(Hub.reactorSpecs.energy);
        GameDriver.Supply(reactor);
        reactor.TakeDamage(reactor.health / 4);
        reactor.level = Structure.MaxLevel;
        game.LookAt(cave.tileMap.layout.siegeZoomPos);
        // The reactor's action is clicked further down, so its recharge has to run out first.
        // Waiting before the siegers appear keeps them from advancing meanwhile.
        game.RunUntil(() => reactor.rechargeTime <= 0, 60);
        UnitSpec[] siegers = [units.sieger0, units.sieger1, units.sieger2, units.sieger4, units.sieger3];
        foreach ((int i, UnitSpec sieger) in siegers.Index())
        {
            // The place in the list sets both the element and the distance: 2, 4.8, 7.6, 10.4 and
            // 13.2 tiles. The element list therefore needs at least five entries, and sieger4
            // comes before sieger3.
            GameDriver.SpawnInLane(cave, sieger, Hub.elementalTypeSpecs.GetList()[i], tiles: 2 + (2.8f * i));
        }

        game.Run(2);
        game.Click(game.ScreenPointOf(reactor.reactorAction));
        // Takes the pointer off the button that was just clicked, so that it does not rest there
        // in the shot.
        game.MoveMouse(Vector2.Zero);
        game.Run(0.6f);
        shoot("siege");
        Hub.unitsLogic.KillUnits(cave);
    }

    private static void ShootAssault(GameDriver game, Action<string> shoot, Cave cave)
    {
        AssaultPanel panel = game.LevelCanvas.assaultPanel;
        // The golems and potions are handed over before the panel opens, as the clicks below spend
        // from them.
        game.Give(Hub.resourceSpecs.golemForest, 24);
        game.Give(Hub.resourceSpecs.potionBoostPower, 2);
        game.Give(Hub.resourceSpecs.potionReplenishHealth_1, 1);
        game.Visit(cave.data.assaultMarker!);
        shoot("assault-panel-empty");
        // Eight clicks: one each on buttons 4, 3 and 2, two on button 1 and three on button 0.
        foreach (int size in (int[])[4, 3, 2, 1, 0, 0, 0, 1])
        {
            game.ClickOn(panel.sizeButtons[size]);
        }

        shoot("assault-panel");
        game.ClickOn(panel.startButton);
        game.LookAt(cave.tileMap.layout.siegeZoomPos);
        game.Run(12);
        game.ClickOn(game.LevelCanvas.golemPotionsPanel.Node.Find(Hub.potionSpecs.boostPower.id)!);
        // The potion is picked but not thrown: the pointer only hovers over the second unit. At
        // least two units must still be in the cave after the 12 seconds above.
        game.MoveMouse(game.ScreenPointOf(cave.data.units[1].hitPosition));
        game.Run(0.5f);
        shoot("assault-potion");
    }
}
