namespace Lanterndeep.Scenes.Level.Interface;

/// <summary>The layers of input in a level. The highest one in sight answers, and so does the HUD.</summary>
public static class InputGroups
{
    public const int Hud = 0;
    public const int World = 1;
    public const int Context = 10;
    public const int FullScreen = 20;

    /// <summary>Added to a panel's group for a dialog that opens over it.</summary>
    public const int Dialog = 1;

    /// <summary>What stays open over every other panel: instructions and victory.</summary>
    public const int Foremost = 30;
}
