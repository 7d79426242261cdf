namespace Lanterndeep.Playtest.Autoplay.Strategy;

/// <summary>What kind of player the autoplayer is.</summary>
/// <param name="Thorough">Lights every beacon and finishes every length of every site before the last assault.</param>
/// <param name="Defends">Without it no big turret is built and no cannon is aimed, to show what that costs.</param>
public sealed record Temperament(bool Thorough = false, bool Defends = true);
