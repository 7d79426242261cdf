namespace Lanterndeep.Game.Level.UI.Potions;

/// <summary>One potion of the bar, with its stock and its cooldown.</summary>
public sealed class GolemPotionsButton : Component, ITooltipFiller
{
    public PotionSpec potionSpec = null!;
    public GolemPotionsPanel potionsPanel = null!;
    public InputListener inputListener = null!;
    public Node selectedImage = null!;
    public UiImage cooldownImage = null!;
    public Node lockImage = null!;
    public Label countLabel = null!;

    private float lastUsed = float.NegativeInfinity;
    private int shownStock = -1;

    private int Stock => Hub.State.resourceSet.GetQuantity(potionSpec.resourceSpec);

    private float TimePassed => Clock.Time - lastUsed;

    private bool IsUsable => Stock > 0 && TimePassed >= potionSpec.useCooldown;

    /// <summary>
    /// Tells whether the button shows: it does for the given side's potions that are owned or researched.
    /// </summary>
    public bool UpdateButton(PotionSpec? aimed, bool friendly)
    {
        int stock = Stock;
        bool known = stock > 0 || Hub.upgradesLogic.IsUpgradeUnlocked(potionSpec.resourceSpec?.upgradeSpec, 1);
        Node.SetActive(known && potionSpec.friendly == friendly);
        selectedImage.SetActive(potionSpec == aimed);
        UpdateCooldown(stock);
        if (stock != shownStock)
        {
            shownStock = stock;
            countLabel.Text = $"{stock}";
        }

        return Node.ActiveSelf;
    }

    public void Press() => potionsPanel.SelectOption(IsUsable ? potionSpec : null);

    /// <summary>Takes one potion from the stock and starts the cooldown, if both allow it.</summary>
    public bool SpendPotion()
    {
        if (!IsUsable)
        {
            return false;
        }

        Hub.State.resourceSet.Substract(potionSpec.resourceSpec, 1);
        lastUsed = Clock.Time;
        return true;
    }

    public bool ShouldShowTooltip() => true;

    public void FillTooltip(TooltipVisual tooltipVisual) => tooltipVisual.FillText(potionSpec.GetLabel());

    private void UpdateCooldown(int quantity)
    {
        lockImage.SetActive(!IsUsable);
        cooldownImage.FillAmount = quantity > 0 && !IsUsable ? 1 - (TimePassed / potionSpec.useCooldown) : 0;
    }
}
