/*
 * Builds the node trees of eggs, robbers and marchers, and registers each under its id. Robber and
 * Marcher pass through Walker, which calls Frame for what units share and then adds shadow, aura
 * and the walking figure; Egg calls Frame directly. Frame has to come first, since it sets the
 * containers on which the later steps hang their parts. Sizes come from the UnitFigure's extent,
 * so bars and signs follow a figure's height.
 */
namespace Lanterndeep.Scenes.Level.Units;

/// <summary>Eggs, robbers, siegers and golems, with the bars and signs that go with them.</summary>
public static class UnitTemplates
{
    /// <summary>
    /// The orders derived from this run from 2 below to 10 above, so signs stay over the cave's
    /// effects.
    /// </summary>
    private const int SignOrder = CaveOrder.Effects + 100;

    /// <summary>
    /// After the id come hip, stance, size and shoulder, in picture units of which 64 make a tile
    /// before scaling. Without a shoulder, a stance of 12 or more gives four legs, as for robber1
    /// with 13. With one, as for robber4, there are two legs and two arms.
    /// </summary>
    private static readonly UnitFigure[] Robbers =
    [
        new("robber0", 12, 7, new(56, 54)),
        new("robber1", 14, 13, new(64, 46)),
        new("robber2", 14, 7, new(50, 72), new(-10, 18)),
        new("robber3", 13, 15, new(78, 62)),
        new("robber4", 9, 14, new(80, 54), new(2, 10)),
    ];

    /// <summary>
    /// Ids have to be unique, as FigureOf accepts just one match. An id that begins with "golem"
    /// also changes the aura and gives the unit a guide picture.
    /// </summary>
    private static readonly UnitFigure[] Marchers =
    [
        new("sieger0", 12, 9, new(58, 62)),
        new("sieger1", 15, 17, new(84, 73)),
        new("sieger2", 15, 27, new(116, 86)),
        new("sieger3", 20, 15, new(98, 108), new(-24, 52)),
        new("sieger4", 24, 19, new(112, 148), new(-38, 58)),
        new("golem0", 11, 8, new(52, 58), new(-17, 20)),
        new("golem1", 14, 10, new(58, 82), new(-18, 32)),
        new("golem2", 17, 14, new(88, 93), new(-28, 38)),
        new("golem3", 22, 14, new(104, 108), new(-38, 50)),
        new("golem4", 26, 17, new(116, 154), new(-44, 62)),
    ];

    /// <summary>The pictures are drawn in the forest element; the others swap their colours.</summary>
    private static readonly (string Element, string Palette)[] Palettes =
    [
        ("forest", ""),
        ("ice", "@elementIce"),
        ("stone", "@elementStone"),
        ("fire", "@elementFire"),
        ("dark", "@elementDark"),
    ];

    public static void Register(ContentLibrary content)
    {
        content.AddTemplate("egg", Egg);
        foreach (UnitFigure figure in Robbers)
        {
            content.AddTemplate(figure.Id, () => Robber(figure));
        }

        foreach (UnitFigure figure in Marchers)
        {
            foreach ((string element, string palette) in Palettes)
            {
                content.AddTemplate($"{figure.Id}_{element}", () => Marcher(figure, palette));
            }
        }
    }

    /// <summary>
    /// Takes the id without an element: "golem2" is found, while "golem2_ice" throws, as does any
    /// other id that is not in the table.
    /// </summary>
    internal static UnitFigure FigureOf(string marcherId) => Marchers.Single(figure => figure.Id == marcherId);

    private static UnitEgg Egg()
    {
        var egg = new UnitEgg
        {
            healthySprite = Assets.Get<Sprite>("units/egg_healthy"),
            damagedSprite = Assets.Get<Sprite>("units/egg_damaged"),
            veryDamageSprite = Assets.Get<Sprite>("units/egg_broken"),
        };
        // Frame fills in the egg's shared fields before the picture is added. With a height of 0.6
        // the centre is at 0.3 and the health bar at 0.8.
        egg.spriteRenderer = Frame(egg, "egg", ground: 0, height: 0.6f, "egg").AddSprite("units/egg_healthy");
        return egg;
    }

    private static UnitRobber Robber(UnitFigure figure)
    {
        var robber = new UnitRobber();
        Node pose = Walker(robber, figure, ground: -0.3f, palette: "");
        // What it carries is drawn over the figure, whose parts use orders 0 to 4, and moves with
        // the pose.
        robber.resourceRenderer = Blank(pose, 5).At(-0.3f, figure.Extent.Y).Scaled(0.55f);
        return robber;
    }

    private static UnitSieger Marcher(UnitFigure figure, string palette)
    {
        // The lane's row is the cannon's, so the feet are a little below it; the crash comes at the reactor's wall.
        const float Ground = -0.7f;
        const float ReactorReach = 1.2f;
        var sieger = new UnitSieger();
        Vector2 extent = figure.Extent;
        // This comes before the rest because it names the node and sets partsContainer and
        // hitPosition, which are used below.
        Walker(sieger, figure, Ground, palette);
        Node node = sieger.Node;
        sieger.guideImage = figure.IsGolem ? Assets.Get<Sprite>($"units/{figure.Id}{palette}") : null;
        // The reach is added to half the figure's width, so a wider unit stops further out. For
        // sieger0, 58 / 64 * 1.25 is 1.13 wide, which gives 0.57 + 1.2 = 1.77.
        sieger.kamikasePosition = sieger.partsContainer.AddChild("Front").At((extent.X / 2) + ReactorReach, 0);
        sieger.centerPos = sieger.hitPosition.AddSprite("units/aim", SignOrder).Scaled(0.8f).Node;
        // This node stands at the feet, so Ailments can measure its heights from the ground.
        sieger.effects = Ailments(node.AddChild("Effects").At(0, Ground), extent);
        // The health bar is 0.2 above the figure, so the buffs are half a tile over it.
        sieger.unitBuffs = Buffs(node.AddChild("Buffs").At(0, Ground + extent.Y + 0.7f));
        Node area = node.AddChild("Resistance").At(0, Ground - 0.25f);
        sieger.unitResistanceArea = area.Add(new UnitResistanceArea
        {
            lineRenderer = area.AddSprite("units/range_line", SignOrder),
            iconRenderer = Blank(area, SignOrder + 1),
        });

        // The node's origin is not the figure's middle, so the box is moved to the hit position.
        // It reaches 0.15 beyond the figure on each side.
        var box = new BoxCollider2D { Size = extent + new Vector2(0.3f), Offset = sieger.hitPosition.LocalPosition };
        sieger.inputListener = sieger.AddListener(box, sieger.Press);
        sieger.inputListener.hasEventFiller = true;
        return sieger;
    }

    private static Node Walker(Unit unit, UnitFigure figure, float ground, string palette)
    {
        Node pose = Frame(unit, figure.Id, ground, figure.Extent.Y, "unitEffects");
        // The shadow hangs from the container and not from the pose, so it stays on the ground
        // when a hit or death moves the pose. Orders -1 and -2 keep shadow and aura behind the
        // figure's parts.
        unit.partsContainer.AddSprite("fx/shadow", -1).Scaled(figure.Extent.X * 1.15f);
        Color aura = (figure.IsGolem ? Effects.Lamplight : Effects.Gloom).WithAlpha(0.3f);
        pose.AddGlow(aura, figure.Extent.Y * 2, -2).At(0, figure.Extent.Y / 2);
        // Assemble scales the "Figure" node itself. Extent already includes that scale, so the
        // shadow and aura have to stay outside this node or they would be scaled twice.
        unit.walkAnimator = figure.Assemble(pose.AddChild("Figure"), palette);
        return pose;
    }

    /// <summary>What every unit has. Returns the node for its pictures, which hits and deaths move.</summary>
    private static Node Frame(Unit unit, string name, float ground, float height, string animator)
    {
        Node node = new Node(name).With(unit);
        unit.partsContainer = node.AddChild("Parts").At(0, ground);
        // The sorting group keeps a unit's small orders among its own parts, so overlapping units
        // do not mix theirs. The health bar hangs outside it, where SignOrder counts against the
        // whole cave.
        unit.sortingGroup = unit.partsContainer.Add<SortingGroup>();
        unit.effectAnimator = unit.partsContainer.Add(new Animator(animator));
        // For robber0, 54 / 64 * 1.25 is 1.05 high. On a ground of -0.3 its centre is at 0.23 and
        // its health bar at 0.95.
        unit.hitPosition = node.AddChild("Centre").At(0, ground + (height / 2));
        unit.healthbar = Healthbar(node.AddChild("Health").At(0, ground + height + 0.2f));
        return unit.partsContainer.AddChild("pose");
    }

    private static UnitHealthbar Healthbar(Node node)
    {
        Node bar = node.AddSprite("units/bar_back", SignOrder).Node;
        // Only the width is stretched, and the fill and border hang from the bar and stretch with
        // it. The fill's offset of -0.5 thus comes to 0.9 tiles.
        bar.LocalScale = new Vector2(1.8f, 1);
        SpriteRenderer fill = bar.AddSprite("units/bar_fill", SignOrder + 1).At(-0.5f, 0);
        return node.Add(new UnitHealthbar
        {
            fill = fill.Node.Add<BaseFillBar2D>(),
            border = bar.AddSprite("units/bar_border", SignOrder + 2).Node,
            damageTextPrefab = new Template<UnitDamageText>(DamageText),
        });
    }

    /// <summary>A place for a picture that the game chooses.</summary>
    private static SpriteRenderer Blank(Node parent, int order) =>
        parent.AddChild("Icon").Add(new SpriteRenderer { SortingOrder = order });

    private static UnitDamageText DamageText()
    {
        var node = new Node("Damage");
        var text = new WorldText { FontSize = 0.42f, SortingOrder = SignOrder + 10 };
        // The text is a child raised by 0.3, so the node itself can be put at a point and the
        // number appears above it.
        return node.Add(new UnitDamageText { textMesh = node.AddChild("Text").At(0, 0.3f).Add(text) });
    }

    private static UnitEffects Ailments(Node node, Vector2 extent)
    {
        var effects = new UnitEffects
        {
            burnEffect = node.AddSprite("units/effect_burn", SignOrder - 1).Scaled(extent.X * 0.5f).Node,
            frostEffect = node.AddSprite("units/effect_frost", SignOrder - 1).Scaled(extent.X * 0.65f).Node,
            knockbackEffect = node.AddSprite("units/effect_knockback", SignOrder - 1).At(0, extent.Y * 0.85f).Node,
            darkEffect =
                node.AddSprite("units/effect_dark", SignOrder - 2).At(0, extent.Y / 2).Scaled(extent.Y * 0.9f).Node,
        };
        node.With(new Animator("unitAilments"), effects);
        return effects;
    }

    private static UnitBuffs Buffs(Node node)
    {
        const int ResistancesAndStats = 7;
        // The seven icons begin without a picture and all in the same place.
        return node.Add(new UnitBuffs
        {
            distance = 0.6f,
            icons = [.. Enumerable.Range(0, ResistancesAndStats).Select(_ => Blank(node, SignOrder))],
            speedSprites = Signs("speed"),
            defenseSprites = Signs("defense"),
            powerSprites = Signs("power"),
        });

        // The increase comes first and the decrease second. Both are sprites in an unnamed pair,
        // so the compiler would not notice a swap.
        static (Sprite, Sprite) Signs(string stat) =>
            (Assets.Get<Sprite>($"units/{stat}_boost"), Assets.Get<Sprite>($"units/{stat}_reduce"));
    }
}
