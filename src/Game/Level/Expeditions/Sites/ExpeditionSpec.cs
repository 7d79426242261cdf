namespace Lanterndeep.Game.Level.Expeditions.Sites;

/// <summary>What a site is: its story, the rooms and enemies that its trips are made of, and what they pay.</summary>
public sealed class ExpeditionSpec : BaseSpec
{
    public Translation labelTran = null!;
    public PostcardSpec postcardSpec = null!;
    public ExpeditionScenerySpec scenery = null!;

    /// <summary>The background and the foreground between which a room's picture stands.</summary>
    public Sprite backImage1 = null!;
    public Sprite backImage2 = null!;
    public Translation contextTextTran = null!;
    public ExpeditionRoomPage defeatNoWorkers = null!;
    public ExpeditionRoomPage defeatNoSupply = null!;
    public Translation defeatButtonTextTran = null!;

    public Template<ExpeditionMap> map = null!;

    /// <summary>Columns of rooms, the start and the end included, the store not.</summary>
    public int shortLength;
    public int mediumLength;
    public int longLength;
    public ExpeditionRoomSpec rooms_start = null!;
    public ExpeditionRoomSpec rooms_end = null!;
    public List<ExpeditionRoomSpec> rooms_battle = [];
    public List<ExpeditionRoomSpec> rooms_chest = [];
    public List<ExpeditionRoomSpec> rooms_risk = [];
    public List<ExpeditionRoomSpec> rooms_trap = [];
    public List<ExpeditionRoomSpec> rooms_store = [];

    /// <summary>The bounds of an enemy team's strength, which otherwise follows the party's.</summary>
    public BaseRange difficulty;
    public BaseRangeInt unitCount;
    public Template<ExpeditionBattle> battle = null!;
    public ExpeditionBoardSpec board = null!;
    public List<WeaponSpec> enemyWeaponSpecs = [];
    public Template<ExpeditionDuel> duel = null!;
    public List<WeaponSpec> enemyDuelWeaponSpecs = [];

    /// <summary>Paid the first time that each length is completed.</summary>
    public ResourceSet shortReward = new();
    public ResourceSet mediumReward = new();
    public ResourceSet longReward = new();

    public bool HasStore => rooms_store.Count > 0;

    public IEnumerable<List<ExpeditionRoomSpec>> Pools =>
        [rooms_battle, rooms_chest, rooms_risk, rooms_trap, rooms_store];

    public int GetMapLength(ExpeditionSize size) => size switch
    {
        ExpeditionSize.SHORT => shortLength,
        ExpeditionSize.MEDIUM => mediumLength,
        ExpeditionSize.LONG => longLength,
        _ => 0,
    };

    /// <summary>The moves from the start to the end, each of which costs one supply.</summary>
    public int GetStepCount(ExpeditionSize size) => GetMapLength(size) - (HasStore ? 0 : 1);
}
