namespace Lanterndeep.Game.Level.Structures.Turrets;

/// <summary>A turret's gun at one level.</summary>
public sealed class TurretGroup : Component
{
    public Node bulletSpawn = null!;
    public Animator animator = null!;

    public void Shoot() => animator.SetTrigger("Shoot");
}
