/*
 * Sets save flags, opens the main menu and walks its panels in a fixed order, handing the caller a
 * name for each screen. Pictures go through the local Shoot, which acts, lets the game run on,
 * then calls back. The steps share one live menu, so each starts from what the last left open.
 */
namespace Lanterndeep.Playtest.Shots;

/// <summary>Every page of the main menu, for a player who has won two regions, and every postcard.</summary>
public sealed class MenuShots : IShotSeries
{
    private const float SettleTime = 1.2f;

    public void Run(GameDriver game, Action<string> shoot)
    {
        RegionSpecs regions = Assets.Get<RegionSpecs>();
        foreach (SaveBoolSpec flag in (SaveBoolSpec[])
        [
            regions.forest.completedSpec, regions.forest.progress_clear_easy, regions.forest.progress_clear_medium,
            regions.forest.progress_caves_easy, regions.forest.postcardSpec_1, regions.forest.postcardSpec_2,
            regions.ice.completedSpec, regions.ice.postcardSpec_1,
        ])
        {
            // Set before the menu scene opens, so that anything it reads while loading already
            // sees this progress.
            StateManager.Instance.GetSaveData().SetBool(flag, true);
        }

        game.Open(SceneNames.MainMenu);
        MainMenuLogic menu = game.Find<MainMenuLogic>();
        Shoot("start");
        Shoot("quit", () => game.PressKey(Key.Escape));
        game.PressKey(Key.Escape);

        Shoot("options", menu.ShowOptionsPanel);
        Shoot("languages", menu.optionsPanel.PressLanguage);
        Shoot("controls", menu.optionsPanel.PressControls);

        Shoot("regions", menu.ShowRegionsPanel);
        Shoot("regions-hover", () => game.MoveMouse(menu.regionsPanel.regions[0].inputListener.GetScreenPosition()));
        menu.regionsPanel.regions.ForEach(region => Shoot(region.regionSpec.id, region.regionButton.PressOpen));
        Shoot("replace", () => menu.regionsPanel.regionInfoPanel.confirmPanel.Show(true));

        menu.ShowMainMenuPanel();
        Shoot("gallery", menu.ShowGalleryPanel);
        // Switched on only after the "gallery" picture, which therefore shows the gallery under
        // the save flags alone; "gallery-full" comes after it.
        GlobalHub.Instance.configGlobal.unlockAllPostcards = true;
        foreach (PostcardSpec card in Assets.Get<PostcardSpecs>().GetList())
        {
            Shoot(card.id, () => menu.galleryPanel.ShowPostcardPanel(card));
        }

        Shoot("gallery-full", menu.galleryPanel.ShowMain);

        // Without an action it takes the screen as it stands; "quit" is reported as "menu-quit".
        void Shoot(string name, Action? open = null)
        {
            open?.Invoke();
            game.Run(SettleTime);
            shoot($"menu-{name}");
        }
    }
}
