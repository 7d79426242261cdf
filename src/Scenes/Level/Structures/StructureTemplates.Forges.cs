/*
 * Builds the forges, farms and smiths from one table, and the marker with a build button. The
 * shared Register makes a template of each table row, which calls Forge with that row. The row's
 * id leads to its spec and pictures, and the id's first word to its ornaments and type. The type
 * in turn decides which trays stand beside the building.
 */
namespace Lanterndeep.Scenes.Level.Structures;

public static partial class StructureTemplates
{
    /// <summary>
    /// A new row is registered without further code, but its id needs a StructureSpec, a picture
    /// "structures/ID" and another ending in "_part". Its first word needs ornaments for stages 1
    /// to 3.
    /// </summary>
    private static readonly Workshop[] Workshops =
    [
        new("forgeSteel", "workSpin", new(0.88f, -0.25f), "forge_smoke", new(0, 1.35f), "#b9b2c9"),
        new("forgeGolem", "workStamp", new(0, 1.19f), "forge_sparks", new(0, 0.25f), "#ffd77e"),
        new("forgeWater", "workSpin", new(-0.81f, -0.34f), "forge_sparks", new(-0.81f, 0.1f), "#63c8ff"),
        new("forgeOil", "workRock", new(-0.12f, 0.69f), "forge_smoke", new(0.85f, 0.15f), "#5b5873"),
        new("forgeUranium", "workSpin", new(0, -0.06f), "forge_smoke", new(0, 1.05f), "#b4f080"),
        new("forgeDarkCrystal", "workFloat", new(0, 0.53f), "forge_sparkle", new(0, 0.3f), "#e58cff"),
        new("farmFlower", "workSpin", new(0, 1.09f), "forge_sparkle", new(0, -0.1f), "#ffe08a"),
        new("farmFruit", "workSway", new(0, -0.09f), "forge_sparkle", new(0, 0.6f), "#c8ffb0"),
        new("farmMagicDust", "workSpin", new(0, 0.53f), "forge_sparkle", new(0, 0.3f), "#93c0ff"),
        new("smithPotions", "workFloat", new(-0.25f, -0.2f), "forge_smoke", new(-0.25f, 1.05f), "#ff9fb0"),
        new("smithWeapons", "workHammer", new(0.75f, 0.09f), "forge_sparks", new(0, -0.2f), "#ffb347"),
    ];

    public static ForgeMarker ForgeMarker()
    {
        var marker = new ForgeMarker();
        Node node = new Node(nameof(ForgeMarker)).With(marker);
        node.AddSprite("structures/forgeMarker", BaseOrder);
        // The ring and the icon hang from the disc, so they share its place and scale: the icon
        // ends up at 0.85 * 0.75, about 0.64.
        marker.markerButton = node.AddSprite("markers/disc", ButtonOrder).At(0, 0.1f).Scaled(0.85f).Node;
        marker.borderRenderer = marker.markerButton.AddSprite("markers/ring", ButtonOrder + 1);
        marker.markerButton.AddSprite("structures/icons/build", ButtonOrder + 2).Scaled(0.75f)
            .With(new Animator("beckon"));
        marker.inputListener = Listen(node, new Vector2(2.6f, 1.8f), marker.Press);
        return marker;
    }

    private static Forge Forge(Workshop workshop)
    {
        var forge = new Forge { structureSpec = Assets.Get<StructureSpec>(workshop.Id), forgeType = workshop.Type };
        Node node = new Node(workshop.Id).With(forge);
        Node building = node.AddChild("Building");
        building.AddSprite($"structures/{workshop.Id}", BodyOrder, "body");
        building.AddSprite($"structures/{workshop.Id}_part", BodyOrder + 1, "part").At(workshop.Hinge);
        forge.workingAnimator = building.Add(new Animator(workshop.Motion));
        // The position in this list counts: the bare building is at 0, and the ornaments of stages
        // 1 to 3 follow at their own number. Stage 3 has order 51 and lies behind the body at 60,
        // while stages 1 and 2 lie in front at 71 and 70.
        forge.forgeLevel =
        [
            building,
            node.AddSprite($"structures/{workshop.Family}_stage1", DetailOrder + 1).Node,
            node.AddSprite($"structures/{workshop.Family}_stage2", DetailOrder).Node,
            node.AddSprite($"structures/{workshop.Family}_stage3", BaseOrder + 1).Node,
        ];
        forge.workingEffect =
            node.AddParticles(workshop.Effect, DetailOrder).At(workshop.Vent).Tinted(Color.Parse(workshop.Tint)).Node;
        forge.dial = Dial(node, 0.85f, turns: true).At(0, -1.1f);
        forge.inputListener = Listen(node, new Vector2(3), forge.Press);
        // Each tray has two rows of two slots and is 0.96 high, so with 1.1 between their middles
        // a gap of 0.14 remains. The list has to exist before the switch below, which may add to
        // it.
        forge.inputGroups =
            [Tray(node, 2, output: false).At(-TrayX, 0.4f), Tray(node, 2, output: false).At(-TrayX, -0.7f)];
        // A smith gets a third input tray and no output tray. A farm gets three outputs of four
        // slots each, and a forge a single one of ten.
        switch (workshop.Type)
        {
            case ForgeType.item:
                forge.inputGroups.Add(Tray(node, 2, output: false).At(TrayX, -0.7f));
                break;
            case ForgeType.farm:
                forge.outputGroups = [.. new[] { 1f, 0, -1 }.Select(y => Tray(node, 2, output: true).At(TrayX, y))];
                break;
            default:
                forge.outputGroups = [Tray(node, 5, output: true).At(TrayX, 0)];
                break;
        }

        return forge;
    }

    /// <summary>
    /// The looks of a forge, farm or smith: how and where its part moves, and what it gives off at work.
    /// </summary>
    private sealed record Workshop(string Id, string Motion, Vector2 Hinge, string Effect, Vector2 Vent, string Tint)
    {
        /// <summary>The first word of the id, which also names the ornaments.</summary>
        public string Family => string.Concat(Id.TakeWhile(char.IsLower));

        /// <summary>
        /// The family ends before the first character that is not a lower case letter: "farmFlower"
        /// gives "farm" and "smithPotions" gives "smith". Any other first word counts as a normal
        /// forge.
        /// </summary>
        public ForgeType Type => Family switch
        {
            "farm" => ForgeType.farm,
            "smith" => ForgeType.item,
            _ => ForgeType.normal,
        };
    }
}
