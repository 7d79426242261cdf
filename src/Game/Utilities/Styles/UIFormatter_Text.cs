namespace Lanterndeep.Game.Utilities.Styles;

/// <summary>Gives its node's label one variant of a style.</summary>
public sealed class UIFormatter_Text : Component
{
    public UIValue_Font? font;
    public UIValue_FloatRange? fontSizeRange;
    public UIValue_Color? color;

    public void Apply(int index)
    {
        Label label = Node.Require<Label>();
        if (font is { IsEmpty: false })
        {
            label.Face = font.Get(index);
        }

        if (fontSizeRange is { IsEmpty: false })
        {
            label.MinFontSize = fontSizeRange.Get(index).min;
            label.FontSize = fontSizeRange.Get(index).max;
        }

        if (color is { IsEmpty: false })
        {
            label.Color = color.Get(index);
        }
    }
}
