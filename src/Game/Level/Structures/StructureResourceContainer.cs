namespace Lanterndeep.Game.Level.Structures;

/// <summary>A slot of a structure, which holds one unit.</summary>
public sealed class StructureResourceContainer : ResourceContainer
{
    private const float ClaimedAlpha = 0.8f;
    private const float ExpectedAlpha = 0.1f;

    public StructureResourceContainerGroup group = null!;

    /// <summary>Null for a slot that is never shown.</summary>
    public SpriteRenderer? resourceIcon;

    public override void UpdateContainer()
    {
        if (resourceIcon != null)
        {
            bool filled = HasAnyResource();
            ResourceSpec? shown = filled ? ResourceSpec : claimed ? group.resourceSpec : null;
            resourceIcon.Sprite = shown?.icon;
            resourceIcon.Color = Color.White.WithAlpha(!filled ? ExpectedAlpha : claimed ? ClaimedAlpha : 1);
        }

        Hub.UpdateQueue.resources = true;
        group.UpdateImportance();
    }
}
