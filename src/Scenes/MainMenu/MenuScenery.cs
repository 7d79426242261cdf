/*
 * Builds the menu's world under the root, in groups that each carry a DepthLayer. That layer sets
 * its node's position and scale after every frame, so things are placed within a group and the
 * group itself is not moved by hand. The ledge must be built before the logo's embers, which
 * become its children.
 */
namespace Lanterndeep.Scenes.MainMenu;

/// <summary>The menu's world, from back to front: the cavern, its five lands and the workers' ledge.</summary>
internal static class MenuScenery
{
    public static void AddCavern(Node root)
    {
        Scenery.Abyss(root.AddChild("Abyss").With(new DepthLayer(0.95f)));
        Scenery.Pillars(root.AddChild("Pillars").With(new DepthLayer(0.7f)));
    }

    public static List<Region> AddLands(Node root, RegionSpecs specs)
    {
        // At depth 0 the camera's position has no effect and the scale stays 1, so only FarPlace
        // moves the map: (7, 2.4) in the far framing, (3.5, 1.2) halfway, and (0, 0) when close.
        Node map = root.AddChild("Lands").With(new DepthLayer(0) { FarPlace = new Vector2(7, 2.4f) });
        Lands.Steps(map);
        // The spread builds the lands at once and only once. Returned as a lazy query, each pass
        // over it would add them again.
        return [.. specs.GetList().Select(spec => AddRegion(map, spec))];
    }

    public static Node AddLedge(Node root)
    {
        // A depth below 0 moves the ledge against the camera, by 0.8 for each unit, and enlarges
        // it as the camera closes in. If the far zoom were twice the close one, its scale would go
        // from 2 to 2.8.
        Node ledge = root.AddChild("Ledge").Inactive().With(
            new DepthLayer(-0.8f), new BaseTransition2D { transitionInTime = 0.7f, transitionOutTime = 0.6f });
        Scenery.Ledge(ledge);
        Scenery.Portal(ledge).At(7.3f, -2.75f);
        Scenery.LampPost(ledge).At(-1.7f, -3.9f);
        Scenery.Worker(ledge, Pose.Stand, 1.35f).At(-0.4f, -4.1f);
        Scenery.Worker(ledge, Pose.Sway, 1.1f).At(1.15f, -4.3f);
        Scenery.Worker(ledge, Pose.Hop, 1.2f).At(5, -4.4f);
        ledge.AddSprite("mines/rawCrystal", Scenery.PropOrder).At(3.7f, -3.55f).Scaled(0.6f);
        Scenery.Worker(ledge, Pose.Take).At(2.45f, -3.95f);
        Scenery.Lantern(ledge, 2.3f, 5.3f, 0.5f);
        Scenery.Lantern(ledge, 6.1f, 5, 0.55f);
        return ledge;
    }

    /// <summary>
    /// The position counts from the ledge, so the embers move, scale and switch off with it.
    /// </summary>
    public static ParticleFade AddLogoEmbers(Node ledge) =>
        Scenery.Particles(ledge, "logo_embers").At(-5.8f, 2.9f).Scaled(0.45f).Node.Add<ParticleFade>();

    /// <summary>
    /// One collider serves both as the button node's component and as the listener's
    /// physicCollider, so it is made first and shared. The filler is the land, not the button node,
    /// as the Region sits there.
    /// </summary>
    private static Region AddRegion(Node map, RegionSpec spec)
    {
        Node land = Lands.Add(map, spec.id);
        var hitArea = new BoxCollider2D { Size = new Vector2(3.5f, 4) };
        return land.Add(new Region
        {
            regionSpec = spec,
            buttonAnchor = land.AddChild("Anchor"),
            landRenderer = land.Require<SpriteRenderer>(),
            landBorder = Lands.Border(land, spec.id).Inactive()
                .With(new BaseTransition2D { transitionInTime = 0.15f, transitionOutTime = 0.2f }).Node,
            darkParticles = Lands.Gloom(land),
            cleanParticles = Lands.Light(land),
            inputListener = land.AddChild("Button").At(0, 0.3f).With(hitArea).Add(new InputListener
            {
                physicCollider = hitArea,
                filler = land,
                hasEventFiller = true,
                hasMouseCursor = true,
                hasGamepadNavigation = true,
            }),
        });
    }
}
