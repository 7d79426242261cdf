namespace Lanterndeep.Scenes.Level.Map;

/// <summary>A dotted path from one entrance to another.</summary>
public sealed class MapPath
{
    /// <summary>The id of a cave or site on the same map.</summary>
    public string to = null!;

    /// <summary>The corners on the way, which are rounded off.</summary>
    public List<Vector2> via = [];
}
