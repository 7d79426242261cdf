namespace Lanterndeep.Game.MainMenu;

/// <summary>A part of the main menu, with the hubs and the menu's sounds at hand.</summary>
public abstract class MenuComponent : Component
{
    protected static MainMenuHub Hub => MainMenuHub.Instance;

    protected static GlobalHub GHub => GlobalHub.Instance;

    protected static ConfigMainMenu Config => Hub.configMainMenu;

    protected static SaveData Save => StateManager.Instance.GetSaveData();

    protected static void PlayClick() => SoundManager.Instance.PlaySound(Config.ui_click);

    protected static void PlayLock() => SoundManager.Instance.PlaySound(Config.ui_lock);
}
