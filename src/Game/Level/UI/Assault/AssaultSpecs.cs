namespace Lanterndeep.Game.Level.UI.Assault;

/// <summary>The elements in which golems can be sent, in the order of the assault panel.</summary>
public sealed class AssaultSpecs : BaseSpecList<AssaultSpec>
{
    public AssaultSpec forest = null!;
    public AssaultSpec ice = null!;
    public AssaultSpec stone = null!;
    public AssaultSpec fire = null!;
    public AssaultSpec dark = null!;
}
