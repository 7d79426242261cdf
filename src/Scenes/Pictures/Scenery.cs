namespace Lanterndeep.Scenes.Pictures;

/// <summary>
/// The living pieces of the menu's and the cinematics' pictures. A picture is composed for 20 by 11.25 units, and its
/// backdrops reach further, for wider and taller screens.
/// </summary>
internal static class Scenery
{
    public const int BackOrder = 0;
    public const int GroundOrder = 20;
    public const int PropOrder = 22;
    public const int FigureOrder = 30;
    public const int FrontOrder = 40;

    public static void Abyss(Node parent) => parent.AddSprite("scenery/abyss", BackOrder);

    public static void Pillars(Node parent)
    {
        parent.AddSprite("scenery/pillars", BackOrder + 1);
        Particles(parent, "cavern_motes", BackOrder + 2);
    }

    /// <summary>A cliff on the left, a roof, and ground whose edge is four units below the middle.</summary>
    public static void Ledge(Node parent) => parent.AddSprite("scenery/ledge", GroundOrder);

    public static Node Portal(Node parent)
    {
        Node portal = parent.AddChild("portal").Scaled(1.15f);
        portal.AddSprite("scenery/plinth", PropOrder - 1).At(0, -1.25f);
        portal.AddSprite("caves/portal_base", PropOrder);
        portal.AddSprite("caves/portal_ring", PropOrder + 1).With(Motion("turn"));
        portal.AddSprite("caves/portal_swirl", PropOrder + 1).With(Motion("whirl"));
        Glow(portal, 6, FrontOrder).Named("portalGlow");
        Particles(portal, "portal_sparks");
        return portal;
    }

    public static Node LampPost(Node parent, string name = "lamp")
    {
        Node post = parent.AddChild("post");
        post.AddSprite("scenery/post", PropOrder);
        Hang(post.AddChild("hook").At(0.85f, 2.75f).Scaled(0.5f), name);
        return post;
    }

    /// <summary>A lantern on a chain from above the picture. Its light is the node of the given name.</summary>
    public static void Lantern(Node parent, float x, float y, float scale, string name = "lamp")
    {
        Node hook = parent.AddChild("hook").At(x, y).Scaled(scale);
        hook.AddSprite("scenery/chain", PropOrder - 1);
        Hang(hook, name);
    }

    /// <summary>A worker with its feet at the node. A negative scale faces left.</summary>
    public static Node Worker(Node parent, Pose pose, float scale = 1, int order = FigureOrder)
    {
        Node worker = parent.AddChild("worker").With(new SortingGroup { SortingOrder = order, SortByY = true });
        worker.LocalScale = new Vector2(scale, MathF.Abs(scale));
        worker.AddSprite("fx/shadow");
        WorkerTemplate.AddFigure(worker);

        Animator animator = Motion("worker");
        animator.SetBool("Walking", pose == Pose.Walk);
        animator.SetInteger("AnimState", (int)pose);
        animator.Restart(Rng.Value);
        return worker.With(animator);
    }

    /// <summary>A sieger or a golem with its feet at the node. A negative scale faces left.</summary>
    public static Node Marcher(Node parent, string id, float scale, bool walking, int order = FigureOrder - 1)
    {
        Node unit = parent.AddChild(id).With(new SortingGroup { SortingOrder = order });
        unit.LocalScale = new Vector2(scale, MathF.Abs(scale));
        unit.AddSprite("fx/shadow", -1).Scaled(1.6f);
        UnitTemplates.FigureOf(id).Assemble(unit.AddChild("figure"), palette: "").SetBool("Walking", walking);
        return unit;
    }

    /// <summary>A ball of light that leaves sparks where it flies.</summary>
    public static Node Ember(Node parent, string name)
    {
        Node ember = parent.AddChild(name);
        Glow(ember, 3, FrontOrder);
        ember.AddSprite("brand/ember", FrontOrder + 1).Scaled(2.4f);
        Particles(ember, "ember_trail");
        return ember;
    }

    public static SpriteRenderer Glow(Node parent, float size, int order) =>
        parent.AddGlow(Effects.Lamplight.WithAlpha(0.4f), size, order);

    public static ParticleSystem Particles(Node parent, string spec, int order = FrontOrder) =>
        parent.AddParticles(spec, order);

    /// <summary>A looping motion, at a pace of its own so that no two things move in step.</summary>
    public static Animator Motion(string spec) => new(spec) { Speed = float.Lerp(0.85f, 1.15f, Rng.Value) };

    private static void Hang(Node hook, string name)
    {
        Node swing = hook.AddChild("swing").With(Motion("swing"));
        swing.AddSprite("scenery/lantern_out", PropOrder).At(0, -1.2f);
        Node light = swing.AddChild(name).At(0, -1.2f);
        light.AddSprite("brand/lantern", PropOrder + 1);
        Glow(light, 9, FrontOrder);
    }
}
