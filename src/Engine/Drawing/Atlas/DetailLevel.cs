namespace Lanterndeep.Engine.Drawing.Atlas;

/// <summary>
/// The sizes at which a sprite is rasterised: a ladder of mip levels in steps of the square root of two, each painted
/// from the vectors. Picking the level here keeps sampling to one bilinear tap, which software OpenGL can afford.
/// </summary>
internal static class DetailLevel
{
    public const int Count = 24;

    /// <summary>The level with one pixel to a unit.</summary>
    private const int Natural = 14;
    private const int MaxSide = 4094;
    private const int MaxArea = 3840 * 2160;
    private const float RoundingSlack = 0.02f;

    /// <summary>Backdrops may be stretched by a tenth, since the next level would double their memory.</summary>
    private const float BackdropSlack = 0.28f;
    private const float BackdropArea = 512 * 512;

    /// <summary>The lowest level that is sharp at so many pixels per unit.</summary>
    public static int For(Sprite sprite, float scale)
    {
        float slack = sprite.Size.X * sprite.Size.Y > BackdropArea ? BackdropSlack : RoundingSlack;
        return Clamp(MathF.Ceiling((2 * MathF.Log2(scale)) - slack));
    }

    /// <summary>The highest level that the sprite needs and a texture can hold.</summary>
    public static int Highest(Sprite sprite)
    {
        float scale = MathF.Min(sprite.MaxScale, MaxSide / MathF.Max(sprite.Size.X, sprite.Size.Y));
        return Math.Min(Below(scale), Within(sprite, MaxArea));
    }

    /// <summary>The highest level at which the sprite covers no more than so many pixels.</summary>
    public static int Within(Sprite sprite, int area) => Below(MathF.Sqrt(area / (sprite.Size.X * sprite.Size.Y)));

    public static float Scale(int level) => MathF.Pow(2, (level - Natural) / 2f);

    private static int Below(float scale) => Clamp(MathF.Floor((2 * MathF.Log2(scale)) + 0.0001f));

    private static int Clamp(float steps) => (int)Math.Clamp(steps + Natural, 0, Count - 1);
}
