/*
 * Represents one square that knows its place, its type and the unit on it. The grid creates it,
 * sets pos and type, then calls Init. Before the fight a first press stores the tile in the grid's
 * selectedTile, which all tiles share, and a second press swaps the two occupants through
 * SetCurrentTile. The marks are refreshed from this state on each frame.
 */
namespace Lanterndeep.Game.Level.Expeditions.Battles;

/// <summary>A tile of the board or the bench. Before the fight, pressing two of them swaps their units.</summary>
public sealed class ExpeditionBattleTile : RenderTextureInteractable
{
    public readonly ASearch<ExpeditionBattleTile> aSearch = new();
    public ExpeditionBattleTileType type = ExpeditionBattleTileType.empty;
    public Vector2Int pos;
    public Node startMark = null!;
    public SpriteRenderer selectableSpriteRenderer = null!;
    public SpriteRenderer selectedSpriteRenderer = null!;
    public SpriteRenderer overSpriteRenderer = null!;
    public SpriteRenderer obstacleSpriteRenderer = null!;
    public SpriteRenderer backSpriteRenderer = null!;
    public ExpeditionBattleUnit? currentUnit;

    private ExpeditionBattle battle = null!;

    /// <summary>
    /// Bench tiles count too, so the same test serves for finding a place on the board or the
    /// bench.
    /// </summary>
    public bool IsFree => type != ExpeditionBattleTileType.obstacle && currentUnit == null;

    /// <summary>
    /// With nothing selected, a tile needs a unit to be pressed. Once a tile is selected, empty
    /// ones qualify as well, so a unit can move to a vacant place.
    /// </summary>
    public bool IsSelectable =>
        battle is { started: false, ended: false, selectedPotion: null }
        && type is ExpeditionBattleTileType.workerStart or ExpeditionBattleTileType.bench
        && (Selected != null || currentUnit != null);

    /// <summary>
    /// Goes through IsSelectable, so the mark disappears when the battle starts or a potion is
    /// picked, even if selectedTile is still set.
    /// </summary>
    public bool IsSelected => IsSelectable && Selected == this;

    public bool IsOver => IsSelectable && inputListener.hovering;

    private ExpeditionBattleTile? Selected
    {
        get => battle.battleGrid.selectedTile;
        set => battle.battleGrid.selectedTile = value;
    }

    public void Init(ExpeditionBattle owner, ExpeditionScenerySpec scenery, RenderTextureImage image)
    {
        battle = owner;
        // Gives a checkerboard: (2, 3) sums to 5 and is dark, (2, 4) sums to 6 and is light.
        bool dark = (pos.X + pos.Y) % 2 == 1;
        backSpriteRenderer.Sprite = (dark ? scenery.darkBacksSprites : scenery.lightBacksSprites).GetRandomElement();
        obstacleSpriteRenderer.Sprite =
            type == ExpeditionBattleTileType.obstacle ? scenery.obstacleSprites.GetRandomElement() : null;
        Init(image);
    }

    /// <summary>The moves between two tiles of an empty board.</summary>
    public int StepsTo(ExpeditionBattleTile other) =>
        Math.Max(Math.Abs(other.pos.X - pos.X), Math.Abs(other.pos.Y - pos.Y));

    /// <summary>
    /// Straight-line length, so a diagonal neighbour is about 1.41 away, while StepsTo counts it as
    /// 1.
    /// </summary>
    public float DistanceTo(ExpeditionBattleTile other) => Vector2.Distance(pos, other.pos);

    public override void OnFillerPress(PointerState pointerState, bool doublePress)
    {
        if (!IsSelectable)
        {
            return;
        }

        if (Selected is not { } other)
        {
            // The unit cannot be null here, because IsSelectable requires one while nothing is
            // selected. A fallen unit leaves the selection empty.
            Selected = currentUnit!.IsAlive ? this : null;
            return;
        }

        (ExpeditionBattleUnit? mine, ExpeditionBattleUnit? theirs) = (currentUnit, other.currentUnit);
        // Both units were read before either moves, since SetCurrentTile overwrites the target's
        // currentUnit. Pressing the same tile twice puts its unit back in place and clears the
        // selection.
        mine?.SetCurrentTile(other);
        theirs?.SetCurrentTile(this);
        Selected = null;
    }

    protected override void OnFrame()
    {
        inputListener.SetInteractable(IsSelectable);
        startMark.SetActive(type == ExpeditionBattleTileType.workerStart && !battle.started);
        selectableSpriteRenderer.Node.SetActive(IsSelectable);
        selectedSpriteRenderer.Node.SetActive(IsSelected);
        overSpriteRenderer.Node.SetActive(IsOver);
    }
}
