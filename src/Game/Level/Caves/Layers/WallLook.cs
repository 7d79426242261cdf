namespace Lanterndeep.Game.Level.Caves.Layers;

/// <summary>
/// One kind of wall. Unturned, an end points up, a line stands, a corner goes right and down, a tee down.
/// </summary>
public sealed class WallLook
{
    public Sprite post = null!;
    public Sprite end = null!;
    public Sprite line = null!;
    public Sprite corner = null!;
    public Sprite tee = null!;
    public Sprite cross = null!;

    /// <summary>The beams towards the given sides, and the angle to turn them by. A lone post has none.</summary>
    public (Sprite?, float) Beams(bool left, bool right, bool up, bool down) => (left, right, up, down) switch
    {
        (true, true, true, true) => (cross, 0),
        (true, true, false, true) => (tee, 0),
        (false, true, true, true) => (tee, 90),
        (true, true, true, false) => (tee, 180),
        (true, false, true, true) => (tee, 270),
        (false, false, true, true) => (line, 0),
        (true, true, false, false) => (line, 90),
        (false, true, false, true) => (corner, 0),
        (false, true, true, false) => (corner, 90),
        (true, false, true, false) => (corner, 180),
        (true, false, false, true) => (corner, 270),
        (false, false, true, false) => (end, 0),
        (true, false, false, false) => (end, 90),
        (false, false, false, true) => (end, 180),
        (false, true, false, false) => (end, 270),
        (false, false, false, false) => (null, 0),
    };
}
