namespace Lanterndeep.Game.Level.UI.Help;

/// <summary>The pages that teach the first two things to do.</summary>
public sealed class InstructionSpecs : BaseSpecList<InstructionSpec>
{
    public InstructionSpec crystalTask = null!;
    public InstructionSpec stoneTask = null!;
}
