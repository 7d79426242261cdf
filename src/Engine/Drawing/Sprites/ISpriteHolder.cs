namespace Lanterndeep.Engine.Drawing.Sprites;

/// <summary>A component that shows one sprite, which an animation may swap.</summary>
public interface ISpriteHolder
{
    Sprite? Sprite { get; set; }
}
