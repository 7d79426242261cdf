/*
 * Extends the shared player logic into depth: two more probes run after the four planar ones, and
 * Reaches drops colliders that overlap in the plane but lie too far away in depth.
 */
namespace Lanterndeep.Base.Controllers;

/// <summary>A player drawn as a mesh, who also feels what is in front and behind.</summary>
public class BasePlayer : BasePlayerCore
{
    public float collideBoxHalfSize = 0.001f;

    /// <summary>
    /// Equal to collideBoxHalfSize, so by default the probe's inner face lies flush with the
    /// collider's side.
    /// </summary>
    public BasePlayer() => collideBoxOffset = 0.001f;

    public bool collidingFront { get; private set; }

    public bool collidingBack { get; private set; }

    protected override float ProbeThickness => 2 * collideBoxHalfSize;

    public override void UpdateCollisions()
    {
        base.UpdateCollisions();
        collidingFront = Probe(-Vector3.UnitZ);
        collidingBack = Probe(Vector3.UnitZ);
    }

    protected override Drawable? FindPicture() => Node.GetInChildren<MeshRenderer>();

    protected override void PlaceAtStart() => Node.Position3 = startPos;

    /// <summary>
    /// Two depth ranges meet when their centres are at most half their summed thickness apart:
    /// depths 1 and 0.501 with thicknesses 1 and 0.002 give 0.499 &lt;= 0.501, a touch.
    /// </summary>
    protected override bool Reaches(Collider2D other, float probeDepth, float probeThickness) =>
        MathF.Abs(other.Node.Depth - probeDepth) <= (other.Thickness + probeThickness) / 2;
}
