namespace Lanterndeep.Game.Level.Units;

/// <summary>The elements. Forest is plain; ice freezes, stone knocks back, fire burns and dark weakens.</summary>
public sealed class ElementalTypeSpecs : BaseSpecList<ElementalTypeSpec>
{
    public ElementalTypeSpec forest = null!;
    public ElementalTypeSpec ice = null!;
    public ElementalTypeSpec stone = null!;
    public ElementalTypeSpec fire = null!;
    public ElementalTypeSpec dark = null!;
}
