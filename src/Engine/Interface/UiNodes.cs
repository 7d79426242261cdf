namespace Lanterndeep.Engine.Interface;

public static class UiNodes
{
    /// <summary>The node's interface rectangle, which it gets when first asked.</summary>
    public static UiRect Rect(this Node node) => node.GetOrAdd<UiRect>();
}
