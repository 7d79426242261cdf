namespace Lanterndeep.Playtest.Autoplay.Moves;

/// <summary>
/// One thing that the player has decided to do. A move knows the presses that it takes, and decides nothing.
/// </summary>
public abstract record Move(string Description)
{
    /// <summary>False for what only keeps things going, and is nothing new for a player to do.</summary>
    public virtual bool IsNews => true;

    protected static CanvasLogic Canvas => Operator.Canvas;

    /// <summary>False if the game got in the way, as when a lit beacon takes the camera.</summary>
    public abstract bool Perform(Operator player);

    public sealed override string ToString() => Description;
}
