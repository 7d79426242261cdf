namespace Lanterndeep.Engine.Numerics;

/// <summary>The game's one generator. Drawing never uses it, so the same seed and input give the same game.</summary>
public static class Rng
{
    /// <inheritdoc cref="RandomStream.Value"/>
    public static float Value => Runtime.Current.Random.Value;

    public static float Range(float min, float max) => Runtime.Current.Random.Range(min, max);

    /// <inheritdoc cref="RandomStream.Range(int, int)"/>
    public static int Range(int min, int max) => Runtime.Current.Random.Range(min, max);
}
