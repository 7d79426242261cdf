namespace Lanterndeep.Engine.Drawing.World;

/// <summary>Lets a template name its pictures in one line each.</summary>
public static class SpriteBuilding
{
    /// <summary>Adds a child that shows a sprite. Unless named, it takes the last part of the sprite's id.</summary>
    public static SpriteRenderer AddSprite(this SceneObject parent, string id, int order = 0, string? name = null) =>
        parent.AddChild(name ?? id.Split('@')[0].Split('/')[^1])
            .Add(new SpriteRenderer { Sprite = Assets.Get<Sprite>(id), SortingOrder = order });

    public static T Tinted<T>(this T drawable, Color color)
        where T : Drawable
    {
        drawable.Color = color;
        return drawable;
    }

    /// <summary>Makes the sprite add light of a colour.</summary>
    public static SpriteRenderer Glowing(this SpriteRenderer renderer, Color color)
    {
        renderer.Additive = true;
        return renderer.Tinted(color);
    }
}
