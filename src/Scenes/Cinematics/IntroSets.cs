/*
 * Dresses the shots of the intro, one method to a shot, each filling the node that
 * CinematicScene.Build hands it. The order of All decides which numbered animator and caption a
 * set gets, and the child names are what that animator moves. LastPortal and Waking share the
 * ledge built by Camp, and Sleepers keeps their workers in the same places. LitMountain also
 * closes the ending.
 */
using static Lanterndeep.Scenes.Pictures.Scenery;

namespace Lanterndeep.Scenes.Cinematics;

/// <summary>The sets of the intro. The names are those by which each shot's animator moves things.</summary>
internal static class IntroSets
{
    /// <summary>
    /// Read by both Camp and Waking, so that asleep1 and awake1 stand on the same spot, and so on
    /// for the rest.
    /// </summary>
    private static readonly Vector2[] Sleepers = [new(-0.9f, -4), new(0.7f, -4.25f), new(5.4f, -4.2f), new(6.9f, -4)];

    public static Action<Node>[] All => [LitMountain, GloomComes, LastPortal, Waking, WayDown];

    /// <summary>The mountain by night, with its lights in three bands.</summary>
    public static void LitMountain(Node set)
    {
        set.AddSprite("cinema/night", BackOrder);
        Node peak = set.AddChild("peak");
        peak.AddSprite("cinema/mountain", BackOrder + 2);
        // Each band is both the end of a sprite's name and the name of its node, so the three can
        // be lit separately.
        foreach (string band in (string[])["low", "middle", "high"])
        {
            peak.AddSprite($"cinema/lights_{band}", BackOrder + 3, band);
        }

        Particles(peak, "sky_lanterns", BackOrder + 4).At(0, -1.5f);
        Node near = set.AddChild("near");
        near.AddSprite("cinema/hill", GroundOrder);
        Worker(near, Pose.Stand, 1.1f).At(-7.2f, -4.25f);
        Worker(near, Pose.Sway, 0.8f).At(-6, -4.5f);
        Particles(near, "land_forest").At(6, -3.5f).Scaled(1.5f);
    }

    private static void GloomComes(Node set)
    {
        Abyss(set);
        Pillars(set);
        Node hall = set.AddChild("room");
        hall.AddSprite("cinema/hall", GroundOrder);
        for (int i = 0; i < 7; i++)
        {
            // Hung from right to left, at x 12, 8, 4 and on to -12, so lamp1 is the nearest to the
            // horde, which waits on the right.
            Lantern(hall, 12 - (4 * i), 2.7f, 0.7f, $"lamp{i + 1}");
        }

        Node fleeing = set.AddChild("fleeing").At(0, -4.1f);
        Worker(fleeing, Pose.Walk, -1.2f).At(-1.5f, 0);
        Worker(fleeing, Pose.Walk, -0.9f).At(0.4f, -0.2f);
        Worker(fleeing, Pose.Walk, -1.1f).At(2, 0.1f);

        // Starts outside the picture: at 16:9 a half height of 5.625 gives a half width of 10, and
        // the foremost marcher stands at 14 - 3.6 = 10.4. Negative sizes turn the marchers left,
        // like those who flee.
        Node horde = set.AddChild("horde").At(14, 0);
        horde.AddSprite("cinema/gloom", FrontOrder + 1).With(Motion("heave"));
        Marcher(horde, "sieger0", -1.2f, walking: true, FrontOrder + 2).At(-3.6f, -4.2f);
        Marcher(horde, "sieger2", -1.3f, walking: true, FrontOrder + 2).At(-1.2f, -4.3f);
        Marcher(horde, "sieger4", -1.8f, walking: true, FrontOrder + 2).At(1.9f, -4.1f);
    }

    private static void LastPortal(Node set)
    {
        Camp(set);
        Vector2[] watchers = [new(-6.5f, 1), new(-1.5f, 2.2f), new(7.5f, 1.4f), new(-4.2f, -1.4f), new(3.5f, 3)];
        foreach ((int index, Vector2 place) in watchers.Index())
        {
            // Later pairs are smaller, from 2 for eyes1 down to 1.2 for eyes5.
            set.AddSprite("map/mouth_gloom", FrontOrder, $"eyes{index + 1}").At(place).Scaled(2 - (index * 0.2f));
        }
    }

    private static void Waking(Node set)
    {
        Camp(set);
        foreach ((int index, Vector2 place) in Sleepers.Index())
        {
            Node awake = set.AddChild($"awake{index + 1}").At(place);
            Worker(awake, index % 2 == 0 ? Pose.Hop : Pose.Sway, FacingPortal(place));
            awake.AddGlow(Effects.Lamplight.WithAlpha(0.3f), 3.5f, FrontOrder).At(0, 0.5f);
            Particles(awake, "kindling").At(0, 0.5f);
            // Hangs from the set and not from the waking worker, because all four embers start at
            // the portal's place and need to travel on their own.
            Ember(set, $"ember{index + 1}").At(3, -2.75f);
        }
    }

    private static void WayDown(Node set)
    {
        Abyss(set);
        Pillars(set);
        Node lands = set.AddChild("lands").At(2.5f, 0.6f).Scaled(0.6f);
        Lands.Steps(lands);
        foreach (RegionSpec region in Assets.Get<RegionSpecs>().GetList())
        {
            Lands.Gloom(Lands.Add(lands, region.id));
        }

        Node road = set.AddChild("road").At(0, -3.3f);
        road.AddSprite("cinema/bridge", GroundOrder).At(1, 0);
        for (int i = 0; i < 5; i++)
        {
            LampPost(road, $"lamp{i + 1}").At(-9 + (4.5f * i), 0);
        }

        Node party = road.AddChild("party").At(-10, 0);
        float[] sizes = [1.25f, 1.05f, 1.15f, 0.8f];
        foreach ((int index, float size) in sizes.Index())
        {
            // The first worker leads at the party's origin and the rest trail 1.6 apart to the
            // left, the last at -4.8. The lantern is a child of the party too, so it keeps its
            // place just ahead of the leader.
            Worker(party, Pose.Walk, size).At(-1.6f * index, 0);
        }

        Node carried = party.AddChild("carried").At(0.95f, 0.95f).With(Motion("swing"));
        carried.AddSprite("brand/lantern", FigureOrder + 1).Scaled(0.4f);
        Glow(carried, 6, FrontOrder);
    }

    /// <summary>The ledge of the main menu in the dark, with four workers gone cold around its portal.</summary>
    private static void Camp(Node set)
    {
        // Gathers everything but the portal under one node, so the ledge and its sleepers can be
        // changed together while the portal stays apart.
        Node dark = set.AddChild("dark");
        Abyss(dark);
        Pillars(dark);
        Ledge(dark);
        foreach ((int index, Vector2 place) in Sleepers.Index())
        {
            Worker(dark, Pose.Tired, FacingPortal(place)).At(place).Named($"asleep{index + 1}");
        }

        Portal(set).At(3, -2.75f);
    }

    /// <summary>
    /// The 3 is the portal's x in Camp and must follow it. A sleeper at 0.7 gets 1.1 and faces
    /// right; one at 5.4 gets -1.1 and is mirrored.
    /// </summary>
    private static float FacingPortal(Vector2 place) => place.X < 3 ? 1.1f : -1.1f;
}
