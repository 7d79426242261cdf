namespace Lanterndeep.Game.Level.Structures.Reactors;

/// <summary>A fuel and the cannon shot that it charges.</summary>
public sealed class ReactorSpec : ShotSpec
{
    /// <summary>Seconds for which one unit burns.</summary>
    public float consumeTime;

    /// <summary>Seconds of burning that one shot needs.</summary>
    public float bullet_rechargeTime;

    public Template<ReactorBullet>? bulletPrefab;

    public override string GetStats() => new StatLines()
        .Add(Hub.configText.stats_rangeTran, bullet_range)
        .Add(Hub.configText.stats_rechargeTimeTran, bullet_rechargeTime)
        .Add(Hub.configText.stats_powerTran, bullet_damage)
        .ToString();
}
