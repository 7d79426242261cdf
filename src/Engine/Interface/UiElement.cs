namespace Lanterndeep.Engine.Interface;

/// <summary>A component that lives in the rectangle of an interface node.</summary>
public abstract class UiElement : Component
{
    public UiRect Rect { get; private set; } = null!;

    private protected override void OnAttach()
    {
        Rect = Node.Rect();
        Rect.Invalidate();
    }

    /// <summary>Stores a setting that bears on the layout, and says whether it is new.</summary>
    private protected bool Change<T>(ref T setting, T value)
    {
        bool isNew = Replace(ref setting, value);
        if (isNew)
        {
            Rect?.Invalidate();
        }

        return isNew;
    }
}
