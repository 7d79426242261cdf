namespace Lanterndeep.Game.Level.Expeditions.Party;

/// <summary>One potion slot of a party.</summary>
public sealed class ExpeditionPotion
{
    public bool locked;

    /// <summary>Null once drunk; the empty potion when the slot was never filled.</summary>
    public PotionSpec? potionSpec;

    /// <summary>The potion, if the slot holds a real one.</summary>
    public PotionSpec? Held => potionSpec is { Type: not PotionType.empty } ? potionSpec : null;
}
