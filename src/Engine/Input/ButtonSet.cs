using System.Runtime.CompilerServices;

namespace Lanterndeep.Engine.Input;

/// <summary>The buttons of one device (at most 128), with what changed in this frame.</summary>
public sealed class ButtonSet<T>
    where T : struct, Enum
{
    private UInt128 held;
    private UInt128 changed;

    public bool AnyWentDown => (held & changed) != 0;

    public bool AnyHeld => held != 0;

    internal bool AnyChanged => changed != 0;

    public bool IsHeld(T button) => (held & Bit(button)) != 0;

    public bool WentDown(T button) => (held & changed & Bit(button)) != 0;

    public bool WentUp(T button) => (~held & changed & Bit(button)) != 0;

    internal void BeginFrame() => changed = 0;

    /// <summary>Refuses a button's second change in one frame, so that the game sees both.</summary>
    internal bool TrySet(T button, bool down)
    {
        if (IsHeld(button) == down)
        {
            return true;
        }

        if ((changed & Bit(button)) != 0)
        {
            return false;
        }

        held ^= Bit(button);
        changed |= Bit(button);
        return true;
    }

    private static UInt128 Bit(T button) => UInt128.One << Unsafe.BitCast<T, int>(button);
}
