using System.Reflection;

namespace Lanterndeep.Scenes;

/// <summary>Puts Lanterndeep into an empty runtime: its templates, its content and its scenes.</summary>
public static class GameSetup
{
    private const string Icon = "brand/icon";
    private const int IconPixels = 128;

    /// <summary>Those whose types the data files name.</summary>
    private static readonly Assembly[] DataAssemblies =
        [typeof(BaseSpec).Assembly, typeof(GlobalHub).Assembly, typeof(GameSetup).Assembly];

    /// <summary>Begins in the background what needs no runtime, so that the first frame comes sooner.</summary>
    public static void WarmUp() =>
        ContentWarmUp.Begin(DataAssemblies, Icon, "brand/logo", "brand/cavern", "brand/glow");

    /// <summary>
    /// Begins, once the first frame is up, compiling on other cores what the game will run, and the reading and
    /// writing of a match, so that the frames that first use them do not wait.
    /// </summary>
    public static void WarmUpCode()
    {
        CodeWarmUp.Begin(DataAssemblies);
        Task.Run(MatchData.Format.Rehearse<MatchData_Level>);
    }

    public static void Install(Runtime runtime)
    {
        TranslationFiller.FillTranslations(runtime.Content);
        runtime.Content.AddTemplate("worker", WorkerTemplate.Build);
        ExpeditionTemplates.Register(runtime.Content);
        StructureTemplates.Register(runtime.Content);
        UnitTemplates.Register(runtime.Content);
        LevelScene.AddTemplates(runtime.Content);
        runtime.Content.LoadData(DataAssemblies);

        LevelScene.AddScenes(runtime.Scenes);
        runtime.Scenes.Add(SceneNames.Splash, SplashScene.Build);
        runtime.Scenes.Add(SceneNames.Loading, LoadingScene.Build);
        runtime.Scenes.Add(SceneNames.Credits, CreditsScene.Build);
        runtime.Scenes.Add(SceneNames.Intro, CinematicScene.Intro);
        runtime.Scenes.Add(SceneNames.Ending, CinematicScene.Ending);
        runtime.Scenes.Add(SceneNames.MainMenu, MainMenuScene.Build);
    }

    /// <summary>Opens the scene with which the program begins.</summary>
    public static void Start(Runtime runtime)
    {
        Screen.Window.SetIcon(Assets.Get<Sprite>(Icon).ToPixels(IconPixels));
        runtime.Scenes.Load(SceneNames.Splash);
    }
}
