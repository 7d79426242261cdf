/*
 * Drives the upgrade tree in a running game through clicks, keys and gamepad presses, then checks
 * its layout, the card it opens on, buying, pinning and focus. The panel and the specs are read
 * through Canvas and Hub at the moment of use, so the helpers work on live state. A test opens the
 * tree first, since Pin clicks on its cards and the layout checks read their screen rectangles.
 * Open lets the game settle before anything is measured or pressed.
 */
namespace Lanterndeep.Game.Tests.Level.UI;

public sealed class ResearchTests : InterfaceTest
{
    private static UpgradePanel Tree => Canvas.upgradePanel;

    private static UpgradeSpecs Upgrades => Hub.upgradeSpecs;

    [Fact]
    public void TheTreeHoldsEveryLevelOnceFromItsOwnRegionOnAndNoCardsOverlap()
    {
        Open();
        // The sequences are compared in order, so the region groups must follow the order of the
        // region specs as well as match them.
        Assert.Equal(Assets.Get<RegionSpecs>().GetList().Select(region => region.regionFlag),
            Tree.regionGroups.Select(group => group.regionFlags));
        foreach (UpgradeSpec upgrade in Upgrades.GetList())
        {
            List<UpgradeButton> cards = Tree.upgradeButtons.FindAll(card => card.upgradeSpec == upgrade);
            // An upgrade with three levels must yield exactly 1, 2, 3 in list order; a missing,
            // doubled or misplaced card fails here. The index arithmetic below relies on this
            // order.
            Assert.Equal(Enumerable.Range(1, upgrade.GetMaxLevel()), cards.Select(card => card.level));
            Assert.Equal(upgrade.regionFlags, cards[0].upgradeRegionGroupPanel.regionFlags);
            // Level n sits at index n - 1, so its predecessor is at n - 2: the level 2 card must
            // require just cards[0]. Level 1 is skipped because its index would be -1.
            Assert.All(cards.Skip(1), card => Assert.Equal([cards[card.level - 2]], card.requiredUpgrades));
        }

        Rect[] bounds = [.. Tree.upgradeButtons.Select(card => card.Node.Rect().ScreenBounds)];
        // A rectangle overlaps itself, so exactly one match means that no other card touches it.
        Assert.All(bounds, card => Assert.Single(bounds, card.Overlaps));
    }

    [Theory]
    [InlineData(1024, 768, false)]
    [InlineData(1280, 720, false)]
    [InlineData(1024, 768, true)]
    public void OpenedOnALaterCardOrSteppedThroughByGamepadTheTreeCutsNoCardAtItsLeftEdge(int width, int height, bool pad)
    {
        Game.Machine.Window.Size = new Vector2Int(width, height);
        // The second argument is 2, capped at one below the top level: 0 for a single-level
        // upgrade, 1 for two levels, 2 for three or more.
        Upgrades.GetList().ForEach(spec => Hub.upgradesLogic.UnlockUpgrade(spec, Math.Min(2, spec.GetMaxLevel() - 1)));
        if (pad)
        {
            TakeGamepad();
        }

        foreach (UpgradeSpec upgrade in (UpgradeSpec[])[Upgrades.structureGolems, Upgrades.golemSize])
        {
            Open(upgrade);
            CutsNoCardOnTheLeft();
            // The presses alternate right, down, right, down. Without the pad the condition fails
            // at once and only the opening position is checked.
            for (int step = 0; pad && step < 4; step++)
            {
                Game.PressGamepad(step % 2 == 0 ? GamepadButton.DpadRight : GamepadButton.DpadDown);
                Game.Settle();
                CutsNoCardOnTheLeft();
            }

            Hub.uiLogic.HidePanels();
            Game.Settle();
        }
    }

    private void CutsNoCardOnTheLeft()
    {
        Rect view = Tree.scrollRect.Viewport.ScreenBounds;
        // Only a card that straddles the left edge counts as cut. With the edge at 100, a card
        // from 80 to 160 fails, while one from 20 to 90 is wholly scrolled out and passes.
        Assert.DoesNotContain(Tree.upgradeButtons, card =>
            card.Node.Rect().ScreenBounds is var bounds && bounds.Left < view.Left && bounds.Right > view.Left);
        // The card that holds the focus is preferred; with no focus, or focus outside a card, the
        // selected card stands in. Its centre must be in view, so scrolling the card away can't
        // satisfy the check.
        UpgradeButton shown = Focused?.Node.GetInParents<UpgradeButton>() ?? Tree.selectedButton!;
        Assert.True(view.Contains(shown.Node.Rect().ScreenBounds.Center));
    }

    [Fact]
    public void ItOpensOnTheAskedThenThePinnedThenTheRecommendedCard()
    {
        UnlockHud();
        Open();
        Assert.Same(Card(Upgrades.resourceEnergy), Tree.selectedButton);

        Pin(Card(Upgrades.workerMax));
        // A pin exists by now, so this shows that the asked card outranks it; the plain Open
        // further down shows that the pin outranks the recommendation.
        Open(Upgrades.resourceLaser);
        Assert.Same(Card(Upgrades.resourceLaser), Tree.selectedButton);
        Assert.True(Tree.scrollRect.Viewport.ScreenBounds.Contains(Game.ScreenPointOf(Tree.selectedButton!)));
        Open();
        Assert.Same(Card(Upgrades.workerMax), Tree.selectedButton);
    }

    [Fact]
    public void OnlyACardThatIsOnOfferAndPaidForIsBought()
    {
        Open(Upgrades.resourceTool);
        Game.ClickOn(Card(Upgrades.resourceTool));
        Assert.False(Tree.detailPanel.IsOpen, "The cover of a later region takes the press.");

        Open(Upgrades.resourceEnergy);
        // The bomb card comes on offer only when energy is bought, as asserted further down, so
        // this press must open no details.
        Game.ClickOn(Card(Upgrades.resourceBomb));
        Assert.False(Tree.detailPanel.IsOpen);

        UpgradeButton energy = Card(Upgrades.resourceEnergy);
        // The pin is set here so that the end of the purchase can show that buying clears it.
        Pin(energy);
        Game.ClickOn(energy);
        Game.ClickOn(Tree.detailPanel.upgradeBuyInputListener);
        Assert.False(energy.IsUnlocked());

        // The buy control stays open to a press, which is refused with the line that names what the store lacks.
        string shortOf = Hub.configText.refusal_notEnoughTran.GetText();
        // Only the text before the placeholder is compared, because the shown line has a value
        // filled in there. The text must contain "{v0}", or the slice would throw.
        Assert.StartsWith(shortOf[..shortOf.IndexOf("{v0}", StringComparison.Ordinal)], Hub.uiLogic.RefusalShown);

        Hub.levelLogic.freeResources = true;
        Game.ClickOn(Tree.detailPanel.upgradeBuyInputListener);
        Assert.True(energy.IsUnlocked() && Card(Upgrades.resourceBomb).IsOnOffer);
        Assert.Null(Tree.trackingUpgrade);

        Game.ClickOn(energy);
        Assert.False(Tree.detailPanel.upgradeBuyInputListener.IsInteractable());
        Press(Key.Escape);
        Assert.Equal((true, false), (Tree.IsOpen, Tree.detailPanel.IsOpen));
    }

    [Fact]
    public void APinnedUpgradeRingsOnceAffordableAndThenEveryTwentySecondsOfGameTime()
    {
        Open();
        Pin(Card(Upgrades.resourceEnergy));
        Press(Key.Escape);
        // While the upgrade can't be paid for, two seconds must pass without a ring.
        Assert.False(Game.RunUntil(IsRinging, 2));

        Hub.levelLogic.freeResources = true;
        Assert.True(Game.RunUntil(IsRinging, 0.1f));
        // The interval is measured on gameTime, so the five seconds run between the Space presses
        // count only as far as that clock moves.
        float rang = Hub.State.gameTime;
        Press(Key.Space);
        Game.Run(5);
        Press(Key.Space);
        // The first alert must have left the HUD by now, or this would return at once and the
        // interval would come out far below 20.
        Assert.True(Game.RunUntil(IsRinging));
        Assert.Equal(20, Hub.State.gameTime - rang, tolerance: 0.1);

        static bool IsRinging() => Canvas.alertPanel.alertPositionHUD.Node.Children.Count > 0;
    }

    [Fact]
    public void TheDpadReachesEveryCardAndABuysIt()
    {
        Hub.configRegionPack.regionSpec = Assets.Get<RegionSpecs>().dark;
        UnlockHud();
        TakeGamepad();
        Press(GamepadButton.Start);
        Assert.Same(Tree.selectedButton!.inputListener, Focused);

        // A breadth-first search over focus moves: a listener is queued only when first seen, so
        // the loop ends once no press leads anywhere new.
        HashSet<InputListener> seen = [Focused!];
        Queue<InputListener> pending = new(seen);
        while (pending.TryDequeue(out InputListener? card))
        {
            // The loop counts through enum values, so the D-pad buttons must lie next to each
            // other with DpadUp lowest and DpadRight highest.
            for (GamepadButton way = GamepadButton.DpadUp; way <= GamepadButton.DpadRight; way++)
            {
                // The previous press may have moved the focus, so it is put back before the next
                // direction is tried.
                Focus(card);
                Game.PressGamepad(way);
                if (seen.Add(Focused!))
                {
                    pending.Enqueue(Focused!);
                }
            }
        }

        Assert.All(Tree.upgradeButtons, card => Assert.Contains(card.inputListener, seen));

        Hub.levelLogic.freeResources = true;
        UpgradeButton first = Card(Upgrades.structureDarkCrystal);
        Focus(first.inputListener);
        // The first press acts on the card and the second on whatever then holds the focus, so the
        // buy control must receive it without a D-pad move.
        Press(GamepadButton.South);
        Press(GamepadButton.South);
        Assert.True(first.IsUnlocked());
        Assert.Same(first.inputListener, Focused);
    }

    /// <summary>
    /// Returns the level 1 card, as cards of one upgrade are listed by rising level, and throws if
    /// the upgrade has none.
    /// </summary>
    private static UpgradeButton Card(UpgradeSpec upgrade) =>
        Tree.upgradeButtons.First(card => card.upgradeSpec == upgrade);

    /// <summary>
    /// Scrolls the card to the centre before focusing it, then steps two frames so the next press
    /// starts from the new focus.
    /// </summary>
    private void Focus(InputListener card)
    {
        Tree.scrollRect.CenterOn(card.Node.Rect());
        card.SetGamepadImmediate();
        Game.Step(2);
    }

    /// <summary>
    /// With null the panel picks the card itself, by pin or recommendation.
    /// </summary>
    private void Open(UpgradeSpec? upgrade = null)
    {
        Hub.uiLogic.ShowUpgradePanel(upgrade);
        Game.Settle();
    }

    private void Pin(UpgradeButton card)
    {
        Game.ClickOn(card);
        Game.ClickOn(Tree.detailPanel.upgradeTrackInputListener);
        Assert.Same(card, Tree.trackingUpgrade);
    }
}
