/*
 * Moves and fights for one unit. ExecuteTurn either attacks a foe in range or sets nextTile, and
 * Step then slides the unit there over the turn. SetCurrentTile completes the move and keeps the
 * link between unit and tile equal on both sides, so changes of place should go through it.
 * ResetPos settles an unfinished move, and the battle resets positions before it picks the next
 * unit.
 */
namespace Lanterndeep.Game.Level.Expeditions.Battles;

/// <summary>A fighter on the board or the bench. On its turn it attacks, or takes one step towards a foe.</summary>
public sealed class ExpeditionBattleUnit : ExpeditionFighter
{
    private const float MaxDamage = 1000;

    public SpriteRenderer selectedSpriteRenderer = null!;
    public ExpeditionBattleUnitBuffs buffs = null!;

    /// <summary>What a fallen enemy leaves on the floor.</summary>
    public Template<SpriteRenderer> remainsPrefab = null!;

    /// <summary>Grows with the unit's speed. The readiest unit gets the next turn.</summary>
    public float waitTime;

    private ExpeditionBattle battle = null!;
    private ExpeditionBattleTile? nextTile;

    public ExpeditionBattleTile currentTile { get; private set; } = null!;

    public bool IsBenched => currentTile.type == ExpeditionBattleTileType.bench;

    public bool IsFighting => IsAlive && !IsBenched;

    protected override Vector2 RestPosition => currentTile.Node.Position;

    protected override bool ShowsOver => IsOver || currentTile.IsOver;

    private ExpeditionBattleUnitSpec Spec => unitData.weaponSpec.battleUnitSpec;

    public void Init(
        ExpeditionBattle owner, ExpeditionUnitData record, ExpeditionBattleTile tile, RenderTextureImage image)
    {
        // The battle and tile are set before the base Init because RestPosition, ShowsOver and
        // LookAt read them. SetCurrentTile also needs a non-null currentTile to compare with.
        battle = owner;
        currentTile = tile;
        Init(owner, record, image);
        SetCurrentTile(tile);
    }

    public void SetCurrentTile(ExpeditionBattleTile tile)
    {
        // In a swap the other unit may already have taken the old tile; clearing it unchecked
        // would erase that unit.
        if (currentTile.currentUnit == this)
        {
            currentTile.currentUnit = null;
        }

        (currentTile, nextTile, tile.currentUnit) = (tile, null, this);
        // By now nextTile is null. Otherwise ResetPos would call back into this method without
        // end.
        ResetPos();
    }

    public void PlaceOnEmptyTile(List<ExpeditionBattleTile> tiles)
    {
        // If no tile is free, the unit stays where it is.
        if (tiles.Find(static tile => tile.IsFree) is { } free)
        {
            SetCurrentTile(free);
        }
    }

    /// <summary>The range is a square: a diagonal counts as one step.</summary>
    public bool InAttackRange(ExpeditionBattleUnit foe) =>
        currentTile.StepsTo(foe.currentTile) <= unitData.currentStats.range;

    public void ExecuteTurn()
    {
        // The wait starts over even if the unit finds neither a target nor a path.
        waitTime = 0;
        if (battle.battleUnits.GetUnitOnAttackRange(this) is { } target)
        {
            LookAt(target.currentTile);
            Attack(target, Spec.projectilePrefab);
            return;
        }

        // Without a path this is null: the unit stays put and faces the opposing side.
        nextTile = battle.battleUnits.GetShortestPathToUnit(this);
        LookAt(nextTile);
    }

    public override void Step(float seconds)
    {
        base.Step(seconds);
        // Benched and fallen units gain nothing. A fighting unit of speed 2 gains 1 in half a
        // second.
        waitTime += IsFighting ? seconds * unitData.currentStats.speed : 0;
        if (nextTile != null)
        {
            Vector2 goal = nextTile.Node.Position;
            // Scaling by distance makes every step last turnTotalTime. With a turn of 1 second, a
            // frame of 0.1 covers 0.1 on a straight step and about 0.14 on a diagonal.
            Node.MoveTowards(goal, currentTile.DistanceTo(nextTile) * seconds / battle.turnTotalTime);
            if (Node.DistanceTo(goal) < ArrivalDistance)
            {
                SetCurrentTile(nextTile);
            }
        }
    }

    public override void ResetPos()
    {
        // Finishes a step that is still under way. SetCurrentTile clears nextTile and calls this
        // method again, which then runs the part below.
        if (nextTile != null)
        {
            SetCurrentTile(nextTile);
            return;
        }

        base.ResetPos();
        LookAt(battle.battleUnits.GetUnitOnAttackRange(this)?.currentTile);
    }

    /// <summary>
    /// The blow falls on every foe around the place where the target stood, even if the target falls.
    /// </summary>
    public override void Hit(ExpeditionFighter target)
    {
        ExpeditionBattleTile center = ((ExpeditionBattleUnit)target).currentTile;
        // A splash of 0 covers just the centre tile, and 1 covers up to nine, fewer at the edge.
        // The walk goes by coordinates, not over the unit list, so a victim's removal does not
        // disturb it.
        foreach (ExpeditionBattleTile tile in battle.battleGrid.GetTilesAround(center, unitData.currentStats.splash))
        {
            if (tile.currentUnit is { } victim && victim.IsFriendly != IsFriendly)
            {
                base.Hit(victim);
            }
        }
    }

    protected override void SetSprite(Sprite sprite, bool mirrored)
    {
        // The highlight copies picture and mirroring, so its outline keeps matching the unit.
        base.SetSprite(sprite, mirrored);
        (selectedSpriteRenderer.Sprite, selectedSpriteRenderer.FlipX) = (sprite, mirrored);
    }

    /// <summary>
    /// Limits the result of the base calculation: 1200 becomes 1000, and -5 becomes 0.
    /// </summary>
    protected override float GetDealt(float damage) => MathUtil.Clamp(base.GetDealt(damage), 0, MaxDamage);

    protected override void Die()
    {
        if (!IsFriendly)
        {
            // Placed before the unit is removed, while RestPosition still gives the tile where it
            // fell.
            remainsPrefab.Instantiate(battle.particles, RestPosition).Sprite = Spec.deadSprite;
        }

        battle.battleUnits.RemoveUnit(this);
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        buffs.Show(unitData);
        selectedSpriteRenderer.Node.SetActive((IsSelectable && IsOver) || currentTile.IsSelected);
    }

    private void LookAt(ExpeditionBattleTile? tile)
    {
        // With no tile to look at, friendly units face right and enemies left. The fallen show
        // deadSprite unmirrored, whatever the direction.
        Vector2 direction = tile != null ? (tile.Node.Position - RestPosition).Normalized()
            : IsFriendly ? Vector2.UnitX : -Vector2.UnitX;
        (Sprite picture, bool mirrored) = IsAlive ? Spec.GetFacing(direction) : (Spec.deadSprite, false);
        SetSprite(picture, mirrored);
    }
}
