namespace Lanterndeep.Game.Level.Expeditions.Conflicts;

/// <summary>
/// What the units of a battle and of a duel share: the lunge, the damage rule and the use of potions.
/// </summary>
public abstract class ExpeditionFighter : RenderTextureInteractable, IGamepadCursorFiller, IMouseCursorFiller
{
    /// <summary>Closer than this, a step or a flight has arrived.</summary>
    public const float ArrivalDistance = 0.01f;

    private const float LungeDistance = 0.1f;
    private const float MaxFlash = 0.5f;
    private static readonly Color FlashColor = new(0.85f, 0.36f, 0.36f);

    public SpriteRenderer mainSpriteRenderer = null!;

    // Highlights, which lie over the figure and have its outline.
    public SpriteRenderer selectableSpriteRenderer = null!;
    public SpriteRenderer overSpriteRenderer = null!;

    /// <summary>On the floor under a fighter that can take the aimed potion.</summary>
    public Node targetMark = null!;
    public ExpeditionBattleHealthbar healthbar = null!;

    /// <summary>The pointer is on the member's party panel, which counts as being on the member.</summary>
    public bool mouseInsideWorkerPanel;

    private readonly Swing lunge = new();
    private readonly Swing flash = new();
    private ExpeditionConflict conflict = null!;
    private (ExpeditionFighter Target, Template<ExpeditionBattleProjectile> Projectile) blow;
    private Vector2 lungeDirection;

    public ExpeditionUnitData unitData { get; private set; } = null!;

    public bool IsAlive => unitData.IsAlive;

    public bool IsFriendly => unitData.friendly;

    public bool IsSelectable => CanPotionBeUsed(conflict.selectedPotion);

    public bool IsOver => mouseInsideWorkerPanel || inputListener.hovering;

    /// <summary>Where the fighter stands when it is not in the middle of a move.</summary>
    protected abstract Vector2 RestPosition { get; }

    protected virtual bool ShowsOver => IsOver;

    private float SwingTime => conflict.turnTotalTime / 4;

    public bool CanPotionBeUsed(ExpeditionPotion? potion) =>
        !conflict.ended && potion?.Held is { } spec && unitData.Accepts(spec);

    /// <summary>Gives the fighter the potion being aimed, if it can take it.</summary>
    public void Press()
    {
        if (IsSelectable)
        {
            UsePotion(conflict.selectedPotion!);
        }
    }

    public void TakeDamage(float damage)
    {
        if (!IsAlive)
        {
            return;
        }

        float dealt = GetDealt(damage);
        healthbar.SpawnDamageText(conflict, dealt);
        unitData.health -= dealt;
        if (IsAlive)
        {
            flash.Start(SwingTime);
        }
        else
        {
            ResetPos();
            Die();
        }
    }

    /// <summary>This fighter's projectile has reached its target.</summary>
    public virtual void Hit(ExpeditionFighter target) => target.TakeDamage(unitData.currentStats.power);

    public virtual void Step(float seconds)
    {
        if (lunge.IsRunning)
        {
            if (lunge.Advance(seconds) && blow.Target != null)
            {
                conflict.Launch(blow.Projectile, this, blow.Target);
            }

            Node.Position = RestPosition + (lungeDirection * LungeDistance * lunge.Value);
        }

        flash.Advance(seconds);
    }

    /// <summary>Ends whatever the fighter was doing and stands it in its place.</summary>
    public virtual void ResetPos()
    {
        lunge.Stop();
        flash.Stop();
        Node.Position = RestPosition;
    }

    public override void OnFillerPress(PointerState pointerState, bool doublePress) => Press();

    public bool ShouldChangeGamepadCursor() => true;

    public bool ShouldChangeMouseCursor() => true;

    public GamepadCursorSpec GetGamepadCursorToShow()
    {
        GamepadCursorSpecs cursors = GlobalHub.Instance.configInput.gamepadCursorSpecs;
        return conflict.selectedPotion != null ? cursors.potion : cursors.pointer;
    }

    public MouseCursorSpec GetMouseCursorToShow()
    {
        MouseCursorSpecs cursors = GlobalHub.Instance.configInput.mouseCursorSpecs;
        return conflict.selectedPotion != null ? cursors.potion : cursors.pointer;
    }

    protected void Init(ExpeditionConflict owner, ExpeditionUnitData record, RenderTextureImage image)
    {
        conflict = owner;
        unitData = record;
        record.UpdateCurrentStats();
        healthbar.Init(record.friendly);
        Init(image);
    }

    /// <summary>Lunges at the target, and lets the projectile go at the far end of the lunge.</summary>
    protected void Attack(ExpeditionFighter target, Template<ExpeditionBattleProjectile> projectile)
    {
        blow = (target, projectile);
        lungeDirection = (target.RestPosition - RestPosition).Normalized();
        lunge.Start(SwingTime);
    }

    protected virtual void SetSprite(Sprite sprite, bool mirrored)
    {
        mainSpriteRenderer.Sprite = selectableSpriteRenderer.Sprite = overSpriteRenderer.Sprite = sprite;
        mainSpriteRenderer.FlipX = selectableSpriteRenderer.FlipX = overSpriteRenderer.FlipX = mirrored;
    }

    /// <summary>What a blow takes once the fighter's defense has had its share.</summary>
    protected virtual float GetDealt(float damage) => damage * (1 - (unitData.currentStats.defense / 100));

    protected virtual void Die()
    {
    }

    protected override void OnFrame()
    {
        bool selectable = IsSelectable;
        inputListener.SetInteractable(selectable);
        targetMark.SetActive(selectable);
        selectableSpriteRenderer.Node.SetActive(selectable);
        overSpriteRenderer.Node.SetActive(ShowsOver);
        healthbar.Show(unitData.HealthFraction);
        mainSpriteRenderer.Color = Color.Lerp(Color.White, FlashColor, MaxFlash * flash.Value);
    }

    private void UsePotion(ExpeditionPotion slot)
    {
        PotionSpec potion = slot.potionSpec!;
        slot.potionSpec = null;
        conflict.SpawnEffect(potion.useEffect, Node, speed: 1);
        Hub.audioLogic.PlaySoundOnUI(potion.useAudio);
        if (potion.Type == PotionType.damage)
        {
            TakeDamage(-potion.stats.health);
            return;
        }

        unitData.Drink(potion);
        if (potion.Type == PotionType.revive)
        {
            ResetPos();
        }
    }
}
