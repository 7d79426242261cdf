namespace Lanterndeep.Base.Utilities.Input;

/// <summary>Anything that can be pressed. It is registered while it is switched on.</summary>
public class BaseInputListener : Component
{
    /// <summary>Only the highest visible group receives input, and group 0 always.</summary>
    public int inputGroup;

    private readonly InputRegistry registry = InputRegistry.Current;

    public virtual bool IsListenerVisible() => IsRunning;

    public virtual bool IsListenerReceivingInput() =>
        IsListenerVisible() && (inputGroup == 0 || inputGroup == registry.TopGroup);

    public virtual void SetInteractable(bool state)
    {
    }

    public virtual bool IsInteractable() => true;

    /// <summary>A camera found this listener under a tap.</summary>
    public virtual void Press(bool doublePress)
    {
    }

    protected override void OnEnable() => registry.Add(this);

    protected override void OnDisable() => registry.Remove(this);
}
