namespace Lanterndeep.Game._Core;

/// <summary>The scenes outside the levels. A level's scene is named by its <see cref="RegionSpec"/>.</summary>
public static class SceneNames
{
    public const string Splash = nameof(Splash);
    public const string Intro = nameof(Intro);
    public const string MainMenu = nameof(MainMenu);
    public const string Loading = nameof(Loading);
    public const string Credits = nameof(Credits);
    public const string Ending = nameof(Ending);
}
