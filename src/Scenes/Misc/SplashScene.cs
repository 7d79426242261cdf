namespace Lanterndeep.Scenes.Misc;

/// <summary>The logo, lit up in the dark while the game starts.</summary>
public static class SplashScene
{
    /// <summary>Most of the wait after loading is spent looking at the logo rather than at an empty screen.</summary>
    private const float Linger = 1.2f;

    public static void Build(Node root)
    {
        GlobalHub hub = Cavern.Build(root);
        Cavern.AddLight(root);
        hub.wrapperRect.AddChild(Cavern.Logo(760).Pin(Spot.Center, 0, 50).With(Cavern.Fade<BaseTransitionUI>()));
        root.GetAllInChildren<BaseTransitionCore>().ForEach(transition => transition.transitionOutWait = Linger);
        root.AddChild("Splash").Add<SplashLogic>();
    }
}
