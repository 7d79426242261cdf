namespace Lanterndeep.Playtest.Autoplay.Strategy;

/// <summary>What the help tells a player about the elements.</summary>
public static class Elements
{
    /// <summary>How much of a shot's damage a unit of an element takes.</summary>
    public static float ShareTakenBy(this ShotSpec shot, ElementalTypeSpec element) =>
        element == shot.bullet_elementalTypeSpec && element != Hub.elementalTypeSpecs.forest
            ? Hub.configLevel.caveParams.elementalType_resistancePercent
            : 1;
}
