/*
 * Draws weighted random actions and plays them on the simulated devices. The constructor pairs
 * each action with a weight; Act draws one, runs it and returns its description for Bout to log.
 * Actions that need a place get it from PickPoint, which mostly aims at controls on screen. The
 * draws come from the random stream shared with Bout, so a change to the weights or to the order
 * of draws changes what a seed replays.
 */
namespace Lanterndeep.Playtest.Robustness;

/// <summary>
/// Does one random thing after another. It mostly aims at real controls, and now and then makes a sensible move, which
/// takes it where chance alone would not.
/// </summary>
public sealed class Monkey
{
    /// <summary>
    /// At 0.1 seconds a step, a rest lasts 1.5 seconds of game time.
    /// </summary>
    private const int RestFrames = 15;

    /// <summary>
    /// Escape stands here twice, which doubles its chance to 2 in 19.
    /// </summary>
    private static readonly Key[] UsefulKeys =
    [
        Key.Escape, Key.Escape, Key.Space, Key.M, Key.R, Key.I, Key.T, Key.X, Key.B, Key.H, Key.Q, Key.E, Key.W, Key.A,
        Key.Digit1, Key.Digit2, Key.Digit3, Key.Digit4, Key.Digit5,
    ];

    private readonly GameDriver game;
    private readonly RandomStream random;
    private readonly ShakyDevices devices;
    private readonly (int Weight, Func<string> Perform)[] antics;

    public Monkey(GameDriver game, MemoryFileStore files, ItemLedger ledger, RandomStream random)
    {
        (this.game, this.random) = (game, random);
        devices = new ShakyDevices(game, random);
        antics =
        [
            (250, () => devices.Click(PickPoint())),
            (150, () => devices.Tap(PickPoint())),
            (25, () => devices.DragMouse(PickPoint(), PickPoint())),
            (25, () => devices.DragFinger(PickPoint(), PickPoint())),
            (10, () => devices.Pinch(PickPoint(), PickPoint())),
            (20, () => devices.TurnWheel(PickPoint())),
            (50, () => devices.Press(Pick(UsefulKeys))),
            (10, () => devices.Press(Pick(Enum.GetValues<Key>()))),
            (100, () => devices.Press(Pick(GamepadHands.Dpad).Button)),
            (80, () => devices.Press(GamepadButton.South)),
            (50, () => devices.Press(Pick(Enum.GetValues<GamepadButton>()))),
            (25, devices.PushSticks),
            (10, devices.Replug),
            (10, devices.Resize),
            (10, LetGo),
            (20, Rest),
            (20, () => devices.Wait(random.Range(10, 120))),
            (40, PlaySensibly),
            (15, () => ledger.Excusing(new Fortune(game, random).Strike)),
            (4, () => BreakDisk(files)),
            (1, Draw),
        ];
    }

    /// <summary>Returns what it did.</summary>
    public string Act()
    {
        // The weights add up to 925. A lot of 260 falls to 10 after the click's 250, then to -140
        // after the tap's 150, so it taps. The predicate changes lot, so the list must be gone
        // through just once and in order.
        int lot = random.Range(0, antics.Sum(antic => antic.Weight));
        return antics.First(antic => (lot -= antic.Weight) < 0).Perform();
    }

    public string LetGo() => devices.LetGo();

    /// <summary>Leaving the level ends the fun, so most of the presses that would are spared.</summary>
    private static bool Leaves(InputListener control) =>
        control.onPress?.Method.Name is nameof(PausePanel.Exit) or nameof(PausePanel.RestartConfirm);

    /// <summary>
    /// Controls with the same handler method are one kind, however many there are. Without a
    /// handler the filler's type decides, and controls with neither share the null key.
    /// </summary>
    private static object? KindOf(InputListener control) =>
        control.onPress?.Method ?? (object?)control.filler?.Get<IInputEventFiller>()?.GetType();

    private T Pick<T>(IReadOnlyList<T> options) => options[random.Range(0, options.Count)];

    /// <summary>A point on something pressable. All kinds are equally likely, or tiles would crowd all out.</summary>
    private Vector2 PickPoint()
    {
        // One time in ten the list stays empty, which leads straight to the random point at the
        // end.
        List<InputListener[]> kinds = random.Value < 0.1f ? [] :
        [
            .. Sight.Listeners
                .Where(control => control.isButton && control.IsInteractable() && control.IsOnScreen())
                .GroupBy(KindOf)
                .Select(kind => kind.ToArray()),
        ];
        for (int tries = 0; tries < kinds.Count; tries++)
        {
            InputListener control = Pick(Pick(kinds));
            // A control with no point to hit uses up a try, and so do about four in five picks
            // that would leave the level.
            if (Sight.FindPointOn(control) is { } point && (!Leaves(control) || random.Value < 0.2f))
            {
                return point;
            }
        }

        // Reaches 5 percent of the screen's size past each edge, so points outside it come up as
        // well.
        return Screen.Size * new Vector2(random.Range(-0.05f, 1.05f), random.Range(-0.05f, 1.05f));
    }

    private string Rest()
    {
        // CheckAtRest requires that nothing is held or dragged, so the devices must let go first.
        LetGo();
        game.Step(RestFrames, secondsEach: 0.1f);
        Invariants.CheckAtRest(game);
        return "rest";
    }

    private string PlaySensibly()
    {
        // Starting with LetGo's text means that moves[^1] exists even outside a level.
        List<string> moves = [LetGo()];
        var device = (InputDevice)random.Range((int)InputDevice.mouseKeyboard, (int)InputDevice.gamepad + 1);
        if (Invariants.IsInLevel)
        {
            var player = new Operator(game, PlayerHands.For(device, game));
            var chronicle = new Chronicle(moves.Add);
            var autoplayer = new Autoplayer(game, player, new Temperament(Thorough: true), chronicle);
            for (int turn = random.Range(1, 3); turn > 0; turn--)
            {
                autoplayer.TakeTurn();
            }
        }

        return $"by {device}: {moves[^1]}";
    }

    /// <summary>The disk is full or read-only for a while.</summary>
    private string BreakDisk(MemoryFileStore files)
    {
        // A refusal lasts until this antic is drawn again or Romp clears it after its loop.
        files.RefusesWrites = !files.RefusesWrites;
        return files.RefusesWrites ? "fill the disk" : "free the disk";
    }

    private string Draw()
    {
        game.Capture().Dispose();
        return "draw";
    }
}
