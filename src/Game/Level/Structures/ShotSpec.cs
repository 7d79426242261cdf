namespace Lanterndeep.Game.Level.Structures;

/// <summary>What a fuel and an ammunition share: the resource that is spent and the shot that it buys.</summary>
public abstract class ShotSpec : OptionSpec
{
    /// <summary>Null for the entry that stands for no choice.</summary>
    public ResourceSpec? resourceSpec;

    public ElementalTypeSpec bullet_elementalTypeSpec = null!;

    /// <summary>In tiles a second.</summary>
    public float bullet_speed;

    /// <summary>In tiles.</summary>
    public float bullet_range;

    public float bullet_damage;
    public BaseAudioElement? shootAudio;
    public BaseAudioElement? hitAudio;

    public abstract string GetStats();

    public sealed override string GetDescription() => Utility.CleanString($"{base.GetDescription()}\n{GetStats()}");
}
