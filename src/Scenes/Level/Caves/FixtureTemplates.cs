/*
 * Builds the node trees of the portal, beacon, door, mine, siege spawn and burrow. Each public
 * method makes a fresh node, adds the component that runs it, hangs pictures, glows and particles
 * beneath, and stores on the component the parts it will need later. Stacking follows from offsets
 * to the shared fixture order, while lights and effects use orders of their own. Effects supplies
 * the glows and particles, MarkerTemplates the door's button.
 */
namespace Lanterndeep.Scenes.Level.Caves;

/// <summary>What a cave holds from the start, besides tiles and structures.</summary>
public static class FixtureTemplates
{
    private const int Order = CaveOrder.Fixtures;

    private static readonly Color Daybreak = Color.Parse("#ff9f3834");
    private static readonly Color ColdLamp = Color.Parse("#6f86ff50");

    public static Portal Portal()
    {
        Portal portal = new Node("Portal").With(new Animator("portal")).Add<Portal>();
        portal.AddGlow(Effects.Lamplight.WithAlpha(0.4f), 9, CaveOrder.Light);
        Node body = portal.AddChild("body").Scaled(0.88f);
        body.AddSprite("caves/portal_base", Order);
        body.AddSprite("caves/portal_swirl", Order + 1, "swirl");
        body.AddSprite("caves/portal_ring", Order + 2, "ring");
        portal.AddParticles("embers", Order + 3);
        // Only the ripple and the sparkle go into this list and lose PlayOnEnable, so they wait to
        // be started. The embers stay out of it and keep the default.
        portal.particles =
            [portal.AddParticles("ripple", Order + 3), portal.AddParticles("sparkle", CaveOrder.Effects)];
        portal.particles.ForEach(system => system.PlayOnEnable = false);
        Explain(portal, new CircleCollider2D { Radius = 1.1f }, "cave_portal");
        return portal;
    }

    /// <summary>
    /// The beacon, whose light will fill <paramref name="cave"/>, given from where the beacon stands.
    /// </summary>
    public static Beacon Beacon(Rect cave)
    {
        Beacon beacon = new Node("Beacon").Add<Beacon>();
        var flame = new Vector2(0, 0.85f);
        // The cold glow hangs from the unlit picture's node, so switching that one node hides or
        // shows both.
        beacon.beaconOff = beacon.AddSprite("caves/beacon_off", Order).Node;
        beacon.beaconOff.AddGlow(ColdLamp, 6, CaveOrder.Light).At(flame).With(new Animator("breathe"));
        // The flare hangs from the beacon itself, not from the lit or unlit node, so switching
        // those does not cut it off. It starts inactive and switches itself off after playing,
        // ready to be switched on again.
        beacon.particlesOnSingle = beacon.AddFlare(CaveOrder.Effects, "beaconWave", "beaconSparks").At(flame);

        // Everything that shines hangs beneath this node, so glow, rays, daylight and motes come
        // and go with the lit picture. The rays use Order - 1 to stay behind it, the glow Order +
        // 1 to lie over it.
        Node on = beacon.beaconOn = beacon.AddSprite("caves/beacon_on", Order).Node;
        on.AddGlow(Effects.Lamplight.WithAlpha(0.6f), 8, Order + 1).At(flame).With(new Animator("breathe"));
        on.AddSprite("caves/rays", Order - 1).Glowing(Effects.Lamplight.WithAlpha(0.4f)).At(flame).Scaled(3)
            .With(new Animator("spin"));
        // The rect is relative to the beacon, so half its centre is the midpoint between beacon
        // and cave centre: a centre of (6, 2) puts the glow at (3, 1). A cave 20 wide gets a glow
        // 32 wide, which makes up for standing off centre.
        on.AddGlow(Daybreak, 1.6f * cave.Width, CaveOrder.SteadyLight).At(cave.Center / 2)
            .With(new BaseTransition2D { transitionInType = TransitionInType.grow, transitionInTime = 1.6f });
        // Unlike the glow, the motes take the full centre and size, so they cover just the cave's
        // rect.
        on.AddParticles("goldMotes", CaveOrder.Effects).At(cave.Center).Area = cave.Size;
        Explain(beacon, new BoxCollider2D { Size = new Vector2(1.4f, 2.6f), Offset = flame }, "cave_beacon");
        return beacon;
    }

    public static Door Door()
    {
        Door door = new Node("Door").Add(new Door { openDoorAudio = Assets.Get<BaseAudioElement>("cave_door") });
        door.AddSprite("caves/door_frame", Order + 1, "frame");
        // The animator goes on this inner node, so it moves the leaves and leaves the frame still.
        // The frame is drawn one order higher and covers their edges.
        Node visuals = door.doorVisuals = door.AddChild("leaves");
        visuals.AddSprite("caves/door_leaf", Order, "left").At(-0.64f, 0);
        visuals.AddSprite("caves/door_leaf", Order, "right").At(0.64f, 0).FlipX = true;
        door.animator = visuals.Add(new Animator("door"));
        (door.markerButton, door.inputListener) =
            MarkerTemplates.AddAction(door, "markers/key", "cave_door", door.Press);
        // Only the face shrinks. The listener was added to the door, so its collider keeps the
        // radius that MarkerTemplates gave it.
        door.markerButton.Scaled(0.75f);
        return door;
    }

    public static Mine Mine(ResourceSpec resource)
    {
        Mine mine = new Node("Mine").Add(new Mine { mineResourceSpec = resource, canBeGrabbed = true });
        // The back and top renderers get no sprite here. Their orders leave a slot between them
        // for the resource's picture, whose asset must be named after the resource's id.
        mine.backImage = mine.AddChild("back").Add(new SpriteRenderer { SortingOrder = Order });
        mine.AddSprite($"mines/{resource.id}", Order + 1);
        mine.topImage = mine.AddChild("top").Add(new SpriteRenderer { SortingOrder = Order + 2 });
        mine.AddParticles("glint", Order + 3).At(0, 0.5f);
        // Built without Explain because no fixed tooltip text is set here. The priority of -1 is
        // the same, and a null press action makes it respond with a tooltip only.
        mine.AddListener(
            new BoxCollider2D { Size = new Vector2(2.4f, 1.8f), Offset = new Vector2(0, 0.4f), Priority = -1 },
            null,
            tooltip: true);
        return mine;
    }

    public static SiegeSpawn SiegeSpawn()
    {
        SiegeSpawn spawn = new Node("SiegeSpawn").Add<SiegeSpawn>();
        spawn.pad = spawn.AddSprite("caves/spawn_pad", CaveOrder.Ground).At(0, -0.4f).Node;
        // Both rifts share the pad's spot and start inactive, so the component can open either
        // one.
        spawn.siegerPortal = AddRift(spawn, "caves/rift_gloom", Effects.Gloom, "gloomWisps");
        spawn.golemPortal = AddRift(spawn, "caves/rift_gold", Effects.Lamplight, "embers");
        return spawn;
    }

    /// <summary>The hole that robbers come out of.</summary>
    public static Node Burrow()
    {
        var burrow = new Node("Burrow");
        burrow.AddGlow(Effects.Gloom.WithAlpha(0.3f), 3.5f, CaveOrder.Light);
        burrow.AddSprite("caves/burrow", CaveOrder.Ground);
        return burrow;
    }

    private static Node AddRift(SiegeSpawn spawn, string sprite, Color light, string particles)
    {
        // Glow and particles are raised by 1 from the rift's own origin, which ends 0.6 above the
        // spawn's origin (-0.4 + 1).
        Node rift = spawn.AddChild("Rift").At(0, -0.4f).Inactive().With(new Animator("rift"));
        rift.AddGlow(light.WithAlpha(0.55f), 8, CaveOrder.Light).At(0, 1);
        rift.AddSprite(sprite, Order, "rift");
        rift.AddParticles(particles, Order + 1).At(0, 1);
        return rift;
    }

    /// <summary>Gives a fixture a tooltip that yields to the tiles under it.</summary>
    private static void Explain(Component fixture, Collider2D collider, string textId)
    {
        // Overwrites any priority the caller set on the collider.
        collider.Priority = -1;
        fixture.AddListener(collider, null, tooltip: true).tooltipTran = Assets.Get<Translation>(textId);
    }
}
