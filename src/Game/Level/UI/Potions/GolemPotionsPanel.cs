namespace Lanterndeep.Game.Level.UI.Potions;

/// <summary>The bar of potions for the golems or against the siegers in view. Aiming one pauses the game.</summary>
public sealed class GolemPotionsPanel : LevelPanel
{
    public Node potionsGroup = null!;
    public PotionDescription potionDescription = null!;
    public List<GolemPotionsButton> potionButtons = [];

    /// <summary>The aimed potion.</summary>
    public PotionSpec? selectedPotionSpec;

    public void Show(bool show)
    {
        Node.SetActive(
            show
            && Hub.cavesLogic.selectedCave != null
            && Hub.upgradesLogic.IsUpgradeUnlocked(Hub.upgradeSpecs.golemPotions, 1));
        CancelPotion();
        UpdatePanel();
    }

    /// <summary>Aims a potion; null ends the aiming.</summary>
    public void SelectOption(PotionSpec? potion)
    {
        if (potion != selectedPotionSpec)
        {
            selectedPotionSpec = potion;
            potionDescription.Show(potion);
        }
    }

    public void CancelPotion() => SelectOption(null);

    /// <summary>Gives the aimed potion to a unit. If the unit cannot take it, it stays aimed.</summary>
    public void UsePotion(UnitSieger sieger)
    {
        if (selectedPotionSpec is not { } potion || !sieger.CanUsePotion())
        {
            return;
        }

        if (potionButtons.First(button => button.potionSpec == potion).SpendPotion())
        {
            sieger.UsePotion(potion);
        }

        CancelPotion();
    }

    protected override void OnFrame() => UpdatePanel();

    /// <summary>The first marching unit in view, whose side decides which potions are offered.</summary>
    private static UnitSpec? UnitPresent()
    {
        if (Hub.cavesLogic.selectedCave is not { } cave)
        {
            return null;
        }

        foreach (Unit unit in cave.data.units)
        {
            if (unit.data.unitSpec.siege && Utility.WorldPosInScreen(Hub.uiLogic.cameraLogic.cam, unit.Node.Position))
            {
                return unit.data.unitSpec;
            }
        }

        return null;
    }

    private void UpdatePanel()
    {
        bool anyShown = false;
        if (UnitPresent() is { } sieger)
        {
            foreach (GolemPotionsButton button in potionButtons)
            {
                anyShown |= button.UpdateButton(selectedPotionSpec, sieger.friendly);
            }
        }

        potionsGroup.SetActive(anyShown);
        if (!anyShown)
        {
            CancelPotion();
        }
    }
}
