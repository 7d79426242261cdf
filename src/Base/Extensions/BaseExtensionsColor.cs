/*
 * Reads and changes colours through three parallel families, for sprites, meshes and interface
 * pictures. The RGB and alpha setters read the present colour with their family's getter, change
 * part of it in PutRgb or PutAlpha, and hand it to the family's full setter. Each call looks the
 * component up anew, so nothing is cached between calls.
 */
namespace Lanterndeep.Base.Extensions;

/// <summary>
/// The colour of the first sprite, mesh or interface picture on a node or its active children. Without one a getter
/// answers transparent black and a setter does nothing.
/// </summary>
public static class BaseExtensionsColor
{
    public static Color GetSpriteColor(this Node g) => g.GetInChildren<SpriteRenderer>()?.Color ?? Color.Clear;

    public static void SetSpriteColor(this Node g, Color color) => g.GetInChildren<SpriteRenderer>()?.Color = color;

    /// <summary>
    /// Alpha survives because PutRgb copies it from the colour just read.
    /// </summary>
    public static void SetSpriteColorRGB(this Node g, float red, float green, float blue, bool add = false) =>
        g.SetSpriteColor(PutRgb(g.GetSpriteColor(), red, green, blue, add));

    public static void SetSpriteColorAlpha(this Node g, float alpha, bool add = false) =>
        g.SetSpriteColor(PutAlpha(g.GetSpriteColor(), alpha, add));

    public static Color GetMeshColor(this Node g) => g.GetInChildren<MeshRenderer>()?.Color ?? Color.Clear;

    public static void SetMeshColor(this Node g, Color color) => g.GetInChildren<MeshRenderer>()?.Color = color;

    public static void SetMeshColorRGB(this Node g, float red, float green, float blue, bool add = false) =>
        g.SetMeshColor(PutRgb(g.GetMeshColor(), red, green, blue, add));

    public static void SetMeshColorAlpha(this Node g, float alpha, bool add = false) =>
        g.SetMeshColor(PutAlpha(g.GetMeshColor(), alpha, add));

    /// <summary>A sprite comes before an interface image.</summary>
    public static Color GetUIColor(this Node g) =>
        g.GetInChildren<SpriteRenderer>()?.Color ?? g.GetInChildren<UiImage>()?.Color ?? Color.Clear;

    /// <summary>
    /// Must search in the same order as GetUIColor; otherwise the partial setters would read one
    /// component's colour and write it to another.
    /// </summary>
    public static void SetUIColor(this Node g, Color color)
    {
        if (g.GetInChildren<SpriteRenderer>() is { } sprite)
        {
            sprite.Color = color;
        }
        else
        {
            g.GetInChildren<UiImage>()?.Color = color;
        }
    }

    public static void SetUIColorRGB(this Node g, float red, float green, float blue, bool add) =>
        g.SetUIColor(PutRgb(g.GetUIColor(), red, green, blue, add));

    public static void SetColorUIAlpha(this Node g, float alpha, bool add = false) =>
        g.SetUIColor(PutAlpha(g.GetUIColor(), alpha, add));

    /// <summary>
    /// Sums are not clamped here: a red of 0.9 plus 0.2 is passed on as 1.1. Negative values darken
    /// when adding.
    /// </summary>
    private static Color PutRgb(Color color, float red, float green, float blue, bool add) => add
        ? new Color(color.R + red, color.G + green, color.B + blue, color.A)
        : new Color(red, green, blue, color.A);

    /// <summary>
    /// With add, an alpha of -0.25 takes 1 down to 0.75, which suits a stepwise fade; red, green
    /// and blue stay as they were.
    /// </summary>
    private static Color PutAlpha(Color color, float alpha, bool add) => color.WithAlpha(add ? color.A + alpha : alpha);
}
