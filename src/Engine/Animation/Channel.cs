namespace Lanterndeep.Engine.Animation;

/// <summary>One number of a part's pose. Those before <see cref="Visible"/> can be blended.</summary>
internal enum Channel
{
    X,
    Y,
    Angle,
    ScaleX,
    ScaleY,
    Red,
    Green,
    Blue,
    Alpha,
    Flash,
    Visible,
    Sprite,
}
