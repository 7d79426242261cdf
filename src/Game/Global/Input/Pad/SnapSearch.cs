namespace Lanterndeep.Game.Global.Input.Pad;

/// <summary>The geometry of stepping from one element to the next.</summary>
public static class SnapSearch
{
    /// <summary>Lets an element that lies exactly on the widest angle count, whatever the rounding.</summary>
    private const float AngleSlack = 0.001f;

    /// <summary>The larger of a direction's two parts; x when they are equal.</summary>
    public static Vector2 DominantAxis(Vector2 direction) =>
        MathF.Abs(direction.X) >= MathF.Abs(direction.Y) ? direction with { Y = 0 } : direction with { X = 0 };

    /// <summary>How poor a step to something at that offset is. Infinite when it lies too far aside.</summary>
    public static float Score(Vector2 direction, Vector2 offset, ConfigInput config)
    {
        if (MathUtil.AngleBetween(direction, offset) > config.gamepad_snapping_allowedAngle + AngleSlack)
        {
            return float.PositiveInfinity;
        }

        Vector2 ahead = direction.Normalized();
        float along = MathF.Abs(Vector2.Dot(offset, ahead));
        float across = MathF.Abs(Vector2.Cross(offset, ahead));
        return MathF.Pow(along, config.gamepad_snapping_paralelFactor)
            + MathF.Pow(across, config.gamepad_snapping_perpendicularFactor);
    }
}
