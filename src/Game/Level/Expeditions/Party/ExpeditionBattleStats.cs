namespace Lanterndeep.Game.Level.Expeditions.Party;

/// <summary>The fighting values of an item or a fighter.</summary>
public sealed class ExpeditionBattleStats
{
    public float health;
    public float power;

    /// <summary>The percentage of each blow that is turned aside.</summary>
    public float defense;

    /// <summary>How fast the fighter gets ready for its next turn.</summary>
    public float speed;

    /// <summary>In tiles; a diagonal counts as one.</summary>
    public int range;

    /// <summary>How many tiles around the target a blow also reaches.</summary>
    public int splash;

    /// <summary>One line for each value that is not zero.</summary>
    public string Describe(string sign = "", string healthUnit = "")
    {
        ConfigText texts = Hub.configText;
        return new StatLines()
            .Add(texts.stats_healthTran, health, SignOf(health), healthUnit)
            .Add(texts.stats_powerTran, power, SignOf(power))
            .Add(texts.stats_defenseTran, defense, SignOf(defense))
            .Add(texts.stats_speedTran, speed, SignOf(speed))
            .Add(texts.stats_rangeTran, range, sign)
            .Add(texts.stats_splashRangeTran, splash, sign)
            .ToString();

        string SignOf(float value) => value > 0 ? sign : "";
    }
}
