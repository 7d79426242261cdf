namespace Lanterndeep.Game.Global.Input.Specs;

/// <summary>One image of the system cursor.</summary>
public sealed class MouseCursorSpec : BaseSpec
{
    private const float PlainDpi = 96;
    private const float LargestScale = 3;

    public Sprite cursor = null!;

    /// <summary>The hot spot, from the picture's top left corner.</summary>
    public Vector2 offset;

    public CursorImage Image => field ??= Render(Math.Clamp(Screen.Window.Dpi / PlainDpi, 1, LargestScale));

    private CursorImage Render(float scale) => new(
        cursor.ToPixels(MathUtil.RoundToInt(cursor.Size.Y * scale)),
        new Vector2Int(MathUtil.RoundToInt(offset.X * scale), MathUtil.RoundToInt(offset.Y * scale)));
}
