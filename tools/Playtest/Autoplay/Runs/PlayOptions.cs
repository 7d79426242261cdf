namespace Lanterndeep.Playtest.Autoplay.Runs;

/// <summary>What a run is to play, how, and how far.</summary>
public sealed record PlayOptions(string Region, RegionDifficulty Difficulty)
{
    public ulong Seed { get; init; } = 1;

    public Temperament Temperament { get; init; } = new();

    /// <summary>Makes the hands for each game of the run.</summary>
    public Func<GameDriver, IHands> Hands { get; init; } = game => new MouseHands(game);

    /// <summary>Plays with the autoplayer that decides only from what the frame shows.</summary>
    public bool Eyes { get; init; }

    /// <summary>The device that the hands hold: mouse, touch or gamepad.</summary>
    public string Device { get; init; } = "mouse";

    /// <summary>The id of the objective after which the run leaves the level.</summary>
    public string? Until { get; init; }

    /// <summary>Where the two save files are.</summary>
    public IFileStore Files { get; init; } = new MemoryFileStore();

    /// <summary>Takes up the saved match instead of a new one.</summary>
    public bool Continue { get; init; }

    /// <summary>After every objective the run leaves the level, and continues it in a fresh game.</summary>
    public bool Reload { get; init; }

    /// <summary>Is told every move.</summary>
    public Action<string>? Narrate { get; init; }
}
