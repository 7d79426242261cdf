namespace Lanterndeep.Game.Level.UI.Menus;

/// <summary>Celebrates a won region, and leads on to the menu or, after the last one, to the ending.</summary>
public sealed class VictoryPanel : LevelPanel
{
    private static RegionSpec Region => Hub.configRegionPack.regionSpec;

    public void Show(bool show) => SetOpen(show);

    public void Continue()
    {
        StateManager.Instance.clearedRegionSpec = Region;
        StateManager.Instance.LoadWithLoadingScreen(
            Region.regionFlag == RegionFlags.dark ? SceneNames.Ending : SceneNames.MainMenu);
    }
}
