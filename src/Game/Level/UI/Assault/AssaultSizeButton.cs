namespace Lanterndeep.Game.Level.UI.Assault;

/// <summary>Adds a golem of one size to the queue. The larger sizes appear with research.</summary>
public sealed class AssaultSizeButton : Component, ITooltipFiller
{
    public UnitSpec unitSpec = null!;

    /// <summary>The button shows from <see cref="upgradeLevel"/> of this upgrade on.</summary>
    public UpgradeSpec upgradeSpec = null!;
    public int upgradeLevel;

    public UiImage unitImage = null!;
    public Label textLabel = null!;
    public InputListener inputListener = null!;

    public void UpdateButton(AssaultSpec element, ResourceSet available)
    {
        Node.SetActive(Hub.upgradesLogic.GetUpgradeLevel(upgradeSpec) >= upgradeLevel);
        unitImage.Sprite = unitSpec.GetPortrait(element.elementalType);
        textLabel.Text = element.IsUnlocked
            ? $"{unitSpec.labelTran.GetText()}\n<b>{element.GetCost(unitSpec).GetResourceString(false, available)}</b>"
            : Hub.configText.panels_researchTran.GetText();
    }

    public bool ShouldShowTooltip() => true;

    public void FillTooltip(TooltipVisual tooltipVisual) =>
        tooltipVisual.FillText(TooltipText.Titled(unitSpec.labelTran.GetText(), unitSpec.GetDescription()));
}
