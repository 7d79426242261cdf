namespace Lanterndeep.Game.Level.Expeditions.Sites;

/// <summary>The three sites of one region.</summary>
public sealed class ExpeditionSpecs : BaseSpecList<ExpeditionSpec>
{
    public ExpeditionSpec expedition_1 = null!;
    public ExpeditionSpec expedition_2 = null!;
    public ExpeditionSpec expedition_3 = null!;
}
