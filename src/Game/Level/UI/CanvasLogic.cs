namespace Lanterndeep.Game.Level.UI;

/// <summary>Every panel and HUD element of the level's canvas.</summary>
public sealed class CanvasLogic : Component
{
    /// <summary>The part of the screen in which a context panel must lie.</summary>
    public UiRect safeZoneRect = null!;

    /// <summary>Covers the screen until the level has started or loaded.</summary>
    public Node fadePanel = null!;

    /// <summary>A developer's aid for composing pictures.</summary>
    public Node thirdsGuide = null!;
    public AlertsPanel alertPanel = null!;
    public TooltipsPanel tooltipsPanel = null!;

    // The HUD.
    public Node hudGroup = null!;
    public ResourcePanel resourcePanel = null!;
    public ShortcutsPanel shortcutsPanel = null!;
    public NotificationsPanel notificationsPanel = null!;
    public PauseButton pauseButton = null!;
    public MapButton mapButton = null!;
    public Node speedButtons = null!;
    public OpenUpgradeButton openUpgradeButton = null!;
    public OpenExpeditionButton openExpeditionButton = null!;
    public OpenInventoryButton openInventoryButton = null!;
    public BuyNewWorkerButton buyNewWorkerButton = null!;
    public OpenHelpButton openHelpButton = null!;
    public OpenMaterialSheetButton openMaterialButton = null!;
    public GolemPotionsPanel golemPotionsPanel = null!;

    /// <summary>Where the HUD shows something over the world only at times, which a view keeps clear all the same.</summary>
    public List<UiRect> hudSpots = [];

    // Context panels, which follow a thing in the world.
    public BuildWallPanel buildWallPanel = null!;
    public BuildStructurePanel buildStructurePanel = null!;
    public BuildDoorPanel buildDoorPanel = null!;
    public DemolishPanel demolishPanel = null!;
    public AreaTaskPanel areaTasksPanel = null!;
    public TurretPanel turretPanel = null!;
    public ForgePanel forgePanel = null!;
    public ReactorPanel reactorPanel = null!;
    public BuildForgePanel buildForgePanel = null!;

    // Full-screen panels, which pause the game.
    public InstructionsPanel instructionsPanel = null!;
    public MaterialSheetPanel materialSheetPanel = null!;
    public HelpPanel helpPanel = null!;
    public VictoryPanel victoryPanel = null!;
    public PausePanel pausePanel = null!;
    public UpgradePanel upgradePanel = null!;
    public ExpeditionPanel expeditionPanel = null!;
    public AssaultPanel assaultPanel = null!;
    public InventoryPanel inventoryPanel = null!;

    private Component[]? fullScreenPanels;
    private Component[]? contextPanels;
    private HudButton[]? hudButtons;

    public ReadOnlySpan<Component> FullScreenPanels => fullScreenPanels ??=
    [
        upgradePanel, instructionsPanel, materialSheetPanel, expeditionPanel, helpPanel, pausePanel, victoryPanel,
        assaultPanel, inventoryPanel,
    ];

    public ReadOnlySpan<Component> ContextPanels => contextPanels ??=
    [
        buildWallPanel, buildStructurePanel, buildDoorPanel, demolishPanel, areaTasksPanel, turretPanel, forgePanel,
        reactorPanel, buildForgePanel,
    ];

    public ReadOnlySpan<HudButton> HudButtons => hudButtons ??=
    [
        mapButton, pauseButton, openHelpButton, openMaterialButton, openUpgradeButton, openExpeditionButton,
        openInventoryButton, buyNewWorkerButton,
    ];

    public bool HasFullScreenPanelOpen => AnyOpen(FullScreenPanels);

    public static bool AnyOpen(params ReadOnlySpan<Component> panels)
    {
        foreach (Component panel in panels)
        {
            if (panel.Node.ActiveSelf)
            {
                return true;
            }
        }

        return false;
    }
}
