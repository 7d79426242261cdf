/*
 * Carries the figures of one run between a Chronicle and a JSON file. Of copies them from the
 * chronicle, Save writes them and Load reads them back through the record's constructor, so the
 * parameter names are also the file's keys.
 */
using System.Text.Json;

namespace Lanterndeep.Playtest.Autoplay.Runs;

/// <summary>What the balance of a region is judged by, from one run. Times are minutes of game time.</summary>
public sealed record RunFigures(
    string Region,
    RegionDifficulty Difficulty,
    ulong Seed,
    bool Defends,
    bool Won,
    float Minutes,
    float IdleShare,
    float LongestWait,
    float ReactorDamage,
    int ReactorsLost,
    int TripsWon,
    int TripsLost,
    int RoomsFailed,
    float? Siege20,
    float? Siege40,
    int Tremors,
    int HarmlessTremors,
    int Outbreaks,
    int HarmlessOutbreaks,
    int? FewestBuried = null,
    int? FewestLit = null)
{
    public int Trips => TripsWon + TripsLost;

    /// <summary>
    /// The chronicle counts in seconds: 90 becomes 1.5 minutes, and the sieges are looked up near
    /// seconds 1200 and 2400.
    /// </summary>
    public static RunFigures Of(PlayOptions options, bool won, Chronicle story) => new(
        options.Region,
        options.Difficulty,
        options.Seed,
        options.Temperament.Defends,
        won,
        story.GameTime / 60,
        story.IdleShare,
        story.LongestWait / 60,
        story.ReactorDamage,
        story.ReactorsLost,
        story.TripsWon,
        story.TripsLost,
        story.RoomsFailed,
        story.SiegeNear(20 * 60),
        story.SiegeNear(40 * 60),
        story.Tremors,
        story.HarmlessTremors,
        story.Outbreaks,
        story.HarmlessOutbreaks,
        story.FewestBuried,
        story.FewestLit);

    public void Save(string path) => File.WriteAllText(path, JsonSerializer.Serialize(this));

    /// <summary>
    /// A key missing from the file gives its parameter the default value without an error, so
    /// renaming a parameter silently loses that figure from existing files.
    /// </summary>
    public static RunFigures Load(string path) => JsonSerializer.Deserialize<RunFigures>(File.ReadAllText(path))!;
}
