namespace Lanterndeep.Game.Level.Misc;

/// <summary>Something that the player picks on a panel, and that research may have to unlock first.</summary>
public abstract class OptionSpec : BaseSpec
{
    public Translation labelTran = null!;
    public Translation descriptionTran = null!;
    public Sprite icon = null!;
    public UpgradeSpec? upgradeSpec;

    public bool IsUnlocked => Hub.upgradesLogic.IsUpgradeUnlocked(upgradeSpec, 1);

    /// <summary>False for what only a later region can research, which is not shown at all.</summary>
    public bool IsInRegion =>
        upgradeSpec is null || Hub.configRegionPack.regionSpec.regionFlag >= upgradeSpec.regionFlags;

    public virtual string GetLabel() => labelTran.GetText();

    public virtual string GetDescription() => descriptionTran.GetText();
}
