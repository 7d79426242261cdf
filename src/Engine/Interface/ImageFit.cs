namespace Lanterndeep.Engine.Interface;

/// <summary>What an unsliced sprite does in a rectangle of other proportions.</summary>
public enum ImageFit
{
    Stretch,

    /// <summary>Keeps its proportions and shows whole.</summary>
    Inside,

    /// <summary>Keeps its proportions and is cropped to fill the rectangle.</summary>
    Cover,
}
