namespace Lanterndeep.Game.Level.Items;

/// <summary>A rune, which improves the structure that carries it by a percentage.</summary>
public sealed class RuneSpec : ItemSpec
{
    public RuneType type;
    public float forge_value;
    public Translation? forge_descriptionTran;
    public float turret_value;
    public Translation? turret_descriptionTran;
    public float reactor_value;
    public Translation? reactor_descriptionTran;

    /// <summary>What the rune does for that kind of structure.</summary>
    public string GetDescription(Structure? structure) =>
        EffectOn(structure).Text?.GetText().Replace("{v0}", $"{GetValue(structure)}", StringComparison.Ordinal) ?? "";

    public float GetValue(Structure? structure) => EffectOn(structure).Value;

    private (float Value, Translation? Text) EffectOn(Structure? structure) => structure switch
    {
        Forge => (forge_value, forge_descriptionTran),
        Turret => (turret_value, turret_descriptionTran),
        Reactor => (reactor_value, reactor_descriptionTran),
        _ => (0, null),
    };
}

/// <summary>The colours of runes.</summary>
public enum RuneType
{
    empty,
    blue,
    orange,
    yellow,
}
