namespace Lanterndeep.Engine.Drawing.Effects;

/// <summary>The look of a camera's picture: bloom, then grading, then a vignette.</summary>
/// <example><code>
/// PostProcessProfile[]:
///   forestCave: {bloom: 0.5, vignette: 0.5, saturation: 1.1, tint: "#fff6ea", shadows: "#020806"}
/// </code></example>
public sealed class PostProcessProfile : Asset
{
    /// <summary>How strongly bright things glow; 0 is off.</summary>
    public float bloom;

    /// <summary>The brightness, from 0 to 1, at which things begin to glow.</summary>
    public float bloomThreshold = 0.6f;

    /// <summary>How far the corners fade to <see cref="vignetteColor"/>, from 0 to 1.</summary>
    public float vignette;
    public Color vignetteColor = Color.Black;

    public float brightness = 1;
    public float contrast = 1;
    public float saturation = 1;

    /// <summary>What white becomes.</summary>
    public Color tint = Color.White;

    /// <summary>What black becomes.</summary>
    public Color shadows = Color.Black;
}
