namespace Lanterndeep.Scenes.Interface;

/// <summary>Sizes and places a piece of a layout. Lengths are pixels at 1280x720.</summary>
public static class Placing
{
    public static T Size<T>(this T self, float side)
        where T : SceneObject => self.Size(side, side);

    public static T Size<T>(this T self, float width, float height)
        where T : SceneObject => self.Width(width).Height(height);

    public static T Width<T>(this T self, float width)
        where T : SceneObject => self.Set(rect => rect.Width = width);

    public static T Height<T>(this T self, float height)
        where T : SceneObject => self.Set(rect => rect.Height = height);

    public static T MinWidth<T>(this T self, float width)
        where T : SceneObject => self.Set(rect => rect.MinSize = rect.MinSize with { X = width });

    public static T MinHeight<T>(this T self, float height)
        where T : SceneObject => self.Set(rect => rect.MinSize = rect.MinSize with { Y = height });

    public static T MaxWidth<T>(this T self, float width)
        where T : SceneObject => self.Set(rect => rect.MaxSize = rect.MaxSize with { X = width });

    /// <summary>Takes a share of the spare length of its row or column, and gives way first when room lacks.</summary>
    public static T Grow<T>(this T self, float share = 1)
        where T : SceneObject => self.Set(rect => rect.Flex = share);

    /// <summary>Where it lies across its row or column, or (with <paramref name="y"/>) within its stack.</summary>
    public static T AlignSelf<T>(this T self, Align align, Align? y = null)
        where T : SceneObject => self.Set(rect => (rect.AlignX, rect.AlignY) = (align, y ?? align));

    /// <summary>
    /// Leaves any layout and sticks to a spot of its parent, so far inwards; from a middle, so far right and up.
    /// </summary>
    public static T Pin<T>(this T self, Spot spot, float x = 0, float y = 0)
        where T : SceneObject => self.Set(rect =>
        {
            (int row, int column) = Math.DivRem((int)spot, 3);
            rect.Floating = true;
            rect.AnchorMin = rect.AnchorMax = rect.Pivot = new Vector2(column / 2f, 1 - (row / 2f));
            rect.AnchoredPosition = new Vector2(column == 2 ? -x : x, row == 0 ? -y : y);
        });

    /// <summary>Leaves any layout and covers its parent, but for a margin all round.</summary>
    public static T Fill<T>(this T self, float margin = 0)
        where T : SceneObject => self.Fill(margin, margin, margin, margin);

    public static T Fill<T>(this T self, float left, float top, float right, float bottom)
        where T : SceneObject => self.Set(rect =>
        {
            rect.Floating = true;
            (rect.AnchorMin, rect.AnchorMax, rect.Pivot) = (Vector2.Zero, Vector2.One, new Vector2(0.5f));
            rect.SizeDelta = -new Vector2(left + right, top + bottom);
            rect.AnchoredPosition = new Vector2(left - right, bottom - top) / 2;
        });

    /// <summary>Cuts its children off at its edges.</summary>
    public static T Clipped<T>(this T self)
        where T : SceneObject => self.Set(rect => rect.ClipsChildren = true);

    /// <summary>Hands out its node, for a field that shows and hides it.</summary>
    public static T Into<T>(this T self, out Node node)
        where T : SceneObject
    {
        node = self.AsNode();
        return self;
    }

    /// <summary>Hands out another component of its node: its <see cref="UiRect"/>, say, or a surface's image.</summary>
    public static T Into<T, TPart>(this T self, out TPart part)
        where T : SceneObject
        where TPart : Component
    {
        part = self.AsNode().Require<TPart>();
        return self;
    }

    public static T Gap<T>(this T layout, float gap)
        where T : Layout
    {
        layout.Spacing = gap;
        return layout;
    }

    public static T Padded<T>(this T layout, float horizontal, float? vertical = null)
        where T : Layout
    {
        layout.Padding = new Insets(horizontal, vertical ?? horizontal);
        return layout;
    }

    /// <summary>Where its children lie.</summary>
    public static T Aligned<T>(this T layout, Align x, Align? y = null)
        where T : Layout
    {
        (layout.AlignX, layout.AlignY) = (x, y ?? layout.AlignY);
        return layout;
    }

    /// <summary>Its children keep their own size and gather in the middle.</summary>
    public static T Centered<T>(this T layout)
        where T : Layout => layout.Aligned(Align.Center, Align.Center);

    private static T Set<T>(this T self, Action<UiRect> change)
        where T : SceneObject
    {
        change(self.AsNode().Rect());
        return self;
    }
}
