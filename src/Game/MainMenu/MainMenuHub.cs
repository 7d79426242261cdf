/*
 * Gives the menu's classes one instance through which they reach the config, the postcard and
 * region specs, the camera and the top-level logic.
 */
namespace Lanterndeep.Game.MainMenu;

/// <summary>What the parts of the main menu share.</summary>
public sealed class MainMenuHub : BaseSingleton<MainMenuHub>
{
    public ConfigMainMenu configMainMenu = Assets.Get<ConfigMainMenu>();
    public PostcardSpecs postcardSpecs = Assets.Get<PostcardSpecs>();
    public RegionSpecs regionSpec = Assets.Get<RegionSpecs>();
    public Camera cam = null!;
    public MainMenuCameraLogic cameraLogic = null!;
    public MainMenuLogic mainMenuLogic = null!;
}
