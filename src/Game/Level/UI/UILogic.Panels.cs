/*
 * Opens and closes the panels of the active canvas. The methods that open one go through Cleared,
 * which runs HidePanels and hands back the canvas to open the wanted panel on. A wall plan can
 * also be set aside while the view moves and be taken back later. Cancel undoes one step at a
 * time, testing the panels in a fixed order and acting on the first match.
 */
namespace Lanterndeep.Game.Level.UI;

// Every panel is opened from here, and only after the others were closed, so that one is open at a time.
public sealed partial class UILogic
{
    /// <summary>Closes everything but the instructions and the victory panel, which only the player closes.</summary>
    public void HidePanels()
    {
        // Show(false) also reaches panels that are closed already, so it has to be harmless there;
        // the research tree's detail panel, for one, checks IsOpen before it moves the gamepad's
        // focus.
        CanvasLogic canvas = activeCanvas;
        canvas.upgradePanel.Show(false, null, false);
        canvas.expeditionPanel.Show(false, null);
        canvas.materialSheetPanel.Show(false, false);
        canvas.helpPanel.Show(false, null, false);
        canvas.assaultPanel.Show(false, null);
        canvas.inventoryPanel.Show(false, false);
        canvas.pausePanel.Show(false, false);
        HideContextPanels();
    }

    /// <summary>Closes the panels that follow the world, and drops an aimed potion.</summary>
    public void HideContextPanels()
    {
        CanvasLogic canvas = activeCanvas;
        canvas.buildWallPanel.Show(false, null, false);
        canvas.buildStructurePanel.Show(false, null);
        canvas.buildDoorPanel.Show(false, null);
        canvas.demolishPanel.Show(false, null, false);
        canvas.areaTasksPanel.Show(false, null);
        canvas.turretPanel.Show(false, null, false);
        canvas.forgePanel.Show(false, null, false);
        canvas.reactorPanel.Show(false, null, false);
        canvas.buildForgePanel.Show(false, null);
        // An aimed potion is a selection rather than an open panel, so it is dropped by selecting
        // null, and Cancel tests for it by selectedPotionSpec.
        canvas.golemPotionsPanel.SelectOption(null);
    }

    public void ShowUpgradePanel(UpgradeSpec? upgradeSpec) => Cleared().upgradePanel.Show(true, upgradeSpec, false);

    public void ShowPausePanel() => Cleared().pausePanel.Show(true, false);

    public void ShowInstructionsPanel(List<InstructionSpec> pages) => Cleared().instructionsPanel.Show(true, pages);

    public void ShowHelpPanel(HelpSpec? helpSpec) => Cleared().helpPanel.Show(true, helpSpec, false);

    public void ShowMaterialSheetPanel() => Cleared().materialSheetPanel.Show(true, false);

    public void ShowExpeditionPanel(Expedition expedition) => Cleared().expeditionPanel.Show(true, expedition);

    public void ShowBuildWallPanel(Tile tile, bool doublePress)
    {
        CanvasLogic canvas = Cleared();
        // The player has chosen a tile anew, so a plan set aside earlier must not come back over
        // it.
        canvas.buildWallPanel.ForgetSetAside();
        canvas.buildWallPanel.Show(true, tile, doublePress);
    }

    /// <summary>Before the view moves by itself: a wall plan on show is kept to come back to.</summary>
    public void SetAsideWallPlan() => activeCanvas.buildWallPanel.SetAside();

    // A plan set aside comes back when the view is at rest on its tile and the player has nothing else open.
    private void TakeBackWallPlan()
    {
        CanvasLogic canvas = activeCanvas;
        // The condition is handed over rather than guarding the call, so TakeBack also runs when
        // the answer is no.
        canvas.buildWallPanel.TakeBack(
            !cameraLogic.IsSettling() && !CanvasLogic.AnyOpen(canvas.FullScreenPanels)
            && !CanvasLogic.AnyOpen(canvas.ContextPanels));
    }

    public void ShowBuildStructurePanel(ArmedStructure structure) =>
        Cleared().buildStructurePanel.Show(true, structure);

    public void ShowDemolishPanel(Tile tile, bool doublePress) => Cleared().demolishPanel.Show(true, tile, doublePress);

    public void ShowAreaTaskPanel(Area area) => Cleared().areaTasksPanel.Show(true, area);

    public void ShowBuildDoorPanel(Door door) => Cleared().buildDoorPanel.Show(true, door);

    public void ShowTurretPanel(Turret turret, bool showDefault) =>
        Cleared().turretPanel.Show(true, turret, showDefault);

    public void ShowForgePanel(Forge forge, bool showDefault) => Cleared().forgePanel.Show(true, forge, showDefault);

    public void ShowReactorPanel(Reactor reactor, bool showDefault) =>
        Cleared().reactorPanel.Show(true, reactor, showDefault);

    public void ShowBuildForgePanel(ForgeMarker marker) => Cleared().buildForgePanel.Show(true, marker);

    public void ShowAssaultPanel(AssaultMarker marker) => Cleared().assaultPanel.Show(true, marker);

    public void ShowInventoryPanel() => Cleared().inventoryPanel.Show(true, false);

    public void ShowVictoryPanel() => Cleared().victoryPanel.Show(true);

    private CanvasLogic Cleared()
    {
        // Must come before the caller opens its panel; run afterwards, it would shut one such as
        // the pause panel again.
        HidePanels();
        return activeCanvas;
    }

    /// <summary>Closes the innermost open thing. With nothing open, Escape brings up the pause panel.</summary>
    private void Cancel()
    {
        CanvasLogic canvas = activeCanvas;
        // These panels close in one press, by way of HidePanels. Each panel further down closes
        // through its own HidePanel instead, which leaves it free to take back just one layer.
        if (CanvasLogic.AnyOpen(
            canvas.buildWallPanel, canvas.areaTasksPanel, canvas.buildStructurePanel, canvas.buildDoorPanel,
            canvas.materialSheetPanel, canvas.demolishPanel, canvas.helpPanel, canvas.buildForgePanel,
            canvas.inventoryPanel))
        {
            HidePanels();
        }
        else if (canvas.assaultPanel.IsOpen)
        {
            canvas.assaultPanel.HidePanel();
        }
        else if (canvas.expeditionPanel.IsOpen)
        {
            canvas.expeditionPanel.HidePanel();
        }
        else if (canvas.upgradePanel.IsOpen)
        {
            // Closes only the card's details if they are open. From there it takes two cancels to
            // leave the tree, and a third, by Escape, brings up the pause panel.
            canvas.upgradePanel.HidePanel();
        }
        else if (canvas.pausePanel.IsOpen)
        {
            canvas.pausePanel.HidePanel();
        }
        else if (canvas.turretPanel.IsOpen)
        {
            canvas.turretPanel.HidePanel();
        }
        else if (canvas.reactorPanel.IsOpen)
        {
            canvas.reactorPanel.HidePanel();
        }
        else if (canvas.forgePanel.IsOpen)
        {
            canvas.forgePanel.HidePanel();
        }
        else if (canvas.golemPotionsPanel.selectedPotionSpec != null)
        {
            canvas.golemPotionsPanel.SelectOption(null);
        }
        else if (!CanvasLogic.AnyOpen(canvas.victoryPanel, canvas.instructionsPanel) && Keys.Pressed(Key.Escape))
        {
            ShowPausePanel();
        }
    }
}
