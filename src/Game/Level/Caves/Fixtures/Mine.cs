namespace Lanterndeep.Game.Level.Caves.Fixtures;

/// <summary>A deposit of a raw resource. It shows once the colony knows how to work it.</summary>
public sealed class Mine : ResourceContainer, ITooltipFiller
{
    public ResourceSpec mineResourceSpec = null!;
    public SpriteRenderer topImage = null!;
    public SpriteRenderer backImage = null!;

    private bool availableOnCave;

    public override void Init(Cave cave)
    {
        base.Init(cave);
        availableOnCave = cave.caveSpec.mines.Contains(mineResourceSpec);
        topImage.Sprite = Hub.configRegionPack.mineTopSprite;
        backImage.Sprite = Hub.configRegionPack.mineBackSprite;
        if (availableOnCave)
        {
            PlaceResource(mineResourceSpec, mineResourceSpec.resourcePerMineStart);
        }
    }

    public bool IsUnlocked() => availableOnCave && Hub.upgradesLogic.IsUpgradeUnlocked(mineResourceSpec.upgradeSpec, 1);

    public void UpdateMine() => Node.SetActive(IsUnlocked());

    public override void UpdateContainer()
    {
        // A mine looks the same however much is left in it.
    }

    public bool ShouldShowTooltip() => true;

    public void FillTooltip(TooltipVisual tooltipVisual) => tooltipVisual.FillText(mineResourceSpec.GetLabel());
}
