namespace Lanterndeep.Game.Level.Structures;

/// <summary>A building in a cave: slots that workers serve, three rune slots, a level and a boost.</summary>
public abstract class Structure : Component, ITooltipFiller
{
    /// <summary>Each level opens one rune slot.</summary>
    public const int MaxLevel = 3;

    public bool built;
    public int level;
    public bool friendly = true;
    public StructureSpec structureSpec = null!;
    public InputListener inputListener = null!;
    public StructureDial dial = null!;
    public List<StructureResourceContainerGroup> inputGroups = [];
    public List<StructureResourceContainerGroup> outputGroups = [];
    public readonly RunePack runePack = new();
    public Cave cave = null!;
    public float boostedTime;

    /// <summary>The chosen recipe, fuel or ammunition.</summary>
    public abstract OptionSpec Choice { get; }

    /// <summary>Whether <see cref="Choice"/> is a real one rather than its catalogue's empty entry.</summary>
    public abstract bool HasChoice { get; }

    /// <summary>Boosted itself, or working with a resource that is.</summary>
    public abstract bool IsBoosted { get; }

    protected virtual bool IsPressable => cave.IsSelected;

    public virtual void Init(Cave cave)
    {
        this.cave = cave;
        runePack.Init(MaxLevel);
        inputListener.SetInteractable(false);
        foreach (StructureResourceContainerGroup group in AllGroups())
        {
            group.Init(this);
        }
    }

    /// <summary>The step that the cave runs every frame, whether or not it is in view.</summary>
    public virtual void UpdateStructure()
    {
        if (boostedTime > 0)
        {
            boostedTime -= Hub.DeltaTime;
            if (boostedTime <= 0)
            {
                Boost(toggle: false, forceState: false);
            }
        }
    }

    public abstract void Press();

    /// <summary>Takes the building down. What its slots hold is lost; its runes go back to the inventory.</summary>
    public virtual void Demolish()
    {
        ClearContainerResources();
        runePack.ClearRunes();
        built = false;
        level = 0;
        boostedTime = 0;
    }

    public abstract void UpdateSprite();

    /// <summary>How urgently the job planner should serve one of this structure's slot groups.</summary>
    public abstract int GetImportance(StructureResourceContainerGroup group, ResourceSpec resource);

    public bool NeedsInput() => built && friendly && HasChoice;

    public void Boost(bool toggle, bool forceState)
    {
        boostedTime = Boosts.Switch(toggle ? boostedTime <= 0 : forceState);
        UpdateImportance();
    }

    public void UpdateImportance()
    {
        foreach (StructureResourceContainerGroup group in inputGroups)
        {
            group.UpdateImportance();
        }
    }

    public void ClearContainerResources()
    {
        foreach (StructureResourceContainerGroup group in AllGroups())
        {
            group.ClearResources();
        }
    }

    public string GetPanelTitle() => structureSpec.GetLabel();

    public ResourceSet GetBuildCost() => structureSpec.buildCost;

    public virtual string GetBuildTitle() => structureSpec.descriptionTran.GetText();

    /// <summary>The price of the next level, or null at the last.</summary>
    public ResourceSet? GetUpgradeCost() => structureSpec.upgradeCosts.ElementAtOrDefault(level);

    public void Upgrade()
    {
        if (level < MaxLevel)
        {
            level++;
            UpdateStructure();
            UpdateSprite();
        }
    }

    public void SetGamepadImmediate() => inputListener.SetGamepadImmediate();

    public bool ShouldShowTooltip() => friendly;

    public void FillTooltip(TooltipVisual tooltipVisual) => tooltipVisual.FillText(GetTooltip());

    protected abstract string GetTooltip();

    protected override void OnFrame()
    {
        inputListener.SetInteractable(IsPressable);
        UpdateSprite();
    }

    private IEnumerable<StructureResourceContainerGroup> AllGroups() => inputGroups.Concat(outputGroups);

    /// <summary>What the rune of a colour multiplies its stat by; 1 without one.</summary>
    protected float RuneFactor(RuneType type) => 1 + RuneShare(type);

    /// <summary>Whether the chance of the rune of a colour comes up. Without one nothing is drawn.</summary>
    protected bool RollRune(RuneType type) => runePack.GetRune(type) is not null && Rng.Value < RuneShare(type);

    protected void PlaySound(BaseAudioElement sound) => Hub.audioLogic.PlaySoundOnCave(sound, cave, Node.Position);

    private float RuneShare(RuneType type) => (runePack.GetRune(type)?.GetValue(this) ?? 0) / 100;
}
