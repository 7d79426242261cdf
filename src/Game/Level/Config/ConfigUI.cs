namespace Lanterndeep.Game.Level.Config;

/// <summary>Icons and colours that the level's code chooses between at run time.</summary>
public sealed class ConfigUI : Asset
{
    public IconsParams iconParams = null!;
    public ColorParams colorParams = new();
}
