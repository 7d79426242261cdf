namespace Lanterndeep.Game.Utilities;

/// <summary>One part of a figure and its place in the figure's own stack.</summary>
public sealed class RendererOrder
{
    public int order;
    public Drawable renderer = null!;
}
