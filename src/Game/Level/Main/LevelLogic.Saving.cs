/*
 * Writes, restores and deletes the saved match. The frame step of LevelLogic ends with Autosave,
 * Init calls LoadGameFromDisk once the level's other logic is set up, and WinGame clears the
 * match. Saving shares its timer and request flag through state, while StateManager's loadFromFile
 * decides whether a start looks for a match at all.
 */
namespace Lanterndeep.Game.Level.Main;

// When the match is written, restored and forgotten.
public sealed partial class LevelLogic
{
    private const float AutosaveInterval = 60;

    private enum LoadResult
    {
        Nothing,
        Restored,
        Damaged,
    }

    /// <summary>Writes the match now, unless the level has not begun, is already won or holds its saves.</summary>
    public void SaveGameOnDisk()
    {
        if (!state.gameStarted || state.savesHeld)
        {
            return;
        }

        // Both are reset before the attempt, so a failed save waits for another interval or
        // request and is not repeated on each frame.
        state.saveTime = 0;
        state.saveGame = false;
        try
        {
            var match = new MatchData_Level();
            if (match.Save())
            {
                MatchData.SaveToDisk(match);
            }
        }
        catch (Exception exception)
        {
            Utility.LogError(exception, "Error saving Match Data on Level");
        }
    }

    public void ClearGameFromDisk()
    {
        // Lowered first and outside the try, so the next start skips loading even if the deletion
        // throws.
        StateManager.Instance.loadFromFile = false;
        try
        {
            MatchData.ClearFromDisk();
        }
        catch (Exception exception)
        {
            Utility.LogError(exception, "Error clearing Match Data on Level");
        }
    }

    private static LoadResult LoadGameFromDisk()
    {
        if (!StateManager.Instance.loadFromFile)
        {
            return LoadResult.Nothing;
        }

        try
        {
            MatchData_Level? match = MatchData.LoadFromDisk();
            if (match == null || match.values.regionSpecId != Hub.configRegionPack.regionSpec.id)
            {
                return LoadResult.Nothing;
            }

            if (match.Load())
            {
                return LoadResult.Restored;
            }
        }
        catch (Exception exception)
        {
            Utility.LogError(exception, "Error loading Match Data on Level");
        }

        // A false from Load and an exception both arrive here. With the flag down, the reload that
        // Init orders finds Nothing and starts anew.
        StateManager.Instance.loadFromFile = false;
        MatchData.SetAside();
        return LoadResult.Damaged;
    }

    private void Autosave()
    {
        state.saveTime += Hub.UnscaledDeltaTime;
        // While SaveGameOnDisk refuses, timer and request stand, so the first frame that permits a
        // save makes it.
        if (state.saveGame || state.saveTime > AutosaveInterval)
        {
            SaveGameOnDisk();
        }
    }
}
