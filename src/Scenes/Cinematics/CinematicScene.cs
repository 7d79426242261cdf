namespace Lanterndeep.Scenes.Cinematics;

/// <summary>
/// The intro and the ending. Each is a row of shots: a set, moved by the animator of its name. The film's cut-scene
/// cuts from one to the next, fades the captions, and cues the sounds by their ids.
/// </summary>
public static class CinematicScene
{
    private const float HalfHeight = 5.625f;

    public static void Intro(Node root) => Build(root, "intro", isEnding: false, IntroSets.All);

    public static void Ending(Node root) => Build(root, "ending", isEnding: true, EndingSets.All);

    private static void Build(Node root, string film, bool isEnding, Action<Node>[] sets)
    {
        var cam = new Camera { Background = Tone.Ink };
        GlobalHub hub = root.AddServices(cam);
        root.AddChild("Camera").With(cam, new FitScreen(HalfHeight));
        foreach ((int index, Action<Node> dress) in sets.Index())
        {
            Node shot = root.AddChild($"shot{index + 1}").Inactive().With(new Animator($"{film}_{index + 1}"));
            dress(shot);
            cam.Upcoming.Add(shot);
        }

        CutsceneSpec spec = Assets.Get<CutsceneSpec>(film);
        CutscenePlayer director = root.Add(new CutscenePlayer(spec));
        CinematicLogic logic = root.AddChild("Cinematic").Add(new CinematicLogic { isEnding = isEnding });
        director.Finished += logic.LoadNextScene;
        AddSounds(logic, director, spec, music: $"{film}_music");

        root.AddChild("Film").Add(new UiCanvas { Order = -1 }).AddChild(CinematicLayouts.Film(film, sets.Length));
        hub.wrapperRect.AddChild(CinematicLayouts.Controls(logic, director));
    }

    private static void AddSounds(CinematicLogic logic, CutscenePlayer director, CutsceneSpec spec, string music)
    {
        Dictionary<string, SoundSource> sources = [];
        foreach (string cue in spec.cues.Values.Distinct())
        {
            BaseAudioElement sound = Assets.Get<BaseAudioElement>(cue);
            sources[cue] = logic.AddChild(cue).Add(new SoundSource { Clip = sound.audioClip, Gain = sound.volume });
            sources[cue].Preload();
            (cue == music ? logic.musicAudioSources : logic.soundAudioSources).Add(sources[cue]);
        }

        director.Cued += cue => sources[cue].Play();
    }
}
