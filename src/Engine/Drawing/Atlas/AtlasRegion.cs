namespace Lanterndeep.Engine.Drawing.Atlas;

/// <summary>Where one raster of a sprite lies on a page, in texels from the top left.</summary>
internal sealed record AtlasRegion(AtlasPage Page, Vector2 Origin, Vector2 Size);
