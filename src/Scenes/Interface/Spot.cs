namespace Lanterndeep.Scenes.Interface;

/// <summary>A corner, the middle of an edge or the centre of a rectangle, in reading order.</summary>
public enum Spot
{
    TopLeft,
    Top,
    TopRight,
    Left,
    Center,
    Right,
    BottomLeft,
    Bottom,
    BottomRight,
}
