namespace Lanterndeep.Engine.Particles;

/// <summary>A number that each particle draws for itself, written <c>[least, most]</c> or as one number.</summary>
public readonly record struct Between(float Min, float Max) : IContentValue<Between>
{
    public float Largest => MathF.Max(MathF.Abs(Min), MathF.Abs(Max));

    public static Between Read(ContentNode node)
    {
        Vector2 ends = node.IsScalar ? new Vector2(node.As<float>()) : node.As<Vector2>();
        return new Between(ends.X, ends.Y);
    }

    public float Draw(RandomStream random) => random.Range(Min, Max);
}
