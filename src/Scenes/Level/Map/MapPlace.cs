namespace Lanterndeep.Scenes.Level.Map;

/// <summary>The entrance of either a cave or an expedition site.</summary>
public sealed class MapPlace
{
    public CaveSpec? cave;
    public ExpeditionSpec? site;

    /// <summary>Where the middle of its threshold is.</summary>
    public Vector2 at;
    public Sprite picture = null!;

    /// <summary>The ways to the places that are unlocked by completing this one.</summary>
    public List<MapPath> paths = [];

    public string Id => cave?.id ?? site?.id ?? throw new ContentException($"The place at {at} names no cave or site.");
}
