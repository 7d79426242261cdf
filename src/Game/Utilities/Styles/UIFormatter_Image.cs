namespace Lanterndeep.Game.Utilities.Styles;

/// <summary>Gives its node's interface image, or else its sprite, one variant of a style.</summary>
public sealed class UIFormatter_Image : Component
{
    public UIValue_Sprite? sprite;
    public UIValue_Color? color;

    public void Apply(int index)
    {
        UiImage? image = Node.Get<UiImage>();
        SpriteRenderer? renderer = image == null ? Node.Get<SpriteRenderer>() : null;
        if (sprite is { IsEmpty: false })
        {
            image?.Sprite = sprite.Get(index);
            renderer?.Sprite = sprite.Get(index);
        }

        if (color is { IsEmpty: false })
        {
            image?.Color = color.Get(index);
            renderer?.Color = color.Get(index);
        }
    }
}
