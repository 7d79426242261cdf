namespace Lanterndeep.Engine.Interface;

/// <summary>Fades its node and everything below it together, or keeps the pointer from them.</summary>
public sealed class UiGroup : UiElement
{
    public float Alpha { get; set; } = 1;

    /// <summary>While false, its content still blocks the pointer, which meets only the canvas.</summary>
    public bool Interactable { get; set; } = true;

    /// <summary>While false, the pointer passes through its content.</summary>
    public bool BlocksPointer { get; set; } = true;

    public bool IgnoreParentGroups { get; set; }

    private protected override void OnAttach()
    {
        base.OnAttach();
        Rect.Group = this;
    }
}
