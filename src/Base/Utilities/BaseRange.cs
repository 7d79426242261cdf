namespace Lanterndeep.Base.Utilities;

/// <summary>An authored interval, written "[min, max]", or as one number for both.</summary>
public readonly record struct BaseRange(float min, float max) : IContentValue<BaseRange>
{
    public static BaseRange Read(ContentNode node)
    {
        Vector2 ends = node.IsScalar ? new Vector2(node.As<float>()) : node.As<Vector2>();
        return new BaseRange(ends.X, ends.Y);
    }

    public float GetRandom() => Rng.Range(min, max);

    public float GetLerp(float l) => MathUtil.Lerp(min, max, l);
}
