namespace Lanterndeep.Engine.Drawing.World;

/// <summary>How a sprite fills a size that is not its own.</summary>
public enum SpriteDrawMode
{
    Stretched,
    Sliced,
    Tiled,
}
