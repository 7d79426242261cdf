namespace Lanterndeep.Game.Level.Structures;

/// <summary>A slot of a structure, which holds one unit.</summary>
public sealed class StructureResourceContainer : ResourceContainer
{
    public StructureResourceContainerGroup group = null!;

    /// <summary>Null for a slot that is never shown.</summary>
    public SpriteRenderer? resourceIcon;

    public override void UpdateContainer()
    {
        if (resourceIcon != null)
        {
            ShowOn(resourceIcon, group.resourceSpec);
        }

        Hub.UpdateQueue.resources = true;
        group.UpdateImportance();
    }
}
