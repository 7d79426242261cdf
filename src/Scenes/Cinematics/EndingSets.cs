/*
 * Dresses the shots of the ending, one method to a shot, each filling the empty node it is given.
 * CinematicScene.Build walks All in order, and a set's position there picks its animator and its
 * caption. The child names are the contract with those animators: renaming or reparenting a node
 * here changes what they can find and move.
 */
using static Lanterndeep.Scenes.Pictures.Scenery;

namespace Lanterndeep.Scenes.Cinematics;

/// <summary>The sets of the ending. The names are those by which each shot's animator moves things.</summary>
internal static class EndingSets
{
    /// <summary>
    /// Position is identity: the first entry becomes shot1 with animator ending_1, so inserting a
    /// set shifts the number of each one after it. The last entry is the intro's mountain, whose
    /// node names therefore serve both intro_1 and ending_5.
    /// </summary>
    public static Action<Node>[] All => [HeartBreaks, LightClimbs, CavesAnswer, Feast, IntroSets.LitMountain];

    private static void HeartBreaks(Node set)
    {
        Node cave = set.AddChild("cave");
        Abyss(cave);
        cave.AddSprite("cinema/lair", GroundOrder);

        Node heart = set.AddChild("heart").At(4, -0.6f).Scaled(2.5f);
        heart.AddSprite("reactors/dark_healthy", PropOrder, "shell");
        heart.AddSprite("reactors/dark_eye", PropOrder + 1, "eye").At(0, 0.06f);

        Node freed = set.AddChild("freed").At(4, -0.5f);
        freed.AddSprite("caves/rays", PropOrder).Glowing(Tone.Gold).Scaled(4.5f).With(Motion("turn"));
        Ember(freed, "light").Scaled(3);
        Particles(freed, "kindling").Scaled(4);
        Particles(freed, "shards");

        Node attack = set.AddChild("attack");
        Node cheer = set.AddChild("cheer");
        // Each worker is built twice on the same spot, once giving light and once hopping, under
        // separate parents so that one group can replace the other.
        foreach (Vector2 place in (Vector2[])[new(-5.2f, -4), new(-3.3f, -4.25f), new(-1.4f, -3.9f)])
        {
            Worker(attack, Pose.Give, 1.25f).At(place);
            Worker(cheer, Pose.Hop, 1.25f).At(place);
            // Aims each stream from its start, place + (0.9, 0.7), at the freed light at (4,
            // -0.5); the constants are that difference worked out. From (-5.2, -4) it is (8.3,
            // 2.8), about 18.6 degrees. Moving either end means changing them.
            Particles(attack, "ember_stream").At(place + new Vector2(0.9f, 0.7f))
                .Turned(float.RadiansToDegrees(MathF.Atan2(-1.2f - place.Y, 3.1f - place.X)));
        }

        Marcher(set, "golem4", 1.5f, walking: false).At(-7.5f, -3.9f);
        set.AddSprite("fx/pixel", FrontOrder + 5, "flash").Scaled(40).Tinted(Tone.Cream);
    }

    private static void LightClimbs(Node set)
    {
        const float StoreyHeight = 5.5f;
        Abyss(set);
        Node shaft = set.AddChild("well").At(0, 9.5f);
        shaft.AddSprite("cinema/shaft", GroundOrder);
        for (int storey = 0; storey < 5; storey++)
        {
            // Lamps and workers swap sides at each storey: even ones have the lamp at x 4.2,
            // mirrored, and the worker at -3.3.
            int side = storey % 2 == 0 ? 1 : -1;
            float y = -11.92f + (storey * StoreyHeight);
            LampPost(shaft, $"lamp{storey + 1}").At(4.2f * side, y).LocalScale = new Vector2(-side, 1) * 0.9f;
            Worker(shaft, storey % 2 == 0 ? Pose.Hop : Pose.Sway, side).At(-3.3f * side, y);
        }

        // A child of the well, so it moves with the shaft. It starts at 9.5 - 14 = -4.5 in the
        // set, below the lowest lamp at -2.42.
        Node light = shaft.AddChild("light").At(0, -14);
        light.AddSprite("caves/rays", PropOrder).Glowing(Tone.Gold.WithAlpha(0.6f)).Scaled(2).With(Motion("turn"));
        Ember(light, "core").Scaled(2.4f);
        Particles(light, "comet_tail");
    }

    private static void CavesAnswer(Node set)
    {
        Abyss(set);
        Pillars(set);
        Node map = set.AddChild("map").At(0, 0.7f).Scaled(0.92f);
        Lands.Steps(map);
        foreach (RegionSpec region in Assets.Get<RegionSpecs>().GetList())
        {
            // Both layers of a land are named after its region's id, so changing an id in the
            // specs also changes the names offered to the animator.
            Node land = Lands.Add(map, region.id);
            Lands.Gloom(land).Named($"{region.id}Gloom");
            Particles(Lands.Light(land).Named($"{region.id}Light"), "kindling").At(0, 0.5f).Scaled(2);
        }

        Ember(map, "light");
    }

    private static void Feast(Node set)
    {
        Abyss(set);
        Pillars(set);
        Vector2[] bursts = [new(1, 3.6f), new(6.5f, 3), new(4, 0.2f), new(8, 0.5f)];
        foreach ((int index, Vector2 place) in bursts.Index())
        {
            Particles(set, index % 2 == 0 ? "firework_gold" : "firework_blue", BackOrder + 5)
                .At(place).Named($"firework{index + 1}");
        }

        Ledge(set);
        set.AddSprite("cinema/garlands", PropOrder);
        set.AddSprite("cinema/table", PropOrder).At(0.6f, -3.75f).Scaled(1.1f);
        Portal(set).At(7.3f, -2.75f);
        LampPost(set).At(-5.6f, -3.8f);
        Marcher(set, "golem3", 1.5f, walking: true).At(-7.3f, -3.95f);
        Marcher(set, "golem1", -1.2f, walking: true).At(4.9f, -3.7f);
        float[] dancers = [-4.4f, -2.9f, -1.4f, 2.6f, 3.9f, 5.7f];
        foreach ((int index, float x) in dancers.Index())
        {
            // The sign of the size turns a worker, so both halves of the row face inwards. The
            // fourth, at 2.6, has index 3: it sways, mirrored, at y -4.3.
            Worker(set, index % 2 == 0 ? Pose.Hop : Pose.Sway, x < 0 ? 1.1f : -1.05f).At(x, -4 - (index % 2 * 0.3f));
        }

        Particles(set, "confetti").At(0, 2);
    }
}
