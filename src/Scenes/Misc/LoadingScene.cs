/*
 * Builds the loading screen under the root it is given, in one pass: the cavern first, then a
 * LoadingLogic that holds the moving pieces, then the interface that shows them, and last the node
 * that carries the logic.
 */
namespace Lanterndeep.Scenes.Misc;

/// <summary>The logo and a turning portal, shown while the next scene loads.</summary>
public static class LoadingScene
{
    public static void Build(Node root)
    {
        GlobalHub hub = Cavern.Build(root);
        var logic = new LoadingLogic
        {
            cam = hub.inputLogic.cam,
            particleFade = Cavern.AddLight(root),
            logoImageTransition = Cavern.Fade<BaseTransitionUI>(),
            loadingPivot = Box(64, 64),
            loadingObject = root.AddSprite("brand/spinner", 3).Scaled(0.8f).Node.With(
                Cavern.Fade<BaseTransition2D>(),
                new BaseSimpleEffects2D
                {
                    autoStart = true,
                    autoStartEffect = EffectType.spin,
                    autoStartCount = 0,
                    autoStartTime = 2,
                }),
        };
        // The logo's fade and the pivot are read back from the logic, which must therefore be
        // filled before this layout is put together.
        hub.wrapperRect.WithChildren(
            Cavern.Logo(620).Pin(Spot.Center, 0, 70).With(logic.logoImageTransition),
            Column(logic.loadingPivot, Title("loading").Outlined())
                .Centered().Pin(Spot.Center, 0, -140).With(Cavern.Fade<BaseTransitionUI>()));
        root.AddChild("Loading").Add(logic);
    }
}
