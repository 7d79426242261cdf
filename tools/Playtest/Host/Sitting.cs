using Lanterndeep.Autoplay.Contract;

namespace Lanterndeep.Playtest.Host;

/// <summary>
/// A player at the game: each frame it is shown what was drawn, and its hands act on the devices before the next.
/// </summary>
public sealed class Sitting(GameDriver game, IPlayer player)
{
    private readonly FrameReader reader = new();
    private readonly DeviceCarrier carrier = new(game);

    public Frame? Last { get; private set; }

    public void Frame()
    {
        Last = reader.Read();
        foreach (Stroke stroke in player.Turn(Last))
        {
            carrier.Carry(stroke);
        }

        game.Step();
    }

    /// <summary>Plays on until the condition holds, and says whether it did within the real seconds allowed.</summary>
    public bool PlayUntil(Func<bool> condition, float seconds)
    {
        for (float left = seconds; left > 0 && !condition(); left -= Simulator.FrameSeconds)
        {
            Frame();
        }

        return condition();
    }
}
