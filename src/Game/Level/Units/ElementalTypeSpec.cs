namespace Lanterndeep.Game.Level.Units;

/// <summary>The element of a shot or of a marching unit.</summary>
public sealed class ElementalTypeSpec : BaseSpec
{
    public Translation labelTran = null!;
    public Color damageColor = Color.White;

    /// <summary>The sign of resistance to this element. The plain element, which nothing resists, has none.</summary>
    public Sprite? resistanceIcon;
}
