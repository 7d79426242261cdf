namespace Lanterndeep.Base.Utilities;

/// <summary>An authored interval of whole numbers, both ends included, written "[min, max]" or as one number.</summary>
public readonly record struct BaseRangeInt(int min, int max) : IContentValue<BaseRangeInt>
{
    public static BaseRangeInt Read(ContentNode node)
    {
        Vector2Int ends = node.IsScalar ? new Vector2Int(node.As<int>(), node.As<int>()) : node.As<Vector2Int>();
        return new BaseRangeInt(ends.X, ends.Y);
    }

    public int GetRandom() => min < max ? Rng.Range(min, max + 1) : min;

    public int GetLerp(float l) => MathUtil.RoundToInt(MathUtil.Lerp(min, max, l));
}
