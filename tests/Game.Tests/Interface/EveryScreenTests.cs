namespace Lanterndeep.Game.Tests.Interface;

/// <summary>Tries the gamepad and a finger on every screen of which Playtest takes a picture.</summary>
public sealed class EveryScreenTests : IDisposable
{
    /// <summary>The least length and breadth of a control, in pixels of a window of 1280x720.</summary>
    private static readonly Vector2 Fingertip = new(40, 40);

    private readonly GameDriver game = new();
    private readonly SortedSet<string> faults = [];

    public static TheoryData<Type> Series =>
    [
        typeof(MenuShots), typeof(HudShots), typeof(StructureShots), typeof(BattleShots), typeof(ExpeditionShots),
        typeof(GuideShots),
    ];

    private static InputLogic Input => GlobalHub.Instance.inputLogic;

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
        if (Input.IsGamepadUIMode())
        {
            // The HUD belongs to the free cursor, which comes back when the panel closes.
            List<InputListener> buttons = Buttons.FindAll(button => !Invariants.IsInLevel || !button.Node.IsWithin(Operator.Canvas.hudGroup));
            foreach (InputListener button in buttons.Where(button => !button.hasGamepadNavigation && !button.hasPassiveGamepadButton))
            {
                faults.Add($"{screen}: NONAV {button}");
            }

            // There and back again, so that each is also left towards the others.
            buttons.RemoveAll(button => !button.hasGamepadNavigation);
            foreach (InputListener button in buttons.Concat(Enumerable.Reverse(buttons)).Where(IsOffered))
            {
                InputListener? from = GamepadHands.Focused;
                if (!hands.StepTo(button) && IsOffered(button))
                {
                    faults.Add($"{screen}: no way from {from} to {button}");
                    break;
                }
                else if (IsOffered(button) && !(button.gamepadHighlightVisual is { IsActive: true }))
                {
                    faults.Add($"{screen}: {button} does not show the focus");
                }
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
            Vector2 size = Sight.BoundsOf(button).Size;
            if (size.X < Fingertip.X || size.Y < Fingertip.Y)
            {
                faults.Add($"{button} is only {size.X:0}x{size.Y:0}");
            }
        }
    });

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

    private void Visit(Type series, Action<string> check)
    {
        ((IShotSeries)Activator.CreateInstance(series)!).Run(game, check);
        File.WriteAllLines($"/tmp/devsnap/f_{series.Name}_{check.Method.Name[1..6]}.txt", faults);
        Assert.True(faults.Count == 0, $"{faults.Count}");
    }
}
