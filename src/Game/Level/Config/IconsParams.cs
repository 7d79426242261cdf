namespace Lanterndeep.Game.Level.Config;

/// <summary>Pictures for things that have no spec of their own.</summary>
public sealed class IconsParams
{
    public Sprite buildQueueIcon = null!;
    public Sprite demolishQueueIcon = null!;
    public Sprite unknownRoomIcon = null!;
}
