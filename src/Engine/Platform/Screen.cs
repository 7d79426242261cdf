namespace Lanterndeep.Engine.Platform;

/// <summary>The picture that the game fills. Screen positions are pixels from its lower left corner.</summary>
public static class Screen
{
    public static IWindow Window => Runtime.Current.Machine.Window;

    public static int Width => Window.Size.X;

    public static int Height => Window.Size.Y;

    public static Vector2 Size => Window.Size;

    public static Rect SafeArea => Window.SafeArea;
}
