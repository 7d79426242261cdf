namespace Lanterndeep.Engine.Interface.Layouts;

/// <summary>The least room that something needs along one axis, and the room that it would like.</summary>
public readonly record struct Extent(float Min, float Preferred)
{
    public static Extent Exactly(float size) => new(size, size);

    /// <summary>The extent that holds either of two things.</summary>
    public static Extent Max(Extent a, Extent b) => new(Math.Max(a.Min, b.Min), Math.Max(a.Preferred, b.Preferred));

    public static Extent operator +(Extent a, Extent b) => new(a.Min + b.Min, a.Preferred + b.Preferred);
}
