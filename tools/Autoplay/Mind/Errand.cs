namespace Lanterndeep.Autoplay.Mind;

/// <summary>
/// What the player was asked to play: a region and a difficulty, by the words that the menu shows, or the saved match
/// that the menu offers to continue; and whether the player defends the colony, or, to see what that costs, builds no
/// big turret and lets off no cannon beyond what the objectives ask.
/// </summary>
public sealed record Errand(string Region, string Difficulty, bool Continue = false, bool Defends = true);
