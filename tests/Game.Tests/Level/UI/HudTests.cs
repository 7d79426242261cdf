/*
 * Checks what the player reads on the screen during a level: tooltips and where they stand, prices
 * and counters, cave shortcuts, the inventory and the sheet of materials. InterfaceTest has
 * started the level before a test begins, and supplies the canvas and the helpers. Tests set the
 * state directly through Hub, raise an UpdateQueue flag where the display has to catch up, and let
 * the game step or settle before reading the controls. Positions are judged by screen rectangles,
 * contents by texts, sprites and active nodes.
 */
namespace Lanterndeep.Game.Tests.Level.UI;

public sealed class HudTests : InterfaceTest
{
    /// <summary>
    /// How far a tooltip may reach over a neighbour's edge: it is shrunk by this much on each side
    /// before the overlap is tested.
    /// </summary>
    private const float Border = 4;

    private static ResourceSpecs Resources => Hub.resourceSpecs;

    [Fact]
    public void AControlsTooltipInAPanelStandsNextToItClearOfItAndOfThePointer()
    {
        Cave cave = Game.VisitCave();
        AreaTaskPanel panel = OpenAreaTaskPanel(cave);
        foreach (int option in (int[])[1, 8])
        {
            Rect control = panel.optionsButtons[option].Node.Rect().ScreenBounds;
            Vector2 pointer = Game.ScreenPointOf(panel.optionsButtons[option]);
            Game.MoveMouse(pointer);
            // The pointer has to rest on the control for a while before the tooltip is up to be
            // measured.
            Game.Run(1.5f);

            Rect tooltip = Game.Find<TooltipVisual>().panelBack.ScreenBounds;
            Assert.False(tooltip.Overlaps(control) || tooltip.Contains(pointer), $"{option}: {tooltip} {control}");

            // Beside the control, not far off at the panel's edge where the eye would have to look for it.
            float gap = MathF.Max(tooltip.Bottom - control.Top, control.Bottom - tooltip.Top);
            // The gap is the vertical distance, whichever of the two is higher. With a control
            // from 100 to 140 and a tooltip from 150 to 200, the terms are 150 - 140 = 10 and 100
            // - 200 = -100, so the gap is 10. Two that share a height give a negative gap and
            // fail.
            Assert.InRange(gap, 0, 60);
            // Moving the pointer away clears the tooltip, so that the next round does not measure
            // the old one.
            Game.MoveMouse(Vector2.Zero);
            Game.Settle();
        }
    }

    [Fact]
    public void ASideButtonsTooltipStandsBesideItAndWhatHangsFromItClearOfItsNeighbours()
    {
        UnlockHud();
        // A full crew brings out the sign under the worker button, and the tracked upgrade below
        // brings out the pinned group under the research button.
        Hub.workersLogic.AddNewWorkers(Hub.configLevel.workerParams.workerMax.Get());
        UpgradePanel tree = Canvas.upgradePanel;
        tree.trackingUpgrade = tree.upgradeButtons.First(card => card.IsOnOffer);
        Hub.UpdateQueue.HUD = Hub.UpdateQueue.resources = true;
        Game.Settle();
        HudButton[] column = [Canvas.openInventoryButton, Canvas.openExpeditionButton, Canvas.openUpgradeButton, Canvas.buyNewWorkerButton];
        // Without both hanging parts in view, the overlap checks below would pass without testing
        // them.
        Assert.True(Canvas.openUpgradeButton.pinnedGroup.IsActive && Canvas.buyNewWorkerButton.maxWorkerBack.IsActive);
        foreach (HudButton button in column)
        {
            Game.MoveMouse(Game.ScreenPointOf(button));
            Game.Run(1.5f);

            Rect tooltip = Game.Find<TooltipVisual>().panelBack.ScreenBounds;
            // The column includes the hovered button itself, so a tooltip must also stay clear of
            // its own button.
            foreach (HudButton other in column)
            {
                // Joins the button's rectangle with those of its children, so that parts hanging
                // outside the plate count as taken space.
                Rect taken = other.Node.GetAllInChildren<UiRect>().Aggregate(
                    other.Node.Rect().ScreenBounds, (whole, part) => whole.Union(part.ScreenBounds));
                // A plate's rounded border may touch the next one's.
                Assert.False(
                    tooltip.Grown(-Border).Overlaps(taken), $"{button.Node.Name}'s tooltip {tooltip} over {other.Node.Name} {taken}");
            }

            Game.MoveMouse(Vector2.Zero);
            Game.Settle();
        }
    }

    [Fact]
    public void ABoardKeepsItsItemsWhileTheKindsStayAndColoursWhatIsLacking()
    {
        ResourceBoardPanel board = Canvas.AddChild(BoardLayouts.Compact());
        var price = new ResourceSet();
        price.Add(Resources.relic, 2);
        price.Add(Resources.fangs, 1);
        // A kind with a quantity of zero stays in the price but gets no item on the board: three
        // entries, two items.
        price.Add(Resources.scroll, 0);
        Give(Resources.relic, 2);
        board.SetPrice("", price);
        ResourceBoardItem[] items = [.. board.boardItems];
        ColorParams colors = Hub.configUI.colorParams;
        // Each text reads stock over need. Two relics cover the two needed and are coloured good;
        // no fangs against one needed are coloured bad.
        Assert.Equal(
            [Count("2/2", colors.resourceGoodColor), Count("0/1", colors.resourceBadColor)],
            items.Select(item => item.availableCount.Text));
        Assert.Equal([false, true], items.Select(item => item.warningImage.Node.ActiveSelf));
        Assert.Equal(3, price.GetAll().Count);

        // Measured after the board has been filled once, so a repeat of the same price must
        // allocate nothing on this thread.
        long allocated = GC.GetAllocatedBytesForCurrentThread();
        board.SetPrice("", price);
        Assert.Equal(allocated, GC.GetAllocatedBytesForCurrentThread());

        // Add raises the need from 2 to 3. The kinds stay the same, so the items from the first
        // call must still be there with only their contents changed.
        price.Add(Resources.relic, 1);
        board.SetPrice("", price);
        Assert.Equal(items, board.boardItems);
        Assert.Equal(Count("2/3", colors.resourceBadColor), items[0].availableCount.Text);

        // A need of zero takes the relic off the board, which leaves the fangs alone.
        price.Set(Resources.relic, 0);
        board.SetPrice("", price);
        Assert.Same(Resources.fangs.icon, Assert.Single(board.boardItems).iconImage.Sprite);
        board.Clear();
        Assert.Empty(board.boardItems);

        static string Count(string text, Color color) => $"<color={Utility.HexConverter(color)}>{text}</color>";
    }

    [Fact]
    public void APriceWarnsOfTooLittleRoomOnlyWhileTheColonyLacksIt()
    {
        Cave cave = Game.VisitCave();
        cave.data.areas[0].ChangeTask(Hub.areaTaskSpecs.crystal);
        Hub.UpdateQueue.resources = true;
        Game.Step();
        ResourceBoardPanel board = Canvas.AddChild(BoardLayouts.Compact());
        var price = new ResourceSet();
        price.Add(Resources.crystal, 10);
        // Set after the step and with no further step before the board is read, so the room stays
        // at 9 against a price of 10.
        Hub.resourceLogic.contaniersForResources.Set(Resources.crystal, 9);
        // With 8 in stock the price is neither met nor able to fit into 9, so the board warns.
        // With 11 in stock it is met, and the small room no longer matters.
        foreach ((int have, bool warned) in (ReadOnlySpan<(int, bool)>)[(8, true), (11, false)])
        {
            Hub.State.resourceSet.Set(Resources.crystal, have);
            board.SetPrice("", price);
            Assert.Equal(warned, Assert.Single(board.boardItems).warningImage.Node.ActiveSelf);
        }
    }

    [Fact]
    public void ACounterWarnsUntilItsResourceIsProducedAndAPressBoostsIt()
    {
        Cave cave = Game.VisitCave();
        ResourceLabel crystal = Canvas.resourcePanel.GetResourceLabel(Resources.crystal)!;
        Hub.resourceLogic.AddToHudResources(Resources.crystal);
        Hub.UpdateQueue.resources = true;
        Game.Step();
        // The border is the warning: crystal has a counter here, but no area has been given its
        // task yet. Laser was not added to the counters, so its label stays hidden.
        Assert.True(crystal.borderImage.Node.IsActive);
        Assert.False(Canvas.resourcePanel.GetResourceLabel(Resources.laser)!.Node.IsActive);

        cave.data.areas[0].ChangeTask(Hub.areaTaskSpecs.crystal);
        // No step follows the flag, so the refresh that lifts the warning has to happen while
        // ClickOn runs the game, along with the boost.
        Hub.UpdateQueue.resources = true;
        Game.ClickOn(crystal);
        Assert.False(crystal.borderImage.Node.IsActive);
        Assert.True(Hub.resourceLogic.IsBoosted(Resources.crystal) && crystal.boostEffectOn.IsActive);
    }

    [Fact]
    public void AShortcutShowsItsOwnCavesTroubleAndAlertsOnce()
    {
        Cave cave = Game.VisitCave(1);
        // With the logic off, the heist put in by hand is the only trouble, and the logic does not
        // move it on.
        Hub.situationsLogic.Enabled = false;
        var heist = new SituationHeist(Hub.situationSpecs.heist, cave);
        Hub.situationsLogic.currentSituations.Add(heist);
        Game.Step();

        Assert.Equal([false, true], Canvas.shortcutsPanel.shortcutButtons.Select(button => button.heistIcon.IsActive));
        Assert.NotNull(Canvas.Node.GetInChildren<AlertVisual>());
        // After two seconds the alert has gone and is not raised again, although the heist is
        // still in the list.
        Game.Run(2);
        Assert.Null(Canvas.Node.GetInChildren<AlertVisual>());
    }

    [Fact]
    public void ACavesTooltipListsItsForgeSitesAndLeadsToThem()
    {
        Cave cave = Game.VisitCave(3);
        // Only the first site gets a forge. The second stays empty, so the tooltip has one item of
        // either sort: the recipe's icon for the forge and the build icon for the empty site.
        Forge forge = cave.data.forgeMarkers[0].BuildForge(Hub.structureSpecs.forgeSteel);
        forge.ChangeForge(Hub.forgeSpecs.steel);
        Press(Key.M);
        Game.MoveMouse(Game.ScreenPointOf(Canvas.shortcutsPanel.GetCaveShortcut(cave)!));
        Game.Run(2);

        List<TooltipVisualCave_Forge> items = Game.Find<TooltipVisualCave>().markerItems;
        Assert.Equal([forge.forgeSpec.icon, items[1].buildIcon], items.Select(item => item.iconImage.Sprite));
        Assert.Equal([true, false], items.Select(item => item.warningImage.Node.IsActive));

        Game.ClickOn(items[1]);
        Assert.True(cave.IsSelected);
        Assert.Null(Game.Runtime.Scenes.Find<TooltipVisualCave>());
    }

    [Fact]
    public void TheInventoryListsWhatIsOwnedAndTheSheetWhatTheRegionKnows()
    {
        Give(Resources.potionRevive, 3);
        Hub.uiLogic.ShowInventoryPanel();
        Game.Settle();
        InventoryPanel inventory = Canvas.inventoryPanel;
        List<InventoryButton> shown = inventory.Node.GetAllInChildren<InventoryButton>();
        // Owned means more than zero in stock and of a kind kept after an expedition. Both sides
        // are sorted by id, so the order on the screen is not tested.
        Assert.Equal(
            Hub.State.resourceSet.GetAll().Where(stock => stock.Quantity > 0 && stock.ResourceSpec.keepAfterExpedition)
                .Select(stock => stock.ResourceSpec.id).Order(),
            shown.Select(button => button.itemSpec.resourceSpec!.id).Order());
        // The last button is expected to be the revive potion, so the test relies on that being
        // listed last.
        Game.ClickOn(shown[^1]);
        Assert.Equal("3", shown[^1].availableCount.Text);
        Assert.Contains(Resources.potionRevive.GetLabel(), inventory.descriptionDetailText.Text);

        Click(inventory, "Tab Materials");
        // The row without a resource is filed under "wall". A second such row would make
        // ToDictionary throw on the duplicate key.
        Dictionary<string, MaterialSheetElement> rows = Canvas.materialSheetPanel.Node
            .GetAllInChildren<MaterialSheetElement>().ToDictionary(row => row.resourceSpec?.id ?? "wall");
        Assert.Equal(2, rows["wall"].resourceBoard.boardItems.Count);
        Assert.True(rows["steel"].resourceBoard.Node.IsActive && rows["relic"].expeditionText.IsActive);
        Assert.DoesNotContain("water", rows.Keys);
    }
}
