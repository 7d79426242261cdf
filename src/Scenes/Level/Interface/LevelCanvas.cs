/*
 * Puts the level's interface together in one tree and fills the CanvasLogic's fields with its
 * parts. Build stacks the layers from back to front: HUD, alerts, three sets of panels, front
 * alerts, guide lines and the black cover. The three panel methods create the panels, and Grouped
 * then gives their controls the input group of their set, so what lies further forward also has
 * the higher number. The order in Build and the numbers in InputGroups have to agree.
 */
namespace Lanterndeep.Scenes.Level.Interface;

/// <summary>The level's whole interface, from the back to the front.</summary>
public static class LevelCanvas
{
    private const float SafeMargin = 8;
    private const float CounterRoom = 60;

    /// <summary>The row of cave buttons along the bottom, which a panel keeps clear of.</summary>
    private const float ShortcutRoom = 72;
    /// <summary>
    /// Holds for alerts on the world only; the layer for alerts on the HUD has no margin.
    /// </summary>
    private const float AlertMargin = 30;

    /// <summary>The cover reaches beyond the safe area.</summary>
    private const float Overscan = 100;

    public static CanvasLogic Build(RegionSpec region) => Make<CanvasLogic>(canvas =>
    {
        // Made ahead of the layers because its three positions lie at different depths: two behind
        // the panels and one before them. The component itself sits on the front layer.
        var alerts = new AlertsPanel();
        return Layer(
            canvas.safeZoneRect = Layer().Fill(SafeMargin, CounterRoom, SafeMargin, ShortcutRoom),
            HudLayouts.Hud(canvas, region).Into(out canvas.hudGroup),
            alerts.alertPositionWorld = Layer().Fill(AlertMargin),
            alerts.alertPositionHUD = Layer(),
            Grouped(InputGroups.Context, ContextPanels(canvas)),
            Grouped(InputGroups.FullScreen, FullScreenPanels(canvas, region)),
            Grouped(InputGroups.Foremost, ForemostPanels(canvas)),
            Layer(alerts.alertPositionFront = Layer()).With(canvas.alertPanel = alerts),
            DeveloperLayouts.ThirdsGuide().Into(out canvas.thirdsGuide),
            Shade(Color.Black).Fill(-Overscan).Blocking().Fading(0.8f).Named("Fade").Into(out canvas.fadePanel));
    });

    /// <summary>
    /// Each panel goes into its canvas field and into the array at once; a panel missing from the
    /// array would be neither shown nor grouped.
    /// </summary>
    private static SceneObject[] ContextPanels(CanvasLogic canvas) =>
    [
        canvas.buildWallPanel = WallLayouts.BuildWall(),
        canvas.demolishPanel = WallLayouts.Demolish(),
        canvas.areaTasksPanel = OptionLayouts.AreaTasks(),
        canvas.turretPanel = OptionLayouts.Turret(),
        canvas.reactorPanel = OptionLayouts.Reactor(),
        canvas.forgePanel = OptionLayouts.Forge(),
        canvas.buildForgePanel = OptionLayouts.BuildForge(),
        canvas.buildDoorPanel = OptionLayouts.BuildDoor(),
        canvas.buildStructurePanel = OptionLayouts.BuildStructure(),
    ];

    private static SceneObject[] FullScreenPanels(CanvasLogic canvas, RegionSpec region) =>
    [
        canvas.upgradePanel = ResearchLayouts.Panel(),
        canvas.inventoryPanel = InventoryLayouts.Inventory(),
        canvas.materialSheetPanel = InventoryLayouts.MaterialSheet(),
        canvas.helpPanel = HelpLayouts.Help(),
        canvas.assaultPanel = AssaultLayouts.Panel(),
        canvas.expeditionPanel = ExpeditionLayouts.Screen(),
        canvas.pausePanel = MenuLayouts.Pause(),
    ];

    private static SceneObject[] ForemostPanels(CanvasLogic canvas) =>
    [
        canvas.instructionsPanel = ObjectiveLayouts.Instructions(),
        canvas.victoryPanel = MenuLayouts.Victory(),
    ];

    /// <summary>Puts every control of the panels that has no input group yet into the given one.</summary>
    private static UiRect Grouped(int inputGroup, SceneObject[] panels)
    {
        UiRect layer = Layer(panels);
        // Panels start hidden, so inactive controls must be included or they would stay in the
        // HUD's group.
        foreach (InputListener listener in layer.Node.GetAllInChildren<InputListener>(includeInactive: true))
        {
            // The HUD's group, 0, is read as not set. In the context layer a plain control goes
            // from 0 to 10, while one in an overlay keeps its 10 + 1 = 11. A panel's control can
            // therefore not be left in group 0 on purpose.
            listener.inputGroup = listener.inputGroup == InputGroups.Hud ? inputGroup : listener.inputGroup;
        }

        // Boards hold an input group apart from the listeners, so the same rule is applied to
        // them.
        foreach (ResourceBoardPanel board in layer.Node.GetAllInChildren<ResourceBoardPanel>(includeInactive: true))
        {
            board.inputGroup = board.inputGroup == InputGroups.Hud ? inputGroup : board.inputGroup;
        }

        return layer;
    }
}
