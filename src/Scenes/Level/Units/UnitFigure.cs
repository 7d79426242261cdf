namespace Lanterndeep.Scenes.Level.Units;

/// <summary>How the parts of a walking unit fit together, in the units of its pictures.</summary>
/// <param name="Id">The unit's id, with which the names of its pictures begin.</param>
/// <param name="Hip">The height of the body over the ground.</param>
/// <param name="Stance">How far each leg stands from the middle.</param>
/// <param name="Shoulder">Where the near arm hangs on the body. A wide unit without arms walks on four legs.</param>
/// <param name="Size">The whole figure's width and height.</param>
internal sealed record UnitFigure(string Id, float Hip, float Stance, Vector2 Size, Vector2? Shoulder = null)
{
    private const float Pixel = 1f / 64;
    private const float FourLeggedStance = 12;

    private static readonly Color FarSide = new(0.7f, 0.7f, 0.75f);

    public bool IsGolem => Id.StartsWith("golem", StringComparison.Ordinal);

    /// <summary>In tiles.</summary>
    public Vector2 Extent => Size * Pixel * Scale;

    /// <summary>The small ones are drawn larger, so that they can be told apart from afar.</summary>
    private float Scale => Size.Y < 90 ? 1.25f : 1.05f;

    /// <summary>Builds the parts under a node that stands on the ground, and returns what makes them walk.</summary>
    public Animator Assemble(Node feet, string palette)
    {
        SpriteRenderer body = Part(feet, "body", "body", 3, new Vector2(0, Hip));
        Part(feet, "leg", "frontLeg", 2, new Vector2(Stance, Hip));
        Part(feet, "leg", "backLeg", 2, new Vector2(-Stance, Hip));
        if (Shoulder is { } shoulder)
        {
            Part(body.Node, "arm", "nearArm", 4, shoulder);
            Part(body.Node, "arm", "farArm", 0, shoulder with { X = -shoulder.X }).Tinted(FarSide);
        }
        else if (Stance >= FourLeggedStance)
        {
            Part(feet, "leg", "farFrontLeg", 1, new Vector2(Stance * 0.6f, Hip + 2)).Tinted(FarSide);
            Part(feet, "leg", "farBackLeg", 1, new Vector2(-Stance * 0.6f, Hip + 2)).Tinted(FarSide);
        }

        // The taller, the slower the stride.
        return feet.Scaled(Scale).Add(new Animator("unitWalk") { Speed = 1.35f / Extent.Y });

        SpriteRenderer Part(Node parent, string picture, string name, int order, Vector2 place) =>
            parent.AddSprite($"units/{Id}_{picture}{palette}", order, name).At(place * Pixel);
    }
}
