namespace Lanterndeep.Game.Utilities.Effects;

/// <summary>Marks decoration that is too costly for a mobile device, and removes it there.</summary>
public sealed class ParticleRemover : Component
{
    protected override void OnCreate()
    {
        if (GlobalHub.Instance.IsMobile)
        {
            Node.Destroy();
        }
    }
}
