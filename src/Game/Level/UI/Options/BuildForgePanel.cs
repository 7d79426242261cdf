/*
 * Opened on a marker, the panel waits for a choice or, while autoBuild is on, picks a kind and
 * confirms it without opening. Both ways lead through the base class's ConfirmOption to Apply,
 * which takes the price, builds, closes and then moves on to the new forge's recipe. The marker
 * has to be stored before either way starts, since HasTarget depends on it.
 */
namespace Lanterndeep.Game.Level.UI.Options;

/// <summary>Chooses and pays for the building on a forge marker.</summary>
public sealed class BuildForgePanel : OptionPanel<StructureSpec>
{
    public ResourceBoardPanel boardPanel = null!;
    public Translation buildTran = null!;
    public UiImage confirmButtonImage = null!;
    public Sprite buildImage = null!;
    public Sprite researchImage = null!;

    /// <summary>Null while the panel is closed.</summary>
    public ForgeMarker? selected;

    protected override bool HasTarget => selected != null;

    protected override Vector2 TargetPosition => selected!.Node.Position;

    public void Show(bool show, ForgeMarker? marker)
    {
        if (!show || marker == null)
        {
            Dismiss();
            return;
        }

        selected = marker;
        if (Hub.levelLogic.autoBuild)
        {
            // Set directly because ConfirmOption reads it. If the fallback kind is still locked,
            // confirming opens the research tree instead of building.
            selectedSpec = NextAutoBuild(marker.cave);
            ConfirmOption();
        }
        else
        {
            // Nothing is selected at first, which keeps the confirm button disabled until a choice
            // is made.
            OpenOn(null);
        }
    }

    protected override void Refresh()
    {
        string title = selectedSpec is null ? "" : Hub.configText.panels_priceTran.GetText();
        boardPanel.SetPrice(title, selectedSpec?.buildCost);
        confirmButtonImage.Sprite = selectedSpec is { IsUnlocked: false } ? researchImage : buildImage;
    }

    /// <summary>
    /// A null choice fails the pattern and so gets the build caption.
    /// </summary>
    protected override Translation GetCaption(StructureSpec? spec) =>
        spec is { IsUnlocked: false } ? base.GetCaption(spec) : buildTran;

    protected override void Apply(StructureSpec spec)
    {
        // Payment comes first; when it fails, the panel and its marker stay as they are for
        // another choice.
        if (!Hub.resourceLogic.SubstractCostResources(spec.buildCost))
        {
            Hub.audioLogic.PlaySoundOnUI(Hub.configAudio.ui_notEnoughResources);
            return;
        }

        Hub.audioLogic.PlaySoundOnUI(Hub.configAudio.structure_build);
        Forge forge = selected!.BuildForge(spec);
        forge.cave.data.hasBuilt = true;
        Hub.UpdateQueue.HUD = Hub.UpdateQueue.idleWorkers = Hub.UpdateQueue.caves = true;
        // Has to follow BuildForge, as it clears the marker; the forge lives on in its local
        // variable.
        Dismiss();
        // A default that is not a ForgeSpec leads to the forge panel even while autoBuild is on.
        if (Hub.levelLogic.autoBuild && spec.defaultSpec is ForgeSpec recipe)
        {
            forge.ChangeForge(recipe);
        }
        else
        {
            Hub.uiLogic.ShowForgePanel(forge, true);
        }
    }

    protected override void Dismiss()
    {
        if (selected != null)
        {
            // Gamepad focus returns to the marker before the reference is dropped.
            selected.SetGamepadImmediate();
        }

        selected = null;
        Close();
    }

    /// <summary>The first kind on the panel that is researched and that the cave lacks.</summary>
    private StructureSpec NextAutoBuild(Cave cave) =>
        optionsButtons.Select(button => (StructureSpec)button.spec).FirstOrDefault(
            kind => kind.IsUnlocked && !cave.data.structures.Exists(structure => structure.structureSpec == kind),
            Hub.structureSpecs.forgeSteel);
}
