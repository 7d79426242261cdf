namespace Lanterndeep.Base.Utilities.Looks;

/// <summary>
/// An interface element: its anchored position and the alpha of its group, which is added if need be.
/// </summary>
public sealed class InterfaceLook(Node node) : Look(node)
{
    private readonly UiRect rect = node.Rect();

    public UiGroup Group { get; } = node.GetOrAdd<UiGroup>();

    public override Vector3 Position
    {
        get => new(rect.AnchoredPosition, 0);
        set => rect.AnchoredPosition = value.AsVector2();
    }

    public override float Alpha
    {
        get => Group.Alpha;
        set => Group.Alpha = MathUtil.Clamp01(value);
    }
}
