/*
 * Draws one resource of a board and explains it in a tooltip. The board calls Init after building
 * the item and SetResource on every refill, which stores the element and the context of the check,
 * rewrites the text if a number changed, and then sets the border and warning sign. FillTooltip
 * works later from that stored state. The board's marker flag turns the production check from the
 * resource itself to its materials.
 */
namespace Lanterndeep.Game.Level.UI.Boards;

/// <summary>One kind on a <see cref="ResourceBoardPanel"/>: its icon, its count, and whether more is coming.</summary>
public sealed class ResourceBoardItem : Component, ITooltipFiller
{
    public UiImage borderImage = null!;
    public UiImage iconImage = null!;
    public Label? resourceName;
    public Label availableCount = null!;
    public InputListener inputListener = null!;
    public UiImage warningImage = null!;
    public ResourceBoardPanel boardPanel = null!;

    /// <summary>The element shown, which belongs to the board's own copy of the set.</summary>
    public ResourceSetElement currentSetElement = null!;

    private bool checkProducing;
    private Cave? checkCave;
    private int? available;

    /// <summary>The count is a price, so a colony that lacks it needs the room to store all of it at once.</summary>
    private bool warnSpace;
    /// <summary>
    /// The numbers last drawn, null before the first. They are copied because the board changes the
    /// element's quantity in place, which leaves no old value to compare with.
    /// </summary>
    private (int Need, int? Have)? written;

    private static ColorParams Colors => Hub.configUI.colorParams;

    private ResourceSpec Kind => currentSetElement.ResourceSpec;

    private int Need => currentSetElement.Quantity;

    private bool IsStoredOnTiles => Kind.production != ResourceProduction.none && Kind.countOnTiles;

    private int Room => Hub.resourceLogic.contaniersForResources.GetQuantity(Kind);

    /// <summary>
    /// With a price of 30, room for 20 and 10 in stock this is true; with 30 in stock it is false,
    /// since the price is already met.
    /// </summary>
    private bool LacksRoom => warnSpace && IsStoredOnTiles && Room < Need && available < Need;

    private int Producing => boardPanel.marker
        ? Hub.resourceLogic.IsProducingAllMaterials(Kind, checkCave)
        : Hub.cavesLogic.IsProducingResource(Kind, checkCave);

    public void Init(ResourceBoardPanel board)
    {
        boardPanel = board;
        inputListener.inputGroup = board.inputGroup;
        warningImage.Color = Colors.borderProducingNotColor;
    }

    public void SetResource(
        ResourceSetElement setElement,
        ResourceSetElement? checkAvailable,
        bool checkProducing,
        Cave? checkCave,
        bool warnSpace)
    {
        currentSetElement = setElement;
        available = checkAvailable?.Quantity;
        (this.checkProducing, this.checkCave, this.warnSpace) = (checkProducing, checkCave, warnSpace);

        inputListener.Node.SetActive(!Pad.InUse || boardPanel.elementsAreGamepadInteractable);
        inputListener.hasGamepadNavigation = boardPanel.elementsHaveGamepadNavigation;
        inputListener.isButton = boardPanel.canPress;
        // The kind is not compared, because the board builds new items when the kinds or their
        // order change.
        if (written != (Need, available))
        {
            written = (Need, available);
            iconImage.Sprite = Kind.icon;
            resourceName?.Text = Kind.GetLabel();
            availableCount.Text = CountText();
        }

        UpdateProducing();
    }

    public void OnPress()
    {
        if (boardPanel.canPress)
        {
            boardPanel.pressEvent?.Invoke(this);
        }
    }

    public bool ShouldShowTooltip() => true;

    public void FillTooltip(TooltipVisual tooltipVisual)
    {
        string text = TooltipText.Titled(
            Kind.GetLabel(),
            boardPanel.marker
                ? TooltipText.Materials(Producing)
                : Hub.textLogic.GetResourceProducingText(Kind, checkProducing, Producing, checkCave));
        if (!boardPanel.marker && LacksRoom)
        {
            text += $"\n{Hub.configText.resource_materialsNoSpaceTran.GetText()} {Room}/{Need}";
        }

        tooltipVisual.FillText(text);
    }

    private string CountText()
    {
        if (available is not { } have)
        {
            return $"{Need}";
        }

        // A need of 5 with 3 in stock reads 3/5 in the bad colour, or 5/3 uncoloured on a marker
        // board; having exactly the need counts as good.
        Color color = have < Need ? Colors.resourceBadColor : Colors.resourceGoodColor;
        return boardPanel.marker ? $"{Need}/{have}" : $"<color={Utility.HexConverter(color)}>{have}/{Need}</color>";
    }

    /// <summary>
    /// A kind not stored on tiles passes for unproduced only while a known stock falls short of the
    /// need; with no stock given, the comparison with null is false. Except on a marker board, a
    /// price that lacks room also counts as unproduced, even if some cave makes the kind.
    /// </summary>
    private void UpdateProducing()
    {
        borderImage.Node.SetActive(checkProducing);
        if (!checkProducing)
        {
            warningImage.Node.SetActive(false);
            return;
        }

        // What is found or forged whole is simply there or not; for the rest it matters where it is produced.
        int producing = !IsStoredOnTiles ? (available < Need ? ProducedIn.NoCave : ProducedIn.OtherCave)
            : !boardPanel.marker && LacksRoom ? ProducedIn.NoCave
            : Producing;
        borderImage.Color = Colors.GetMarkerColor(producing, false, IsStoredOnTiles && checkCave != null);
        warningImage.Node.SetActive(Colors.ShowWarningSign(producing));
    }
}
