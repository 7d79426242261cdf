using System.Reflection;

namespace Lanterndeep.Engine.Objects;

/// <summary>The running components that override one recurring step, in the order in which they began to run.</summary>
internal sealed class StepList(Step step)
{
    private readonly List<Component?> members = [];
    private readonly Dictionary<Type, bool> overridingTypes = [];

    public void Track(Component component)
    {
        ref int slot = ref component.StepSlots[(int)step];
        if (component.IsRunning && Overrides(component.GetType()))
        {
            slot = members.Count;
            members.Add(component);
        }
        else if (slot >= 0)
        {
            members[slot] = null;
            slot = -1;
        }
    }

    public void Run()
    {
        CloseGaps();

        // Whoever joins during the pass waits for the next one, so that nobody runs twice in a frame.
        for (int i = 0, count = members.Count; i < count; i++)
        {
            if (members[i] is { HasStarted: true } component)
            {
                component.Run(step);
            }
        }
    }

    private void CloseGaps()
    {
        int kept = 0;
        for (int i = 0; i < members.Count; i++)
        {
            if (members[i] is { } component)
            {
                component.StepSlots[(int)step] = kept;
                members[kept++] = component;
            }
        }

        members.RemoveRange(kept, members.Count - kept);
    }

    private bool Overrides(Type type)
    {
        if (!overridingTypes.TryGetValue(type, out bool overrides))
        {
            MethodInfo method = type.GetMethod($"On{step}", BindingFlags.Instance | BindingFlags.NonPublic, [])!;
            overridingTypes[type] = overrides = method.DeclaringType != typeof(Component);
        }

        return overrides;
    }
}
