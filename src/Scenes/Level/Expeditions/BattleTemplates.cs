/*
 * Builds the scenes of an expedition's battle and duel. The battle gets a node each for effects
 * and units, and a grid that holds two slabs and a tile template. The grid is given the method
 * Tile itself, not a finished tile, so each tile it makes has its own nodes. The duel needs no
 * grid, just two fighters facing off.
 */
namespace Lanterndeep.Scenes.Level.Expeditions;

/// <summary>The battle with its board and bench, and the duel. A site's data gives the board its tiles.</summary>
internal static class BattleTemplates
{
    public const string Art = "expeditions/battle/";

    /// <summary>Whatever stands on the board, nearer things over farther ones.</summary>
    public const int StandingOrder = 10;
    /// <summary>
    /// Lies 24,990 above StandingOrder, so effects cover whatever on the board is sorted in
    /// between.
    /// </summary>
    public const int EffectsOrder = 25000;

    public static ExpeditionBattle Battle()
    {
        var node = new Node("Battle");
        // The initializer runs before Add, so the units, the slabs and the grid already exist when
        // the battle joins the node.
        return node.Add(new ExpeditionBattle
        {
            particles = node.AddChild("Effects"),
            battleUnits = node.AddChild("Units").Add<ExpeditionBattleUnits>(),
            battleGrid = node.Add(new ExpeditionBattleGrid
            {
                tilePrefab = new(Tile),
                benchSize = new Vector2Int(2, 3),
                benchSlab = Slab("Bench").At(-3.95f, -0.15f),
                boardSlab = Slab("Board").At(1.45f, -0.15f),
                slabMargin = new Vector2(0.4f),
            }),
        });

        // Sliced drawing lets a slab stretch to any grid size without distorting its edges. Order
        // -1 keeps it beneath the tiles' marks, which start at 1.
        SpriteRenderer Slab(string name) =>
            node.AddChild(name).Add(new SpriteRenderer { DrawMode = SpriteDrawMode.Sliced, SortingOrder = -1 });
    }

    public static ExpeditionDuel Duel()
    {
        var node = new Node("Duel");
        return node.Add(new ExpeditionDuel
        {
            particles = node.AddChild("Effects"),
            friendlyUnit = node.AddChild(FighterTemplates.DuelUnit()).At(-1.2f, 0),
            enemyUnit = node.AddChild(FighterTemplates.DuelUnit()).At(1.2f, 0),
        });
    }

    private static ExpeditionBattleTile Tile()
    {
        // The marks use orders 1 to 4, so a selected tile's mark covers its selectable one.
        // Obstacles stand at StandingOrder and sort by Y, to mix rightly with whatever else stands
        // there.
        var node = new Node("Tile");
        return node.Add(new ExpeditionBattleTile
        {
            inputListenerPrefab = ExpeditionTemplates.Proxy(),
            backSpriteRenderer = node.AddChild("Floor").Add<SpriteRenderer>(),
            startMark = node.AddSprite(Art + "tile_start", 1).Node,
            overSpriteRenderer = node.AddSprite(Art + "tile_over", 2),
            selectableSpriteRenderer = node.AddSprite(Art + "tile_selectable", 3),
            selectedSpriteRenderer = node.AddSprite(Art + "tile_selected", 4),
            obstacleSpriteRenderer = node.AddChild("Obstacle").Scaled(1.1f)
                .Add(new SpriteRenderer { SortingOrder = StandingOrder, SortByY = true }),
        });
    }
}
