namespace Lanterndeep.Game.Tests.Interface;

/// <summary>Tries the gamepad and a finger on every screen of which Playtest takes a picture.</summary>
public sealed class EveryScreenTests : IDisposable
{
    // In pixels of a window of 1280x720.
    private const float LeastArea = 44 * 44;
    private const float LeastSide = 44;

    private readonly GameDriver game = new();

    public static TheoryData<Type> Series =>
    [
        typeof(MenuShots), typeof(HudShots), typeof(StructureShots), typeof(BattleShots), typeof(ExpeditionShots),
        typeof(GuideShots),
    ];

    /// <summary>The buttons that a mouse could press now, if need be after scrolling.</summary>
    private static List<InputListener> Buttons => [.. Sight.Listeners.Where(IsOffered)];

    public void Dispose() => game.Dispose();

    [Theory]
    [MemberData(nameof(Series))]
    public void TheDpadReachesAndLeavesEveryControlAndShowsWhereItIs(Type series) => Visit(series, screen =>
    {
        var hands = new GamepadHands(game);
        game.PlugGamepad(GamepadFamily.PlayStation);
        hands.Step(GamepadButton.DpadUp);
        if (GlobalHub.Instance.inputLogic.IsGamepadUIMode())
        {
            // There and back again, so that each is also left towards the others.
            List<InputListener> buttons = Buttons.FindAll(button => !HasAnotherWay(button));
            foreach (InputListener button in buttons.Concat(Enumerable.Reverse(buttons)).Where(IsOffered))
            {
                string step = $"{screen}: from {GamepadHands.Focused} to {button}";
                bool shown = hands.StepTo(button) && button.gamepadHighlightVisual is { IsActive: true };
                Assert.True(shown || !IsOffered(button), step);
            }
        }

        foreach (GamepadButtonVisual glyph in game.Root.GetAllInChildren<GamepadButtonVisual>())
        {
            Assert.Same(glyph.gamepadButtonSpec!.iconPlaystation, glyph.image?.Sprite ?? glyph.spriteRenderer?.Sprite);
        }

        game.MoveMouse(Devices.Mouse.Position + Vector2.One);
    });

    [Theory]
    [MemberData(nameof(Series))]
    public void EveryControlIsLargeEnoughForAFinger(Type series) => Visit(series, screen =>
    {
        foreach (InputListener button in Buttons)
        {
            Vector2 size = Vector2.Round(Sight.BoundsOf(button).Size);
            Assert.True(
                size.X * size.Y >= LeastArea && Math.Min(size.X, size.Y) >= LeastSide, $"{screen}: {button} is {size}");
        }
    });

    /// <summary>
    /// The free cursor serves the HUD, the shoulder buttons the tabs, and the slider has a button below it. An aimed
    /// potion keeps the focus on the fighters.
    /// </summary>
    private static bool HasAnotherWay(InputListener button) =>
        !button.hasGamepadNavigation && Invariants.IsInLevel
        && (button.Node.IsWithin(Operator.Canvas.hudGroup)
            || button.Node.GetInParents<CombinedHeaderBar>() != null
            || button.Node.GetInParents<ExpeditionDesicionSlider>() != null
            || Operator.Canvas.expeditionPanel.battleGroup.potionGroup.selectedPotion != null);

    private static bool IsOffered(InputListener button)
    {
        if (!Sight.IsReady(button) || button is not { isUI: true, isButton: true })
        {
            return false;
        }

        ScrollView? list = button.Node.GetInParents<ScrollView>();
        Vector2 scrolled = list?.Position ?? default;
        list?.CenterOn(button.Node.Rect());
        bool uncovered = Sight.FindPointOn(button) != null;
        list?.Position = scrolled;
        return uncovered;
    }

    private void Visit(Type series, Action<string> check) =>
        ((IShotSeries)Activator.CreateInstance(series)!).Run(game, check);
}
