namespace Lanterndeep.Engine.Physics;

/// <summary>
/// Carries its node along at a velocity, in game time. It passes through colliders: its owner steers it.
/// </summary>
public sealed class RigidBody : Component
{
    public Vector3 Velocity { get; set; }

    /// <summary>A kinematic body stays where it is put.</summary>
    public bool IsKinematic { get; set; }

    protected override void OnFrame()
    {
        if (!IsKinematic)
        {
            Node.Position3 += Velocity * Clock.DeltaTime;
        }
    }
}
