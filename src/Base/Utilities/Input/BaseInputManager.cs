namespace Lanterndeep.Base.Utilities.Input;

/// <summary>Knows every listener that is switched on, and settles once a frame which input group is on top.</summary>
public abstract class BaseInputManager<T> : BasePersistentSingleton<T>
    where T : BaseInputManager<T>, new()
{
    private readonly InputRegistry registry = InputRegistry.Current;

    /// <summary>
    /// The highest group among the visible listeners; the smallest number there is when none is visible.
    /// </summary>
    public int topGroup => registry.TopGroup;

    public virtual void AddInputListener(BaseInputListener listener) => registry.Add(listener);

    public virtual void RemoveInputListener(BaseInputListener listener) => registry.Remove(listener);

    /// <summary>The live list, in the order of registration. Showing or hiding anything changes it.</summary>
    public virtual List<BaseInputListener> GetInputListeners() => registry.Listeners;

    /// <summary>A list that is safe to walk while sending events. Pass one in to have it reused.</summary>
    public virtual List<BaseInputListener> GetInputListenersCopy(List<BaseInputListener>? into = null)
    {
        into ??= [];
        into.Clear();
        into.AddRange(registry.Listeners);
        return into;
    }

    public virtual void UpdateTopGroup() => registry.UpdateTopGroup();

    protected override void OnFrame()
    {
        if (registry.IsStale)
        {
            UpdateTopGroup();
        }
    }
}
