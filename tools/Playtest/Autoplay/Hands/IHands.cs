namespace Lanterndeep.Playtest.Autoplay.Hands;

/// <summary>All that the autoplayer does to the game, carried out on one kind of device.</summary>
public interface IHands
{
    /// <summary>
    /// Brings a control or a thing in the world into view and presses it once. False if it could not be reached.
    /// </summary>
    /// <param name="target">What to press.</param>
    /// <param name="moment">Holds the press back until it is true, for a test of timing.</param>
    bool Press(InputListener target, Func<bool>? moment = null);

    /// <summary>Closes the innermost open thing.</summary>
    void Cancel();
}
