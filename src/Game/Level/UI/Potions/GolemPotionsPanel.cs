namespace Lanterndeep.Game.Level.UI.Potions;

/// <summary>
/// The bar of potions for the golems or against the siegers in view. Aiming one pauses the game. The bar stands at
/// the bottom of the screen, unless the lane lies there: then at the top, so that the fighters stay in sight.
/// </summary>
public sealed class GolemPotionsPanel : LevelPanel
{
    /// <summary>From a marching unit's feet, in tiles, how far down and up its part of the lane reaches.</summary>
    private const float LaneBelow = 0.5f;
    private const float LaneAbove = 2;

    public Node potionsGroup = null!;
    public PotionDescription potionDescription = null!;
    public List<GolemPotionsButton> potionButtons = [];

    /// <summary>In interface units: from the bottom and from the top of the screen to the bar.</summary>
    public float bottomMargin;
    public float topMargin;

    /// <summary>In interface units: the height of the bar with the words of an aimed potion.</summary>
    public float reach;

    public bool AtTop { get; private set; }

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
    private static Unit? UnitPresent()
    {
        if (Hub.cavesLogic.selectedCave is not { } cave)
        {
            return null;
        }

        foreach (Unit unit in cave.data.units)
        {
            if (unit.data.unitSpec.siege && Utility.WorldPosInScreen(Hub.uiLogic.cameraLogic.cam, unit.Node.Position))
            {
                return unit;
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
                anyShown |= button.UpdateButton(selectedPotionSpec, sieger.data.unitSpec.friendly);
            }

            PlaceClearOf(sieger.Node.Position);
        }

        potionsGroup.SetActive(anyShown);
        if (!anyShown)
        {
            CancelPotion();
        }
    }

    /// <summary>Moves the bar to the top while the lane through that point would lie under it at the bottom.</summary>
    private void PlaceClearOf(Vector2 lane)
    {
        UiRect rect = Node.Rect();
        float scale = Node.GetInParents<UiCanvas>()?.ScaleFactor ?? 1;
        Camera cam = Hub.uiLogic.cameraLogic.cam;
        float low = cam.WorldToScreen(lane - new Vector2(0, LaneBelow)).Y / scale;
        float high = cam.WorldToScreen(lane + new Vector2(0, LaneAbove)).Y / scale;
        float screenHeight = Screen.Height / scale;
        bool top = low < bottomMargin + reach && high < screenHeight - topMargin - reach;
        if (top == AtTop && rect.Pivot.Y == (top ? 1 : 0))
        {
            return;
        }

        AtTop = top;
        rect.AnchorMin = rect.AnchorMax = rect.Pivot = new Vector2(0.5f, top ? 1 : 0);
        rect.AnchoredPosition = new Vector2(0, top ? -topMargin : bottomMargin);

        // The words of an aimed potion lie on the side of the bar away from the edge.
        potionDescription.Node.SetSiblingIndex(top ? 1 : 0);
    }
}
