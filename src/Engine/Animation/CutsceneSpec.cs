namespace Lanterndeep.Engine.Animation;

/// <summary>A timeline that plays once. See <see cref="Keyframes"/> for the keys; to zoom, scale a set.</summary>
/// <example><code>
/// CutsceneSpec intro:
///   length: 20
///   cues: {0: music, 6.5: secondCaption}
///   keys:
///     mountain.scale: linear 0:1 7:1.2
///     mountain.alpha: 0:0 1:1 6:1 7:0
///     cave.visible: 0:0 6:1
/// </code></example>
public sealed class CutsceneSpec : Asset
{
    /// <summary>In seconds.</summary>
    public float length = 1;

    /// <summary>By second, the names of what the scene should do then, such as a sound or a caption.</summary>
    public Dictionary<float, string> cues = [];

    public Keyframes keys = Keyframes.None;
}
