namespace Lanterndeep.Game.Level.Structures.Reactors;

/// <summary>
/// The heart of a cave, ours or the Gloom's, on which the other side marches. On ours an orange rune adds health, a
/// yellow one speeds the cannon's charge and a blue one strengthens its shot.
/// </summary>
public sealed partial class Reactor : ArmedStructure
{
    private const float SecondsBetweenAlerts = 60;
    private const float AlertHealth = 0.5f;

    public ReactorSpec reactorSpec = null!;
    public ReactorVisuals visuals = null!;
    public Template<ParticleElement> destroyEffect = null!;
    public Template<AlertVisual>? ruinAlertPrefab;
    public float health;

    /// <summary>Says over our fallen reactor what its fall cost and what to do, until it stands again.</summary>
    private AlertVisual? ruinAlert;

    /// <summary>Seconds since the camera last came to warn of low health.</summary>
    private float lastZoomedInAlert;

    public float HealthShare => health / GetMaxHealth();

    /// <summary>The ruin says over itself what its fall cost, so no guide need point at it.</summary>
    public bool IsTellingOfRuin => ruinAlert != null;

    protected override ShotSpec Load => reactorSpec;

    protected override bool IsPresent => cave.ShowReactor(friendly);

    private float DarkStrength =>
        Hub.configLevel.difficultyParams.darkReactor_statsFactor.Get() * cave.caveSpec.darkReactorFactor;

    public override void Init(Cave cave)
    {
        base.Init(cave);
        CaveSpec spec = cave.caveSpec;
        built = friendly ? spec.friendlyReactorBuilt && !spec.hasDarkReactor : spec.hasDarkReactor;
        level = friendly ? 0 : DarkSpec.reactor_level;
        reactorSpec = friendly ? Hub.reactorSpecs.empty : DarkSpec.reactor_reactorSpec;
        health = GetMaxHealth();
        UpdateStructure();
        UpdateSprite();
    }

    public float GetMaxHealth() => friendly
        ? Hub.configLevel.caveParams.reactor_health * RuneFactor(RuneType.orange)
        : DarkSpec.reactor_health * DarkStrength;

    public void TakeDamage(float damage)
    {
        if (health <= 0)
        {
            return;
        }

        health = MathUtil.Clamp(health - damage, 0, GetMaxHealth());
        visuals.ShowHit();
        UpdateSprite();
        ConfigAudio audio = Hub.configAudio;
        if (health > 0)
        {
            PlaySound(friendly ? audio.reactor_damaged : audio.reactor_darkDamaged);
            AlertWhenLow();
            return;
        }

        PlaySound(friendly ? audio.reactor_destroyed : audio.reactor_darkDestroyed);
        Hub.particlesLogic.SpawnInCave(cave, destroyEffect, Node.Position);
        cave.DestroyReactor(this);
    }

    public override void Demolish()
    {
        base.Demolish();
        reactorSpec = Hub.reactorSpecs.empty;
    }

    public override void UpdateSprite()
    {
        // The words give way to the panel in which the ruin is bought again.
        if (ruinAlert != null)
        {
            BuildStructurePanel offer = Hub.uiLogic.activeCanvas.buildStructurePanel;
            ruinAlert.isActive = !(offer.IsOpen && offer.target == this);
        }

        consuming &= built;
        visuals.Show(this);
        dial.Node.SetActive(friendly);
        Slots.Node.SetActive(built && friendly);
        if (NeedsInput())
        {
            dial.ShowChoice(reactorSpec.icon, LoadComesFrom, IsBoosted);
            reactorAction.Show(cave, 1 - (rechargeTime / reactorSpec.bullet_rechargeTime));
        }
        else
        {
            dial.ShowUnset();
            reactorAction.Hide();
        }
    }

    protected override void Operate()
    {
        lastZoomedInAlert += Hub.DeltaTime;
        RegenerateHealth();
        Consume();
        UpdateImportance();
    }

    /// <summary>Tells, over the ruin, why the cave's stores and turrets are gone and how to build again.</summary>
    public void AlertRuin()
    {
        if (ruinAlertPrefab != null && ruinAlert == null)
        {
            ruinAlert = Hub.alertsLogic.SpawnVisualAlert(
                ruinAlertPrefab,
                AlertPosition.world,
                Node,
                AlertTime.repeatAlert,
                Hub.configText.structures_reactorFallenTran.GetText(),
                destroyOnStop: true);
        }
    }

    protected override void OnBuilt()
    {
        ruinAlert?.StopAlert();
        ruinAlert = null;
        consumeTime = rechargeTime = lastZoomedInAlert = 0;
        consuming = false;
        health = GetMaxHealth();
        Hub.UpdateQueue.caves = Hub.UpdateQueue.idleWorkers = true;
        Hub.State.CompleteNotification(Hub.notificationSpecs.forest_buildReactor);
    }

    protected override void ChangeLoad(ShotSpec load) => ChangeReactor((ReactorSpec)load);

    protected override void ShowPanel(bool showDefault) => Hub.uiLogic.ShowReactorPanel(this, showDefault);

    /// <summary>
    /// What the reactor burns, and, while it lies in ruins, that the cave builds nothing else until it stands.
    /// </summary>
    protected override string GetTooltip()
    {
        ConfigText texts = Hub.configText;
        if (!built)
        {
            return TooltipText.Lines(texts.marker_buildReactorTran.GetText(), texts.refusal_reactorRuinedTran.GetText());
        }

        if (!NeedsInput())
        {
            return texts.marker_selectFuelTran.GetText();
        }

        string burns = reactorSpec.resourceSpec is { } fuel
            ? texts.structures_burnsFuel.GetText().Replace("{v0}", fuel.GetLabel())
            : "";
        return TooltipText.Lines(DescribeStock(Slots.GetFilledCount(), Slots.containers.Count), burns);
    }

    private void RegenerateHealth()
    {
        float max = GetMaxHealth();
        if (health < max)
        {
            float rate = friendly
                ? Hub.configLevel.caveParams.reactor_regeneratePerSecond
                : DarkSpec.reactor_regenerate;
            health = Math.Min(max, health + (max * Hub.DeltaTime * rate * cave.caveSpec.darkReactorFactor));
        }
    }

    /// <summary>Brings the player, at normal speed, to a reactor that is about to be lost.</summary>
    private void AlertWhenLow()
    {
        if (friendly && lastZoomedInAlert > SecondsBetweenAlerts && HealthShare <= AlertHealth)
        {
            Hub.uiLogic.cameraLogic.GoToCavePosUnasked(cave, Node.Position, force: false);
            GameSpeed.BackToNormal(Hub.State, Hub.configText.speed_slowedReactorTran);
            lastZoomedInAlert = 0;
        }
    }
}
