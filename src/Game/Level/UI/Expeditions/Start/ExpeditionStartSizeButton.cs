/*
 * Shows whether one trip length is completed or locked at a site, along with the supply its steps
 * take.
 */
namespace Lanterndeep.Game.Level.UI.Expeditions.Start;

/// <summary>Chooses one length of trip, and says how much supply its way takes.</summary>
public sealed class ExpeditionStartSizeButton : Component
{
    public ExpeditionSize expeditionSize = ExpeditionSize.MEDIUM;
    /// <summary>
    /// Switched by the start panel, which compares this button's length with the chosen one.
    /// </summary>
    public Node selectedImage = null!;
    public Node completedImage = null!;
    public Node lockedImage = null!;
    public Label supplyText = null!;
    public InputListener inputListener = null!;

    public void Init(Expedition site)
    {
        completedImage.SetActive(site.IsComplete(expeditionSize));
        lockedImage.SetActive(site.IsLocked(expeditionSize));
        var way = new ResourceSet();
        // One supply per step, so 6 steps show 6; this set is for display and spends nothing.
        way.Add(Hub.resourceSpecs.supply, site.expeditionSpec.GetStepCount(expeditionSize));
        supplyText.Text = way.GetResourceString(showZeros: false, Hub.State.resourceSet);
    }
}
