namespace Lanterndeep.Playtest.Autoplay.Strategy;

/// <summary>What kind of player the autoplayer is.</summary>
/// <param name="Thorough">Lights every beacon and finishes every length of every site before the last assault.</param>
/// <param name="Defends">Without it no big turret is built and no cannon is aimed, to show what that costs.</param>
/// <param name="Novice">
/// Defends only as the guide teaches a newcomer: the first big turret with plain ammunition, the cannon let off as soon
/// as a sieger is in its reach, no overcharge, no rune but the one the guide asks for and no second big turret.
/// </param>
public sealed record Temperament(bool Thorough = false, bool Defends = true, bool Novice = false);
