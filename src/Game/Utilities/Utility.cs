using System.Diagnostics.CodeAnalysis;

namespace Lanterndeep.Game.Utilities;

/// <summary>Small helpers that the whole game shares.</summary>
public static class Utility
{
    private const float WideAspect = 16f / 9;
    private const float DesktopWrapperScale = 0.75f;
    private const float SmallestWrapperScale = 0.5f;
    private const float AlikeTolerance = 0.1f;

    /// <summary>Reports a caught failure in three lines: what was being done, what went wrong, and where.</summary>
    public static void LogError(Exception exception, string message)
    {
        Log.Error(message);
        Log.Error(exception.Message);
        Log.Error(exception.StackTrace);
    }

    public static bool ScreenPosInScreen(Vector2 position) =>
        position.X > 0 && position.X < Screen.Width && position.Y > 0 && position.Y < Screen.Height;

    public static bool WorldPosInScreen(Camera? cam, Vector2 position) =>
        cam != null && ScreenPosInScreen(cam.WorldToScreen(position));

    public static bool ColorsAlike(Color a, Color b) =>
        MathF.Abs(a.R - b.R) < AlikeTolerance
        && MathF.Abs(a.G - b.G) < AlikeTolerance
        && MathF.Abs(a.B - b.B) < AlikeTolerance;

    /// <summary>The colour as "#RRGGBB".</summary>
    public static string HexConverter(Color color) => color.ToHex().ToUpperInvariant();

    /// <summary>The screen position of a rectangle's centre, wherever its pivot is.</summary>
    public static Vector2 GetCenertRectPos(UiRect? rect) => rect != null ? rect.ScreenBounds.Center : Vector2.Zero;

    /// <summary>Closes up the blank lines that empty parts leave in a composed text, and trims it.</summary>
    [return: NotNullIfNotNull(nameof(text))]
    public static string? CleanString(string? text) => text?.Replace("\n\n", "\n").Trim();

    /// <summary>Lays the wrapper over the safe area, scaled down as the screen gets squarer.</summary>
    public static void ResizeWrapper(UiCanvas canvas, UiRect wrapperRect, bool isPhone, bool isConsole)
    {
        Rect area = BaseUtility.GetAdjustedSafeArea(isPhone);
        float aspect = MathF.Max(area.Width, area.Height) / MathF.Min(area.Width, area.Height);
        float cap = isPhone || isConsole ? 1 : DesktopWrapperScale;
        float scale = Math.Clamp(aspect / WideAspect, SmallestWrapperScale, cap);

        // Layouts are measured as they appear on a wide screen, that is at the cap.
        BaseUtility.ResizeSafeAreaWrapper(canvas, wrapperRect, scale / cap, isPhone);
    }
}
