/*
 * Builds a small cave scene in code, so that a test can draw sprites, glows, particles and
 * animation together. The constructor does all the work: it loads its own content text, hangs the
 * camera, ground, walls, landmarks, workers and motes under one root, and adds that root to the
 * parent last. The content has to load first, because the camera profile, particles and walk are
 * then asked for by name. Sorting orders layer the picture, from the ground at -10 to the lights
 * at 20. The ground's scatter draws on one seeded random stream, so adding or reordering a draw
 * moves what comes after it.
 */
namespace Lanterndeep.Game.Tests.Trial;

/// <summary>A lit piece of cave, put together from the game's art with nothing but the engine.</summary>
internal sealed class TrialCave
{
    /// <summary>
    /// Whatever stands on the floor shares this order, which leaves it to y to decide what covers
    /// what.
    /// </summary>
    private const int Standing = 10;
    private const int Lights = 20;

    private const string Data = """
        PostProcessProfile trial: {bloom: 0.7, bloomThreshold: 0.7, vignette: 0.7, vignetteColor: "#07050d"}
        ParticleSpec[]:
          trialMotes: {sprites: [fx/glow], additive: true, rate: 14, life: [3, 5], area: [22, 11], speed: 0.1,
                       sway: 0.2, size: [0.12, 0.3], alpha: [0, 1, 0], colors: ["#ffe9a8"], prewarm: true}
          trialSparks: {sprites: [fx/spark], additive: true, rate: 16, life: [0.8, 1.6], direction: [50, 130],
                        speed: [1, 2.5], drag: 1, size: [0.25, 0.5], grow: [1, 0], colors: ["#fff3c4", "#ff8a2b"]}
        AnimatorSpec trialWalk:
          states:
            walk:
              length: 0.5
              keys:
                x: linear 0 0.8
                body.y: 0 0.06 0 0.06 0
                antenna.angle: 12 -8 12
                backLeg.angle: 35 -35 35
                frontLeg.angle: -35 35 -35
        """;

    private static readonly Color Gold = Color.Parse("#ffb347");
    private static readonly string[] Floor = ["caves/flags_1", "caves/flags_2", "caves/pebbles", "props/forest_moss"];
    private static readonly string[] Plants =
        ["props/forest_bush", "props/forest_fern", "props/forest_mushrooms", "props/forest_blossom"];

    private readonly RandomStream random = new(3);
    private readonly Node root;

    public TrialCave(Node parent)
    {
        Runtime.Current.Content.Load([ContentNode.Parse("trial.yaml", Data)]);
        root = new Node("Cave");
        Camera camera = root.AddChild("Camera").At(3.2f, 0).Add(new Camera { OrthographicSize = 8 });
        camera.Background = Color.Parse("#0c0b16");
        camera.PostProcess = Assets.Get<PostProcessProfile>("trial");
        AddGround();
        AddWalls();
        AddLandmarks();
        AddWorker(-4, 2.2f);
        AddWorker(3, -2.6f);
        root.AddChild("Motes").Add(new ParticleSystem("trialMotes") { SortingOrder = Lights });
        parent.AddChild(root);
    }

    private void AddGround()
    {
        root.AddSprite("caves/blob", -10).Tinted(Color.Parse("#2b2b3d")).Size = new Vector2(24, 13.5f);
        for (int i = 0; i < 45; i++)
        {
            // The ellipse of 9 by 5 keeps the floor pieces inside the rim of 10 by 6.1.
            root.AddSprite(Floor[i % Floor.Length], -9).At(random.InsideUnitCircle * new Vector2(9, 5));
        }

        // 48 steps of 7.5 degrees make one full turn. Each rim point is also pushed out by 1.36
        // and 1.16, for two rows of larger rocks behind the front one.
        for (int i = 0; i < 48; i++)
        {
            Vector2 rim = MathUtil.Direction(i * 7.5f) * new Vector2(10, 6.1f);
            string back = $"rock/forest_back_{1 + (i % 3)}";
            root.AddSprite(back, -8).At(rim * 1.36f).Scaled(1.8f).Tinted(new Color(0.4f, 0.42f, 0.55f));
            root.AddSprite(back, -7).At(rim * 1.16f).Scaled(1.3f).SortByY = true;
            Stand($"rock/forest_{random.Range(1, 7)}", rim + (random.InsideUnitCircle * 0.25f));
            // Plants keep more than 2 units from the middle line, on which the portal and the
            // beacon stand.
            if (random.Value < 0.5f && MathF.Abs(rim.X) > 2)
            {
                Stand(Plants[random.Range(0, Plants.Length)], rim * 0.9f).SortingOrder++;
            }
        }
    }

    private void AddWalls()
    {
        // Posts at y 1 and y -2, each joined to its right-hand neighbour, form the top and bottom
        // of a room. The post at (0, 1) links upwards instead, and (0, -2) gets its upward link
        // from the next loop.
        for (int x = -4; x <= 0; x++)
        {
            AddWall(x, 1, x < 0 ? 90 : 0);
            AddWall(x, -2, x < 0 ? 90 : null);
        }

        // The sides of the room rise from y -2 to the top row. With y + 4 the right side runs on
        // through (0, 2) and (0, 3) to (0, 4), where the beacon stands and no link follows. The
        // crystals land inside, at x -3, -2 and -1.
        for (int y = -2; y < 1; y++)
        {
            AddWall(-4, y, 0);
            AddWall(0, y, 0);
            AddWall(0, y + 4, y < 0 ? 0 : null);
            Stand("resources/crystal", new Vector2(y - 1, 0)).Scaled(0.75f);
        }

        AddWall(0, -3, 0);
    }

    /// <summary>A post, joined to the next one above it (0) or to its right (90).</summary>
    private void AddWall(int x, int y, float? link)
    {
        root.AddSprite("fx/glow", -5).At(x, y).Scaled(4.5f).Glowing(Gold.WithAlpha(0.14f));
        root.AddSprite("walls/post", 2).At(x, y).Scaled(0.8f);
        if (link is { } angle)
        {
            // The line is centred half a unit from the post: angle 0 gives direction 90, so (x, y
            // + 0.5), and angle 90 gives direction 0, so (x + 0.5, y).
            root.AddSprite("walls/line", 1).At(new Vector2(x, y) + (MathUtil.Direction(90 - angle) / 2)).Turned(angle);
        }
    }

    private void AddLandmarks()
    {
        Node portal = Stand("caves/portal_base", new Vector2(0, -4)).Node;
        portal.AddSprite("caves/portal_ring", Standing + 1);
        portal.AddSprite("caves/portal_swirl", Standing + 1);
        portal.AddChild("Sparks").Add(new ParticleSystem("trialSparks") { SortingOrder = Lights });
        Light(portal, Gold);
        Light(Stand("caves/beacon_on", new Vector2(0, 4)).Node, Gold);
        Light(Stand("mines/rawCrystal", new Vector2(-7.3f, -0.5f)).Node, Color.Parse("#3fc6f0"));
        Light(Stand("caves/rift_gloom", new Vector2(5.5f, 1.5f)).Node, Color.Parse("#a040ff"));
    }

    private void AddWorker(float x, float y)
    {
        Node figure = root.AddChild("Worker").At(x, y)
            .With(new SortingGroup { SortingOrder = Standing, SortByY = true }, new Animator("trialWalk"));
        figure.AddSprite("fx/shadow");
        // Both legs use one picture, so each gets its own name, the one by which the keys of
        // trialWalk turn it.
        figure.AddSprite("worker/leg", 1, "backLeg").At(-0.18f, 0.28f);
        figure.AddSprite("worker/leg", 1, "frontLeg").At(0.16f, 0.28f);
        SpriteRenderer body = figure.AddSprite("worker/body", 3).At(0, 0.2f);
        body.AddSprite("worker/antenna", 2).At(0, 0.95f);
        body.AddSprite("worker/eyes_open", 4).At(0.08f, 0.6f);
        body.AddSprite("worker/hand", 4).At(-0.45f, 0.3f);
    }

    private SpriteRenderer Stand(string sprite, Vector2 place)
    {
        SpriteRenderer renderer = root.AddSprite(sprite, Standing).At(place);
        renderer.SortByY = true;
        return renderer;
    }

    private static void Light(Node source, Color color) =>
        source.AddSprite("fx/glow", Lights).At(0, 0.6f).Scaled(7).Glowing(color.WithAlpha(0.35f));
}
