namespace Lanterndeep.Autoplay.Mind;

/// <summary>
/// What the player was asked to play: a region and a difficulty, by the words that the menu shows, or the saved match
/// that the menu offers to continue.
/// </summary>
public sealed record Errand(string Region, string Difficulty, bool Continue = false);
