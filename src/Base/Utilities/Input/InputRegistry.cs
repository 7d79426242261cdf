namespace Lanterndeep.Base.Utilities.Input;

/// <summary>
/// The listeners that are switched on, in the order in which they were, and the highest group among them.
/// </summary>
internal sealed class InputRegistry
{
    private readonly HashSet<BaseInputListener> members = [];

    public static InputRegistry Current => Runtime.Current.Service<InputRegistry>();

    public List<BaseInputListener> Listeners { get; } = [];

    public int TopGroup { get; private set; }

    /// <summary>A listener came or went since the top group was worked out.</summary>
    public bool IsStale { get; private set; }

    public void Add(BaseInputListener listener)
    {
        if (members.Add(listener))
        {
            Listeners.Add(listener);
            IsStale = true;
        }
    }

    public void Remove(BaseInputListener listener)
    {
        if (members.Remove(listener))
        {
            Listeners.Remove(listener);
            IsStale = true;
        }
    }

    public void UpdateTopGroup()
    {
        IsStale = false;
        TopGroup = int.MinValue;
        foreach (BaseInputListener listener in Listeners)
        {
            if (listener.IsListenerVisible())
            {
                TopGroup = Math.Max(TopGroup, listener.inputGroup);
            }
        }
    }
}
