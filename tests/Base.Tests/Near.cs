namespace Lanterndeep.Base.Tests;

/// <summary>Counts two vectors as equal when they lie within a distance of each other.</summary>
internal sealed class Near(float tolerance) : IEqualityComparer<Vector3>
{
    public bool Equals(Vector3 x, Vector3 y) => Vector3.Distance(x, y) <= tolerance;

    public int GetHashCode(Vector3 obj) => 0;
}
