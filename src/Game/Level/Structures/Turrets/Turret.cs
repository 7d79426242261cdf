namespace Lanterndeep.Game.Level.Structures.Turrets;

/// <summary>
/// A gun that shoots by itself: a small one at robbers and eggs, a big one at whatever marches on its reactor.
/// </summary>
public sealed partial class Turret : ArmedStructure
{
    public bool bigTurret;

    /// <summary>Counts from 1 among the cave's turrets of the same size and side.</summary>
    public int turretNumber = 1;

    public int maxAmmo = 9;
    public TurretSpec turretSpec = null!;
    public Node turretDestroyed = null!;
    public Node ammoCountersContainer = null!;

    /// <summary>One light for each shot that can be loaded.</summary>
    public List<Node> ammoCounters = [];

    public Node overchargeEffect = null!;
    public TurretOverchargeButton overchargeButton = null!;
    public int ammoCount;

    /// <summary>A dark turret's progress towards its next shot.</summary>
    public float ammoReloadTime;

    /// <summary>The slots that workers were last asked to fill, and how urgently.</summary>
    private (int Count, int Importance) request;

    /// <summary>Big turrets come one by one: ours with research, the Gloom's with the cave's data.</summary>
    public bool IsTurretAvailable =>
        !bigTurret || turretNumber <= (friendly ? Params.turret_bigTurretsUnlocked.Get() : DarkSpec.turret_unlocked);

    protected override ShotSpec Load => turretSpec;

    protected override bool IsPresent => IsTurretAvailable && cave.ShowTurret(friendly, bigTurret);

    protected override bool IsPressable => IsUsable && cave.IsSelected;

    protected override bool IsInDanger => bigTurret ? base.IsInDanger : Hub.situationsLogic.IsUnderHeist(cave);

    private static CaveParams Params => Hub.configLevel.caveParams;

    private bool IsUsable => !friendly || cave.CanBuild();

    private float DarkStrength =>
        Hub.configLevel.difficultyParams.darkTurret_statsFactor.Get() * cave.caveSpec.darkReactorFactor;

    public override void Init(Cave cave)
    {
        base.Init(cave);
        turretSpec = Hub.turretSpecs.empty;
        if (!friendly)
        {
            built = true;
            level = DarkSpec.turret_level;
            ammoCount = maxAmmo;
            turretSpec = IsTurretAvailable ? DarkSpec.turret_turretSpecs[turretNumber - 1] : turretSpec;
        }

        UpdateStructure();
        UpdateSprite();
    }

    /// <summary>Switches the ammunition. The loaded shots are lost.</summary>
    public void ChangeTurret(TurretSpec ammunition)
    {
        if (ammunition != turretSpec)
        {
            turretSpec = ammunition;
            cooldown = 0;
            ammoCount = 0;
            OnLoadChanged();
        }
    }

    public override void Demolish()
    {
        base.Demolish();
        turretSpec = Hub.turretSpecs.empty;
    }

    public override void UpdateSprite()
    {
        bool armed = built && HasChoice;
        turretDestroyed.SetActive(!built);
        ammoCountersContainer.SetActive(armed);
        overchargeEffect.SetActive(built && IsOvercharged);
        for (int i = 0; i < turretLevel.Count; i++)
        {
            turretLevel[i].Node.SetActive(built && i == level);
        }

        UpdateAmmoCounts();

        dial.Node.SetActive(built || IsUsable);
        if (!armed)
        {
            dial.ShowUnset();
        }
        else if (friendly)
        {
            dial.ShowChoice(turretSpec.icon, LoadComesFrom, IsBoosted);
        }
        else
        {
            dial.ShowEnemy(turretSpec.icon);
        }

        if (armed && CanOvercharge)
        {
            overchargeButton.Show(cave, 1 - (overchargeCooldown / Params.turret_overchargeCooldown));
        }
        else
        {
            overchargeButton.Hide();
        }
    }

    protected override void Operate()
    {
        if (!built)
        {
            return;
        }

        if (friendly)
        {
            Consume();
            SetContainersToFill();
        }
        else
        {
            AutoReload();
        }

        UpdateOverchargeTime();
        Attack();
    }

    protected override void OnBuilt() => overchargeTime = overchargeCooldown = cooldown = 0;

    protected override void ChangeLoad(ShotSpec load) => ChangeTurret((TurretSpec)load);

    protected override void ShowPanel(bool showDefault) => Hub.uiLogic.ShowTurretPanel(this, showDefault);

    protected override float GetSupply(StructureResourceContainerGroup group) => (float)ammoCount / maxAmmo;

    protected override string GetTooltip() => NeedsInput() ? DescribeStock(ammoCount, maxAmmo)
        : built ? Hub.configText.marker_selectAmmoTran.GetText()
        : bigTurret ? GetBuildTitle()
        : Hub.configText.marker_buildTurretTran.GetText();

    /// <summary>A big turret shares its kind with the small ones, so its build title says which it is.</summary>
    public override string GetBuildTitle() =>
        bigTurret ? Hub.configText.structures_buildBigTurret.GetText() : base.GetBuildTitle();

    private void UpdateAmmoCounts()
    {
        for (int i = 0; i < ammoCounters.Count; i++)
        {
            ammoCounters[i].SetActive(i < ammoCount);
        }
    }

    private void Consume()
    {
        if (ammoCount < maxAmmo && TakeUnit(Hub.configAudio.turret_consume))
        {
            ammoCount = Math.Min(maxAmmo, ammoCount + turretSpec.ammoPerResource);
        }
    }

    /// <summary>
    /// Opens just as many slots as the turret can load, and calls the idle workers when that changes.
    /// </summary>
    private void SetContainersToFill()
    {
        int wanted = HasChoice ? MathUtil.CeilToInt((float)(maxAmmo - ammoCount) / turretSpec.ammoPerResource) : 0;
        List<StructureResourceContainer> slots = Slots.containers;
        for (int i = 0; i < slots.Count; i++)
        {
            slots[i].canBeRefilled = i < wanted;
        }

        UpdateImportance();
        if (request != (wanted, slots[0].importance))
        {
            request = (wanted, slots[0].importance);
            Hub.UpdateQueue.idleWorkers |= wanted > 0;
        }
    }

    private void AutoReload()
    {
        if (ammoCount >= maxAmmo)
        {
            ammoReloadTime = 0;
            return;
        }

        ammoReloadTime += Hub.DeltaTime * DarkStrength;
        float needed = DarkSpec.turret_reloadTimeFactor * turretSpec.ammoReloadTime * cave.caveSpec.darkReactorFactor;
        if (ammoReloadTime >= needed)
        {
            ammoReloadTime = 0;
            ammoCount++;
        }
    }
}
