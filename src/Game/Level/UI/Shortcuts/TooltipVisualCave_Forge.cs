/*
 * Shows one forge marker as an icon, a border and a warning sign, and describes it in a tooltip of
 * its own. Icon and text both tell three cases apart: no forge built, a forge without a usable
 * recipe, and a forge with one, whose materials are then looked up. Init must come first, since
 * the other methods read the marker it stores.
 */
namespace Lanterndeep.Game.Level.UI.Shortcuts;

/// <summary>One forge site in a cave's tooltip: what is made there, and whether its materials are coming.</summary>
public sealed class TooltipVisualCave_Forge : Component, ITooltipFiller
{
    public UiImage borderImage = null!;
    public UiImage iconImage = null!;
    public UiImage warningImage = null!;
    public Sprite buildIcon = null!;
    public Translation buildMachineTran = null!;

    private TooltipVisualCave caveTooltip = null!;
    private ShortcutButton shortcutButton = null!;
    private ForgeMarker forgeMarker = null!;

    private static ColorParams Colors => Hub.configUI.colorParams;

    public void Init(TooltipVisualCave tooltip, ShortcutButton button, ForgeMarker marker)
    {
        (caveTooltip, shortcutButton, forgeMarker) = (tooltip, button, marker);
        // UpdateProducing only switches this sign on and off, so its colour is set once.
        warningImage.Color = Colors.borderProducingNotColor;
    }

    public void UpdateProducing()
    {
        Forge? forge = forgeMarker.builtForge;
        if (forge == null || RecipeOf(forge) is not { } recipe)
        {
            iconImage.Sprite = forge == null ? buildIcon : forge.structureSpec.icon;
            borderImage.Color = Colors.borderProducingNotColor;
            warningImage.Node.SetActive(false);
            return;
        }

        // A code for where the materials are made, not a quantity; it picks the border's colour
        // and decides on the warning sign.
        int producing = MaterialsOf(recipe);
        iconImage.Sprite = recipe.icon;
        borderImage.Color = Colors.GetMarkerColor(producing, false, true);
        warningImage.Node.SetActive(Colors.ShowWarningSign(producing));
    }

    public bool ShouldShowTooltip() => true;

    public void FillTooltip(TooltipVisual tooltipVisual) => tooltipVisual.FillText(Describe(forgeMarker.builtForge));

    public void OnPress()
    {
        if (shortcutButton.CanSelect())
        {
            Hub.uiLogic.cameraLogic.GoToCavePos(forgeMarker.cave, forgeMarker.Node.Position, 0, true);
            forgeMarker.SetGamepadImmediate();
            caveTooltip.StopTooltip();
        }
    }

    /// <summary>
    /// The hub's empty recipe and one without resources both count as none, which also keeps
    /// resourceSpecs[0] in MaterialsOf from failing.
    /// </summary>
    private static ForgeSpec? RecipeOf(Forge forge) =>
        forge.forgeSpec is { resourceSpecs.Count: > 0 } spec && spec != Hub.forgeSpecs.empty ? spec : null;

    private int MaterialsOf(ForgeSpec recipe) =>
        Hub.resourceLogic.IsProducingAllMaterials(recipe.resourceSpecs[0], forgeMarker.cave);

    private string Describe(Forge? forge)
    {
        if (forge == null)
        {
            return buildMachineTran.GetText();
        }

        if (RecipeOf(forge) is not { } recipe)
        {
            return Hub.configText.marker_selectProductionTran.GetText();
        }

        // Only the first output group is counted: 3 filled of 8 containers gives 3/8, and a forge
        // without groups adds nothing.
        string stock = forge.outputGroups is [var output, ..]
            ? $" <b>{output.GetFilledCount()}/{output.containers.Count}</b>"
            : "";
        return TooltipText.Lines($"<b>{recipe.GetLabel()}</b>{stock}", TooltipText.Materials(MaterialsOf(recipe)));
    }
}
