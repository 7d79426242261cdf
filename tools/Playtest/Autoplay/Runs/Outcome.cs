namespace Lanterndeep.Playtest.Autoplay.Runs;

/// <summary>How a run ended.</summary>
public enum Outcome
{
    WON,
    REACHED,
    STUCK,
}
