namespace Lanterndeep.Scenes.Pictures;

/// <summary>The five lands that hang in the great cavern, on the menu's map and in the cinematics.</summary>
internal static class Lands
{
    private const int StepsOrder = 10;
    private const int BorderOrder = 11;
    private const int LandOrder = 12;
    private const int LightOrder = 13;

    /// <summary>Where the stepping stones, which are one picture, expect them.</summary>
    private static readonly Dictionary<string, Vector2> Places = new()
    {
        ["forest"] = new(-7, 1.5f),
        ["ice"] = new(-3.5f, -2.6f),
        ["desert"] = new(0, 1.5f),
        ["lava"] = new(3.5f, -2.6f),
        ["dark"] = new(7, 1.1f),
    };

    public static void Steps(Node map) => map.AddSprite("menu/steps", StepsOrder);

    public static Node Add(Node map, string region)
    {
        Node land = map.AddSprite($"menu/{region}", LandOrder).At(Places[region]).Node;
        Scenery.Particles(land, $"land_{region}", LightOrder).At(0, 1);
        return land;
    }

    public static SpriteRenderer Border(Node land, string region) =>
        land.AddSprite($"menu/{region}_border", BorderOrder);

    /// <summary>Eyes in the land's cave, and the murk that rises from it.</summary>
    public static Node Gloom(Node land)
    {
        Node gloom = land.AddChild("Gloom");
        gloom.AddSprite("map/mouth_gloom", LightOrder).At(0, 0.05f).Scaled(0.6f).With(Scenery.Motion("blink"));
        Scenery.Particles(gloom, "land_murk", LightOrder).At(0, 0.3f);
        return gloom;
    }

    /// <summary>The land's cave alight, with a worker dancing before it.</summary>
    public static Node Light(Node land)
    {
        Node light = land.AddChild("Light");
        light.AddSprite("sites/lit", LightOrder).At(0, 0.05f).Scaled(1.1f);
        Scenery.Glow(light, 4, LightOrder).At(0, 0.5f);
        Scenery.Particles(light, "logo_embers", LightOrder).At(0, 0.6f).Scaled(0.3f);
        Scenery.Worker(light, Pose.Hop, 0.42f, LightOrder + 1).At(0.75f, -0.15f);
        return light;
    }
}
