namespace Lanterndeep.Scenes.Misc;

/// <summary>The lantern-lit cave that stands behind the splash, the loading screen and the credits.</summary>
internal static class Cavern
{
    private const float FadeTime = 0.6f;

    /// <summary>Sets the stage, and gives the scene its services.</summary>
    public static GlobalHub Build(Node root)
    {
        var cam = new Camera { Background = Tone.Ink };
        GlobalHub hub = root.AddServices(cam);
        // Shown again on every change of scene: it stays painted rather than being painted anew each time.
        SpriteRenderer cavern = root.AddSprite("brand/cavern", 0).With(Fade<BaseTransition2D>());
        Stage.Current.KeepPainted(cavern.Sprite!);
        root.AddChild("Camera").With(cam, new CoverScreen(cavern.Size));
        return hub;
    }

    /// <summary>The warm light around a logo in the middle of the screen, and the embers that rise from it.</summary>
    public static ParticleFade AddLight(Node root)
    {
        SpriteRenderer glow = root.AddSprite("brand/glow", 1).At(0, 2).With(
            Fade<BaseTransition2D>(), new AnimPulse { animationTime = 2.4f, pulseOffset = 0.06f });
        glow.Size = new Vector2(13);
        Stage.Current.KeepPainted(glow.Sprite!);
        return root.AddChild("Embers")
            .With(new ParticleSystem("logo_embers") { SortingOrder = 2 })
            .Add(new ParticleFade { fadeTime = FadeTime });
    }

    public static UiImage Logo(float width)
    {
        UiImage logo = Picture("brand/logo").Width(width);
        Stage.Current.KeepPainted(logo.Sprite!);
        return logo;
    }

    /// <summary>Fades in with the scene, and out when the scene is replaced.</summary>
    public static T Fade<T>()
        where T : BaseTransitionCore, new() => new()
        {
            transitionInAutoStart = true,
            transitionInTime = FadeTime,
            transitionOutTime = FadeTime,
        };
}
