/*
 * Gives each achievement a named field, so that code can refer to it directly. The class assigns
 * none of them: null! only quiets the compiler, and a field read before it is filled is null.
 * Whether one is earned is decided by AchievementSpec.IsAchieved, which wants all its required
 * flags, so an entry with an empty list counts as earned.
 */
namespace Lanterndeep.Game.Global.Achievements;

/// <summary>Every achievement.</summary>
public sealed class AchievementSpecs : BaseSpecList<AchievementSpec>
{
    /// <summary>
    /// The prefixes forest, ice, desert, lava and dark share the same four suffixes, 5 * 4 = 20
    /// fields.
    /// </summary>
    public AchievementSpec forest_enter = null!;
    public AchievementSpec forest_clear = null!;
    public AchievementSpec forest_caves = null!;
    public AchievementSpec forest_expeditions = null!;

    public AchievementSpec ice_enter = null!;
    public AchievementSpec ice_clear = null!;
    public AchievementSpec ice_caves = null!;
    public AchievementSpec ice_expeditions = null!;

    public AchievementSpec desert_enter = null!;
    public AchievementSpec desert_clear = null!;
    public AchievementSpec desert_caves = null!;
    public AchievementSpec desert_expeditions = null!;

    public AchievementSpec lava_enter = null!;
    public AchievementSpec lava_clear = null!;
    public AchievementSpec lava_caves = null!;
    public AchievementSpec lava_expeditions = null!;

    public AchievementSpec dark_enter = null!;
    public AchievementSpec dark_clear = null!;
    public AchievementSpec dark_caves = null!;
    public AchievementSpec dark_expeditions = null!;

    /// <summary>
    /// These three prefixes have no enter field, which leaves 3 * 3 = 9.
    /// </summary>
    public AchievementSpec easy_clear = null!;
    public AchievementSpec easy_caves = null!;
    public AchievementSpec easy_expeditions = null!;
    public AchievementSpec medium_clear = null!;
    public AchievementSpec medium_caves = null!;
    public AchievementSpec medium_expeditions = null!;
    public AchievementSpec hard_clear = null!;
    public AchievementSpec hard_caves = null!;
    public AchievementSpec hard_expeditions = null!;

    public AchievementSpec welcome = null!;
    public AchievementSpec light_beacon = null!;
    public AchievementSpec open_door = null!;
    public AchievementSpec shoot_cannon = null!;
    public AchievementSpec equip_rune = null!;
    public AchievementSpec complete_expedition = null!;
    public AchievementSpec send_golem = null!;
}
