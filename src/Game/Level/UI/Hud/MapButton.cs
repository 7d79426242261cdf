namespace Lanterndeep.Game.Level.UI.Hud;

/// <summary>Leaves for the world map, and is marked while the map is in view.</summary>
public sealed class MapButton : HudButton
{
    public Node selectedImage = null!;

    /// <summary>The hint at the gamepad button that leads to the first cave.</summary>
    public Node nextCaveButton = null!;

    protected override bool CanPress => base.CanPress && Hub.uiLogic.cameraLogic.canInteractNow;

    protected override void Act()
    {
        CavesLogic caves = Hub.cavesLogic;
        Cave cave = caves.selectedCave != null ? caves.selectedCave : caves.firstCave;
        Hub.uiLogic.cameraLogic.GoToMapPos(cave.Node.Position, true);
    }

    protected override void OnFrame()
    {
        bool onMap = Hub.cavesLogic.selectedCave == null;
        selectedImage.SetActive(onMap);
        nextCaveButton.SetActive(
            onMap && Pad.InUse && Hub.uiLogic.activeCanvas.shortcutsPanel.shortcutButtons.Count > 0);
    }
}
