namespace Lanterndeep.Game.Level.Expeditions.Duels;

/// <summary>How the bearer of a weapon looks in a duel, and its moves there.</summary>
public sealed class ExpeditionDuelUnitSpec : BaseSpec
{
    public Sprite aliveSprite = null!;
    public Sprite deadSprite = null!;
    public List<ExpeditionDuelActionSpec> actions = [];
}
