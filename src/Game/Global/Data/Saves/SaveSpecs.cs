/*
 * Lists the entries of the common save as typed fields: settings first, then flags for postcards,
 * levels and progress. SaveData takes one of these specs, finds the text under its id and lets the
 * spec's type parse it. A key missing from the file reads as the spec's default and is stored at
 * once, so a new entry works with existing files. A renamed entry starts again from its default,
 * while the old key stays in the file unread.
 */
namespace Lanterndeep.Game.Global.Data.Saves;

/// <summary>Every key of the common save. The names, odd spellings included, are the keys in players' files.</summary>
public sealed class SaveSpecs : BaseSpecList<SaveSpec>
{
    public SaveStringSpec settings_version = null!;
    public SaveStringSpec settings_language = null!;
    /// <summary>
    /// Volumes are kept as text with up to seven significant digits. Both "0.5" and "0,5" read as
    /// 0.5, while NaN and infinity read as the default.
    /// </summary>
    public SaveFloatSpec settings_soundVolume = null!;
    public SaveFloatSpec settings_musicVolume = null!;
    /// <summary>
    /// The type of a field decides how its text is read: as a flag, a stored "1" is not a valid
    /// value and gives the default. Changing a field's type can therefore lose what players have
    /// stored.
    /// </summary>
    public SaveBoolSpec settings_screenFull = null!;
    public SaveBoolSpec settings_skipIntro = null!;
    public SaveBoolSpec settings_confineCursor = null!;
    public SaveBoolSpec settings_sideScrolling = null!;
    public SaveBoolSpec settings_attackAudioAlerts = null!;

    public SaveBoolSpec postcard_intro = null!;
    public SaveBoolSpec postcard_ending = null!;

    public SaveBoolSpec levelCompleted_1 = null!;
    public SaveBoolSpec levelCompleted_2 = null!;
    public SaveBoolSpec levelCompleted_3 = null!;
    public SaveBoolSpec levelCompleted_4 = null!;
    public SaveBoolSpec levelCompleted_5 = null!;

    /// <summary>
    /// Spelt differently from postcard_intro and postcard_ending, so a search for "postcard" misses
    /// these fifteen. The spelling has to stay, or the flags already stored under it are no longer
    /// found.
    /// </summary>
    public SaveBoolSpec postacard_1_1 = null!;
    public SaveBoolSpec postacard_1_2 = null!;
    public SaveBoolSpec postacard_1_3 = null!;
    public SaveBoolSpec postacard_2_1 = null!;
    public SaveBoolSpec postacard_2_2 = null!;
    public SaveBoolSpec postacard_2_3 = null!;
    public SaveBoolSpec postacard_3_1 = null!;
    public SaveBoolSpec postacard_3_2 = null!;
    public SaveBoolSpec postacard_3_3 = null!;
    public SaveBoolSpec postacard_4_1 = null!;
    public SaveBoolSpec postacard_4_2 = null!;
    public SaveBoolSpec postacard_4_3 = null!;
    public SaveBoolSpec postacard_5_1 = null!;
    public SaveBoolSpec postacard_5_2 = null!;
    public SaveBoolSpec postacard_5_3 = null!;

    public SaveBoolSpec progress_welcome = null!;
    public SaveBoolSpec progress_lightBeacon = null!;
    public SaveBoolSpec progress_openDoor = null!;
    public SaveBoolSpec progress_shootCannon = null!;
    public SaveBoolSpec progress_equipRune = null!;
    public SaveBoolSpec progress_completeExpedition = null!;
    public SaveBoolSpec progress_sendGolem = null!;

    public SaveBoolSpec progress_enterRegion_1 = null!;
    public SaveBoolSpec progress_enterRegion_2 = null!;
    public SaveBoolSpec progress_enterRegion_3 = null!;
    public SaveBoolSpec progress_enterRegion_4 = null!;
    public SaveBoolSpec progress_enterRegion_5 = null!;

    /// <summary>
    /// One flag for each of three difficulties and five numbers. The names follow one pattern with
    /// a single exception, at hard 4.
    /// </summary>
    public SaveBoolSpec progress_clear_easy_1 = null!;
    public SaveBoolSpec progress_clear_medium_1 = null!;
    public SaveBoolSpec progress_clear_hard_1 = null!;
    public SaveBoolSpec progress_clear_easy_2 = null!;
    public SaveBoolSpec progress_clear_medium_2 = null!;
    public SaveBoolSpec progress_clear_hard_2 = null!;
    public SaveBoolSpec progress_clear_easy_3 = null!;
    public SaveBoolSpec progress_clear_medium_3 = null!;
    public SaveBoolSpec progress_clear_hard_3 = null!;
    public SaveBoolSpec progress_clear_easy_4 = null!;
    public SaveBoolSpec progress_clear_medium_4 = null!;
    /// <summary>
    /// The key is "har", without the d. Code that puts the name together from its parts would look
    /// for progress_clear_hard_4 and not find this entry.
    /// </summary>
    public SaveBoolSpec progress_clear_har_4 = null!;
    public SaveBoolSpec progress_clear_easy_5 = null!;
    public SaveBoolSpec progress_clear_medium_5 = null!;
    public SaveBoolSpec progress_clear_hard_5 = null!;

    /// <summary>
    /// The same grid of three difficulties by five numbers, here without an exception in the names.
    /// </summary>
    public SaveBoolSpec progress_caves_easy_1 = null!;
    public SaveBoolSpec progress_caves_medium_1 = null!;
    public SaveBoolSpec progress_caves_hard_1 = null!;
    public SaveBoolSpec progress_caves_easy_2 = null!;
    public SaveBoolSpec progress_caves_medium_2 = null!;
    public SaveBoolSpec progress_caves_hard_2 = null!;
    public SaveBoolSpec progress_caves_easy_3 = null!;
    public SaveBoolSpec progress_caves_medium_3 = null!;
    public SaveBoolSpec progress_caves_hard_3 = null!;
    public SaveBoolSpec progress_caves_easy_4 = null!;
    public SaveBoolSpec progress_caves_medium_4 = null!;
    public SaveBoolSpec progress_caves_hard_4 = null!;
    public SaveBoolSpec progress_caves_easy_5 = null!;
    public SaveBoolSpec progress_caves_medium_5 = null!;
    public SaveBoolSpec progress_caves_hard_5 = null!;

    /// <summary>
    /// Separate keys from the two grids above, so setting a flag here leaves the clear and caves
    /// flags of the same difficulty and number as they are.
    /// </summary>
    public SaveBoolSpec progress_expeditions_easy_1 = null!;
    public SaveBoolSpec progress_expeditions_medium_1 = null!;
    public SaveBoolSpec progress_expeditions_hard_1 = null!;
    public SaveBoolSpec progress_expeditions_easy_2 = null!;
    public SaveBoolSpec progress_expeditions_medium_2 = null!;
    public SaveBoolSpec progress_expeditions_hard_2 = null!;
    public SaveBoolSpec progress_expeditions_easy_3 = null!;
    public SaveBoolSpec progress_expeditions_medium_3 = null!;
    public SaveBoolSpec progress_expeditions_hard_3 = null!;
    public SaveBoolSpec progress_expeditions_easy_4 = null!;
    public SaveBoolSpec progress_expeditions_medium_4 = null!;
    public SaveBoolSpec progress_expeditions_hard_4 = null!;
    public SaveBoolSpec progress_expeditions_easy_5 = null!;
    public SaveBoolSpec progress_expeditions_medium_5 = null!;
    public SaveBoolSpec progress_expeditions_hard_5 = null!;
}
