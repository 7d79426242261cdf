/*
 * Answers whether at least one of the given keys went down (Pressed, through GetKeyDown) or is
 * down (Held, through GetKey), stopping at the first match.
 */
namespace Lanterndeep.Game.Level.UI.Controls;

/// <summary>The keyboard, asked about any one of several keys.</summary>
internal static class Keys
{
    public static bool Shift => Held(Key.LeftShift, Key.RightShift);

    public static bool Ctrl => Held(Key.LeftCtrl, Key.RightCtrl);

    /// <summary>
    /// An empty list of keys gives false, as it does in Held.
    /// </summary>
    public static bool Pressed(params ReadOnlySpan<Key> keys)
    {
        foreach (Key key in keys)
        {
            if (BaseInputWrapper.GetKeyDown(key))
            {
                return true;
            }
        }

        return false;
    }

    public static bool Held(params ReadOnlySpan<Key> keys)
    {
        foreach (Key key in keys)
        {
            if (BaseInputWrapper.GetKey(key))
            {
                return true;
            }
        }

        return false;
    }
}
