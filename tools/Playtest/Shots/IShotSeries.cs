namespace Lanterndeep.Playtest.Shots;

/// <summary>A walk through some of the game's screens in a fresh game. <c>shots</c> finds and runs every one.</summary>
public interface IShotSeries
{
    /// <summary>Brings up one screen after another and calls <paramref name="shoot"/> with a name for each.</summary>
    void Run(GameDriver game, Action<string> shoot);
}
