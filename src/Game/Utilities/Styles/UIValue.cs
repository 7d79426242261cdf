namespace Lanterndeep.Game.Utilities.Styles;

/// <summary>One property of a style, with a value for each of its variants.</summary>
public abstract class UIValue<T> : Asset
{
    public List<T> values = [];

    public bool IsEmpty => values.Count == 0;

    /// <summary>
    /// The value of a variant. The last one stands for all that follow; an empty table has none to ask for.
    /// </summary>
    public T Get(int index) => values[Math.Clamp(index, 0, values.Count - 1)];
}

public sealed class UIValue_Sprite : UIValue<Sprite>;

public sealed class UIValue_Color : UIValue<Color>;

public sealed class UIValue_Font : UIValue<FontFace>;

public sealed class UIValue_FloatRange : UIValue<BaseRange>;
