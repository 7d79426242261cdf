namespace Lanterndeep.Game.Level.UI.Help;

/// <summary>A page that explains something new before its objective appears.</summary>
public sealed class InstructionSpec : BaseSpec
{
    public Translation titleTran = null!;
    public Translation descriptionTran = null!;
    public Sprite image = null!;
}
