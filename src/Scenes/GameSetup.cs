namespace Lanterndeep.Scenes;

/// <summary>Puts Lanterndeep into an empty runtime: its templates, its content and its scenes.</summary>
public static class GameSetup
{
    public static void Install(Runtime runtime)
    {
        TranslationFiller.FillTranslations(runtime.Content);
        runtime.Content.LoadData(typeof(BaseSpec).Assembly, typeof(RegionDifficulty).Assembly, typeof(GameSetup).Assembly);
    }

    /// <summary>Opens the scene with which the program begins.</summary>
    public static void Start(Runtime runtime)
    {
        runtime.Scenes.Add("Splash", _ => { });
        runtime.Scenes.Load("Splash");
    }
}
