namespace Lanterndeep.Engine.Drawing.Sprites;

/// <summary>The four margins of a sliced sprite, in the picture's own units.</summary>
public readonly record struct SpriteBorder(float Left, float Top, float Right, float Bottom)
{
    public bool IsEmpty => this == default;
}
