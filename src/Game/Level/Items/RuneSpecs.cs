/*
 * Names each rune entry for direct use in code; empty must be assigned before RunePack.Init, which
 * fills every slot with it.
 */
namespace Lanterndeep.Game.Level.Items;

/// <summary>Every rune; <see cref="empty"/> stands for none.</summary>
public sealed class RuneSpecs : BaseSpecList<RuneSpec>
{
    public RuneSpec empty = null!;
    public RuneSpec orange_1 = null!;
    public RuneSpec orange_2 = null!;
    public RuneSpec orange_3 = null!;
    public RuneSpec blue_1 = null!;
    public RuneSpec blue_2 = null!;
    public RuneSpec blue_3 = null!;
    public RuneSpec yellow_1 = null!;
    public RuneSpec yellow_2 = null!;
    public RuneSpec yellow_3 = null!;
}
