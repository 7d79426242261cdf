/*
 * Builds an entrance with its dark and its lit pictures in place together, so that lighting it up
 * is only a matter of playing transitions. Cover makes the base and collects every changing
 * picture under the Lights node. AddHitArea, AddGloom and AddPath then add to a finished cover,
 * and the stones of a path join the same Lights node. AddLight makes each of these pictures and
 * gives it its action.
 */
namespace Lanterndeep.Scenes.Level.Map;

/// <summary>An entrance on the world map in all its states, and the paths that lead on from it.</summary>
public static class EntranceTemplates
{
    /// <summary>The middle of the opening, from the threshold.</summary>
    public static readonly Vector2 Doorway = new(0, 0.7f);

    /// <summary>
    /// Offsets from -1 to +5 are used below, which gives 40109 to 40115: above the paths at 40100
    /// and 40101, and below the effects at 40200.
    /// </summary>
    private const int Order = MapOrder.Entrances;
    private const float StepLength = 0.46f;
    private const float SecondsPerStep = 0.09f;

    /// <summary>A lantern grows where the blight has shrunk away.</summary>
    private const float LanternDelay = 0.3f;

    public static EntranceCover Cover(MapPlace place, Sprite blight)
    {
        // A place without a cave is a site, which has its own door and lit picture and a smaller
        // gloom.
        bool isCave = place.cave != null;
        EntranceCover cover = new Node(place.Id).Add<EntranceCover>();
        cover.AddSprite(place.picture.Id, Order);
        // At +3 the door hides both mouths at +1 and +2, while the blight, lanterns and wisps at
        // +4 stay in front of it.
        cover.door = cover.AddSprite(isCave ? "map/seal" : "sites/door", Order + 3).Node;
        // Starts switched off, as do the embers below; the cover keeps the nodes so that they can
        // be switched on later.
        cover.glow = cover.AddGlow(Color.Parse("#fff0c070"), 7, Order + 5).At(Doorway).Inactive().Node;
        cover.activateEffect = cover.AddFlare(MapOrder.Effects, "dust", "rubble", "sparkle").At(Doorway).Scaled(1.5f);
        cover.cleanEffect = cover.AddFlare(MapOrder.Effects, "beaconWave", "beaconSparks").At(Doorway).Scaled(0.4f);
        cover.cleanParticles = cover.AddParticles("embers", MapOrder.Effects).At(Doorway).Scaled(0.7f).Inactive().Node;
        cover.darkParticles = cover.AddParticles("gloomWisps", Order + 4).At(Doorway).Node.Add(new ParticleFade());

        Node lights = cover.iluminateObjects = cover.AddChild("Lights");
        // The gloom fades out while the lit mouth above it fades in, so the two cross over in the
        // same half second.
        AddLight(lights, "map/mouth_gloom", Order + 1, IluminatedAction.fadeOut).Scaled(isCave ? 1 : 0.62f);
        AddLight(lights, isCave ? "map/mouth_lit" : "sites/lit", Order + 2, IluminatedAction.fadeIn);
        // One below the entrance's own picture, so the light shows around it and not on it.
        AddLight(lights, "fx/glow", Order - 1, IluminatedAction.fadeIn).Scaled(10).At(Doorway)
            .picture.Require<SpriteRenderer>().Glowing(Effects.Lamplight.WithAlpha(0.4f));
        foreach (float side in (float[])[-1, 1])
        {
            AddLight(lights, blight.Id, Order + 4, IluminatedAction.shrink).At(1.45f * side, -0.3f).Scaled(0.75f);
            IluminatedObject lantern = AddLight(lights, "map/lantern", Order + 4, IluminatedAction.grow);
            // The scale of -side mirrors the right lantern: the left one at -1.7 keeps 1, the
            // right one at 1.7 gets -1.
            lantern.At(1.7f * side, -0.35f).Node.LocalScale = new Vector2(-side, 1);
            lantern.delayTime = LanternDelay;
        }

        return cover;
    }

    public static InputListener AddHitArea(
        EntranceCover cover, Component owner, Action onPress, Template<TooltipVisual> tooltip)
    {
        Node hitArea = cover.AddChild("HitArea").At(Doorway);
        // The area is centred on the doorway and not on the threshold, so it reaches from -0.8 to
        // 2.2 in height.
        InputListener listener =
            hitArea.AddListener(new BoxCollider2D { Size = new Vector2(3.4f, 3) }, onPress, tooltip: true);
        listener.filler = owner.Node;
        listener.hasEventFiller = true;
        listener.tooltipVisualPrefab = tooltip;
        return listener;
    }

    public static Node AddGloom(EntranceCover cover) =>
        cover.AddGlow(Effects.Gloom.WithAlpha(0.5f), 8, Order + 4).At(Doorway).With(new Animator("breathe")).Node;

    /// <summary>Adds stepping stones that light up one after the other.</summary>
    public static void AddPath(EntranceCover cover, Vector2[] waypoints)
    {
        // Skipping after Index leaves out the starting point but keeps the numbering, so the first
        // stone has index 1 and lights after 0.09 seconds, the tenth after 0.9.
        foreach ((int index, Vector2 point) in PathGenerator.GeneratePath(waypoints, StepLength).Index().Skip(1))
        {
            // The unlit stone stays in place, and the lit one grows on top of it.
            cover.AddSprite("map/step", MapOrder.Paths).At(point);
            AddLight(cover.iluminateObjects, "map/step_lit", MapOrder.Paths + 1, IluminatedAction.grow).At(point)
                .roadOrder = index * SecondsPerStep;
        }
    }

    /// <summary>
    /// The picture is a child of the node that callers place and scale, so a transition on the
    /// picture leaves their position, scale and mirroring alone.
    /// </summary>
    private static IluminatedObject AddLight(Node lights, string sprite, int order, IluminatedAction action)
    {
        Node node = lights.AddChild("Light");
        Node picture = node.AddSprite(sprite, order).Node;
        return node.Add(new IluminatedObject { picture = picture, action = action, transitionTime = 0.5f });
    }
}
