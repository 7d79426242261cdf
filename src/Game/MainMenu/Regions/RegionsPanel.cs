/*
 * Moves between the region map and one region's info panel, with a camera move for both. ShowMain
 * schedules the regions to become interactable after camera_zoomTime, and HideAll or closing
 * cancels that call, so it cannot fire on a page already left.
 */
namespace Lanterndeep.Game.MainMenu.Regions;

/// <summary>The region map. Its regions answer only once the camera has arrived.</summary>
public sealed class RegionsPanel : MenuPanel
{
    /// <summary>The region whose panel is open.</summary>
    public Region? selectedRegion;

    public Node mainGroup = null!;
    public List<Region> regions = [];
    public RegionInfoPanel regionInfoPanel = null!;

    protected override bool HasInnerPage => regionInfoPanel.Node.ActiveSelf;

    public void Show(bool show)
    {
        if (show)
        {
            regionInfoPanel.Node.SetActive(false);
            Node.ShowPage(true);
            ShowMain();
            // Comes after ShowMain, whose closing of the info panel may itself select a region. It
            // takes the last unlocked one in list order: if the first three of five are open, the
            // third.
            regions.FindLast(region => region.IsUnlocked)?.SetGamepadImmediate();
        }
        else
        {
            ActivateButtons(false);
            Node.ShowPage(false);
        }
    }

    public void ShowMain()
    {
        HideAll();
        Hub.cameraLogic.ZoomClose();
        mainGroup.ShowPage(true);
        CallLater(WaitActivateButtons, Config.camera_zoomTime);
    }

    public void HideAll()
    {
        selectedRegion = null;
        mainGroup.ShowPage(false);
        regionInfoPanel.Show(false);
        ActivateButtons(false);
    }

    /// <summary>Overrules an activation that is still waiting for the camera.</summary>
    public void ActivateButtons(bool activate)
    {
        CancelCall(WaitActivateButtons);
        regions.ForEach(region => region.interactable = activate);
    }

    public void ShowRegionInfoPanel(Region region, bool zoomLeft)
    {
        HideAll();
        // Set after HideAll, which clears it. Region reads it to keep the border of the chosen
        // land shown.
        selectedRegion = region;
        Hub.cameraLogic.ZoomSide(region, zoomLeft);
        regionInfoPanel.Show(true, region, zoomLeft);
    }

    public override void PressBack()
    {
        PlayClick();
        Hub.mainMenuLogic.ShowMainMenuPanel();
    }

    private void WaitActivateButtons() => ActivateButtons(true);
}
