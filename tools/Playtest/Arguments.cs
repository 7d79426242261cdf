/*
 * Scans the word list afresh at each read and parses nothing on construction, so a malformed
 * number throws only when its property is read.
 */
namespace Lanterndeep.Playtest;

/// <summary>A verb's command line: plain words first, then options of the form "--name" or "--name value".</summary>
public sealed class Arguments(IReadOnlyList<string> words)
{
    public ulong Seed => ulong.Parse(Option("seed") ?? "1");

    /// <summary>The option "--size WxH".</summary>
    public Vector2Int? Size => Option("size")?.Split('x') is [var x, var y] ? new(int.Parse(x), int.Parse(y)) : null;

    public InputDevice Device => Option("device") switch
    {
        null or "mouse" => InputDevice.mouseKeyboard,
        "touch" => InputDevice.touch,
        "gamepad" => InputDevice.gamepad,
        _ => throw new ArgumentException("--device takes mouse, touch or gamepad."),
    };

    /// <summary>
    /// The index counts options too: for "run --seed 5", index 1 throws.
    /// </summary>
    public string Word(int index, string meaning) =>
        index < words.Count && !words[index].StartsWith("--", StringComparison.Ordinal)
            ? words[index]
            : throw new ArgumentException($"Missing {meaning}.");

    public bool Has(string name) => words.Contains($"--{name}");

    /// <summary>
    /// Null both when the name is absent and when it is the last word, so a trailing "--seed" gives
    /// the default 1.
    /// </summary>
    public string? Option(string name) => words.SkipWhile(word => word != $"--{name}").Skip(1).FirstOrDefault();
}
