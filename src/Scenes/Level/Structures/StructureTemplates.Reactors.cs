/*
 * Builds the reactor of either side, with the friendly flag choosing its pictures, effects and
 * whether it can be pressed. Reactor wires up the component with its dial, tray and fire button,
 * and leaves the figure to ReactorLooks. That makes one node for each state of damage and a
 * "Standing" node for further parts, which DressOurReactor or DressDarkReactor then fills with
 * pictures.
 */
namespace Lanterndeep.Scenes.Level.Structures;

public static partial class StructureTemplates
{
    public static Reactor Reactor(bool friendly)
    {
        var reactor = new Reactor
        {
            friendly = friendly,
            structureSpec = Assets.Get<StructureSpecs>().reactor,
            reactorSpec = Assets.Get<ReactorSpecs>().empty,
            destroyEffect = Effect(friendly ? "reactor_fire" : "reactor_gloom", "reactor_shards", "reactor_shockwave"),
            ruinAlertPrefab = AlertLayouts.Danger,
        };
        // The component joins the node before Listen runs, because Listen looks on the node for
        // something that fills a tooltip.
        Node node = new Node(nameof(Reactor)).With(reactor);
        reactor.visuals = ReactorLooks(node, friendly);
        reactor.dial = Dial(node, 0.85f, turns: true).At(0, -1.15f);
        // Three rows of 0.48 around -0.6 reach up to 0.12. The fire button above, 1.2 high around
        // 0.85, begins at 0.25, so their boxes do not overlap.
        reactor.inputGroups = [Tray(node, 3, output: false).At(TrayX, -0.6f)];
        reactor.reactorAction =
            Charging(node, new ReactorActionButton { reactor = reactor }, "fire").At(TrayX, 0.85f).Scaled(1.2f);
        // Without a press action Listen still adds the box, but no glow under the pointer.
        reactor.inputListener = Listen(node, new Vector2(3), friendly ? reactor.Press : null);
        return reactor;
    }

    private static ReactorVisuals ReactorLooks(Node reactor, bool friendly)
    {
        Node node = reactor.AddChild("Looks");
        Node figure = node.AddChild("figure");
        var looks = new ReactorVisuals
        {
            healthy = figure.AddChild("healthy"),
            damaged = figure.AddChild("damaged"),
            destroyed = figure.AddChild("destroyed"),
            standing = figure.AddChild("Standing"),
            cannonSpawnPoint = node.AddChild("Muzzle").At(-2, 0.06f),
        };
        // The fill hangs from the back and shares its scale of 2, so its offset of -0.5 comes to a
        // whole unit. The bar component sits on the fill, not on the back.
        looks.healthBar = node.AddSprite("units/bar_back", CaveOrder.Effects).At(0, 1.9f).Scaled(2)
            .AddSprite("units/bar_fill", CaveOrder.Effects + 1).At(-0.5f, 0)
            .Tinted(friendly ? Tone.Good : Tone.Bad).Node.Add<BaseFillBar2D>();
        looks.damaged.AddParticles("forge_smoke", DetailOrder).At(0.55f, 0.6f)
            .Tinted(Color.Parse(friendly ? "#5b5873" : "#c04dff"));
        for (int level = 1; level <= Structure.MaxLevel; level++)
        {
            string art = friendly ? $"reactors/stage{level}" : $"reactors/dark_stage{level}";
            // Levels count from 1 but the list from 0, so the ornament of level 1 is at index 0.
            looks.ornaments.Add(looks.standing.AddSprite(art, DetailOrder).Node);
        }

        if (friendly)
        {
            DressOurReactor(looks);
        }
        else
        {
            DressDarkReactor(looks);
        }

        looks.animator = node.Add(new Animator(friendly ? "reactor" : "darkReactor"));
        return node.Add(looks);
    }

    private static void DressOurReactor(ReactorVisuals looks)
    {
        // The node names are part of the picture names: "healthy" leads to
        // "reactors/platform_healthy" and "reactors/body_healthy". Renaming a node in ReactorLooks
        // means renaming its pictures.
        foreach (Node stage in new[] { looks.healthy, looks.damaged, looks.destroyed })
        {
            stage.AddSprite($"reactors/platform_{stage.Name}", BaseOrder + 1);
            stage.AddSprite($"reactors/body_{stage.Name}", BodyOrder);
        }

        looks.standing.AddGlow(Effects.Lamplight.WithAlpha(0.3f), 6, BaseOrder);
        // The cannon lies just behind the body and the rotor just before it, with the cracks over
        // both.
        looks.standing.AddSprite("reactors/cannon", BodyOrder - 1).At(-0.4f, 0.06f);
        looks.standing.AddSprite("reactors/rotor", BodyOrder + 1).At(0, 0.06f);
        looks.cracks = looks.standing.AddSprite("reactors/cracks", BodyOrder + 2).Node;
        looks.workingEffect =
            looks.standing.AddParticles("forge_smoke", DetailOrder).At(0.48f, 1.3f).Tinted(Tone.Gold).Node;
    }

    /// <summary>
    /// The dark reactor has no platform, and its destroyed node gets no picture here. Unlike
    /// DressOurReactor, this sets neither cracks nor a working effect.
    /// </summary>
    private static void DressDarkReactor(ReactorVisuals looks)
    {
        looks.healthy.AddSprite("reactors/dark_healthy", BodyOrder);
        looks.damaged.AddSprite("reactors/dark_damaged", BodyOrder);
        looks.standing.AddSprite("reactors/dark_eye", BodyOrder + 1).At(0, 0.06f);
    }
}
