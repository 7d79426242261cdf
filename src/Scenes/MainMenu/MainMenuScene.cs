namespace Lanterndeep.Scenes.MainMenu;

/// <summary>The main menu: a ledge above the five lands, and the panels in front of it.</summary>
public static class MainMenuScene
{
    private const float FadeTime = 0.7f;

    public static void Build(Node root)
    {
        var cam = new Camera { Background = Tone.Ink };

        // With only five lands to choose from, the gamepad steps between them instead of steering a cursor.
        GlobalHub services = root.AddServices(cam, new InputLogic { allowWorldGamepadCursor = false });
        MainMenuHub hub = root.AddChild("MainMenuHub").Add(new MainMenuHub { cam = cam });
        hub.cameraLogic = root.AddChild("Camera").With(cam).Add(new MainMenuCameraLogic
        {
            cam = cam,
            canMove = true,
            canZoom = true,
            canInteract = true,
            canPress = true,
            pressMoveTolerance = 24,
            zoomStart = hub.configMainMenu.camera_farZoom,
        });

        MenuScenery.AddCavern(root);
        List<Region> regions = MenuScenery.AddLands(root, hub.regionSpec);

        // Added after the regions, which must know whether they are open before the first panel is chosen.
        MainMenuLogic menu = hub.mainMenuLogic = root.AddChild("MainMenuLogic").Add(new MainMenuLogic
        {
            canvas = services.canvas.Node,
            frontPanel = MenuScenery.AddLedge(root),
            fadePanel = Shade(Tone.Ink).Blocking().Fading(FadeTime).Node,
        });
        services.wrapperRect.WithChildren(
            menu.versionText = Caption().Outlined().Pin(Spot.BottomRight, 14, 8),
            menu.startPanel = StartLayout.Build(MenuScenery.AddLogoEmbers(menu.frontPanel)),
            menu.regionsPanel = RegionLayouts.Map(regions),
            menu.optionsPanel = OptionsLayouts.Options(),
            menu.galleryPanel = GalleryLayouts.Gallery(hub.postcardSpecs, hub.regionSpec));
        services.canvas.AddChild(menu.fadePanel);

        // The menu opens on the far framing, with the ledge fading in: what is painted while it loads is that view.
        cam.OrthographicSize = hub.configMainMenu.camera_farZoom * cam.NarrowScreenFactor();
        root.GetAllInChildren<DepthLayer>(includeInactive: true).ForEach(layer => layer.Place(hub));
        cam.Upcoming.Add(menu.frontPanel);
    }
}
