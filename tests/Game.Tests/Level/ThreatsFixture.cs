namespace Lanterndeep.Game.Tests.Level;

/// <summary>A fresh forest on its world map, for tests of buildings and enemies.</summary>
public abstract class ThreatsFixture : IDisposable
{
    protected const int Battery = 2;
    protected const int Foundry = 3;
    protected const int Hollow = 4;

    protected ThreatsFixture() => Game.StartLevel();

    protected GameDriver Game { get; } = new();

    protected CanvasLogic Canvas => Game.LevelCanvas;

    public void Dispose()
    {
        Game.Dispose();
        GC.SuppressFinalize(this);
    }

    protected static int Stock(ResourceSpec resource) => Hub.State.resourceSet.GetQuantity(resource);

    protected static bool IsDone(NotificationSpec objective) => Hub.State.IsNotificationCompleted(objective);

    protected static void Research(UpgradeSpec upgrade, int level = 1) =>
        Hub.upgradesLogic.UnlockUpgrade(upgrade, level);

    protected static Turret TurretOf(Cave cave, bool big) =>
        cave.data.structures.OfType<Turret>().Where(turret => turret.bigTurret == big)
            .MinBy(turret => turret.turretNumber)!;

    /// <summary>
    /// Runs the game, doing something in every frame, until a condition holds; it must within the time.
    /// </summary>
    protected void Await(Func<bool> condition, float seconds, Action? eachFrame = null) =>
        Assert.True(Game.RunUntil(
            () =>
            {
                eachFrame?.Invoke();
                return condition();
            },
            seconds));
}
