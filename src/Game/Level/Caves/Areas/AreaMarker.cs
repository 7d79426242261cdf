/*
 * Draws an area's button and handles presses on it. Area.UpdateMarker builds it once and calls
 * Init, then calls UpdateMarker here on every refresh to redraw it from the task. OnFrame follows
 * the cave's selection and the boost, which can change between refreshes.
 */
namespace Lanterndeep.Game.Level.Caves.Areas;

/// <summary>
/// The button in the middle of an area. It shows the task, and whether its materials are made anywhere.
/// </summary>
public sealed class AreaMarker : Component, ITooltipFiller
{
    public SpriteRenderer borderRenderer = null!;
    public SpriteRenderer taskSpriteRenderer = null!;
    public SpriteRenderer selectableRenderer = null!;
    public SpriteRenderer warningRenderer = null!;
    public InputListener inputListener = null!;
    public Node boostEffect = null!;

    public Area area { get; private set; } = null!;

    private static ColorParams Colors => Hub.configUI.colorParams;

    /// <summary>
    /// Must run before the other methods, as they read the area, which is null until then.
    /// </summary>
    public void Init(Area area)
    {
        this.area = area;
        warningRenderer.Color = Colors.borderProducingNotColor;
    }

    public void UpdateMarker()
    {
        bool hasTask = area.Product != null;
        int materials = MaterialsComeFrom();
        selectableRenderer.Node.SetActive(!hasTask);
        taskSpriteRenderer.Node.SetActive(hasTask);
        taskSpriteRenderer.Sprite = area.task.icon;
        warningRenderer.Node.SetActive(hasTask && Colors.ShowWarningSign(materials));
        borderRenderer.Color = Colors.GetMarkerColor(materials, alphaOne: true, warnOtherCaves: true);
    }

    public void Press()
    {
        if (!area.cave.IsSelected)
        {
            return;
        }

        if (!Hub.levelLogic.autoBuild)
        {
            Hub.uiLogic.ShowAreaTaskPanel(area);
            return;
        }

        // Works as a switch: an area with a product is cleared, and one without gets a task.
        area.ChangeTask(area.Product == null ? NextAutoBuild() : Hub.areaTaskSpecs.empty);
        Hub.UpdateQueue.resources = true;
    }

    public void SetGamepadImmediate() => inputListener.SetGamepadImmediate();

    public bool ShouldShowTooltip() => area.active && !Hub.uiLogic.activeCanvas.areaTasksPanel.IsOpen;

    public void FillTooltip(TooltipVisual tooltipVisual) => tooltipVisual.FillText(Describe());

    protected override void OnFrame()
    {
        // Passes the state on only when it differs, not on every frame.
        if (inputListener.IsInteractable() != area.cave.IsSelected)
        {
            inputListener.SetInteractable(area.cave.IsSelected);
        }

        boostEffect.SetActive(area.IsBoosted);
    }

    private int MaterialsComeFrom() => Hub.resourceLogic.IsProducingAllMaterials(area.Product, area.cave);

    /// <summary>
    /// Takes the neediest unlocked task that no area of this cave has yet. If all are taken or
    /// locked, it falls back to crystal, even if another area already makes it.
    /// </summary>
    private AreaTaskSpec NextAutoBuild() => Hub.areaTaskSpecs.InOrderOfNeed().FirstOrDefault(
        task => task.IsUnlocked && !area.cave.data.areas.Exists(other => other.task == task),
        Hub.areaTaskSpecs.crystal);

    /// <summary>
    /// Tiles that are merely claimed do not count: with 3 of 8 filled and 2 more claimed, it reads
    /// 3/8.
    /// </summary>
    private string Describe() => area.Product == null
        ? Hub.configText.marker_selectProductionTran.GetText()
        : $"<b>{area.Product.GetLabel()} {area.GetFilledCount()}/{area.tiles.Count}</b>"
            + Hub.textLogic.GetMaterialsWarning(MaterialsComeFrom());
}
