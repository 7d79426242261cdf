/*
 * Names the topics as fields so that code can refer to one directly: HelpPanel compares the chosen
 * topic with gamepad_controls, and NotificationButton switches its help to reactors while a ruin
 * holds an objective up.
 */
namespace Lanterndeep.Game.Level.UI.Help;

/// <summary>Every topic of the help.</summary>
public sealed class HelpSpecs : BaseSpecList<HelpSpec>
{
    public HelpSpec camera_shortcuts = null!;
    public HelpSpec walls_rooms = null!;
    public HelpSpec resources = null!;
    public HelpSpec workers_priority = null!;
    public HelpSpec beacons_caves = null!;
    public HelpSpec reactors = null!;
    public HelpSpec turrets_attacks = null!;
    public HelpSpec upgrades = null!;
    public HelpSpec expeditions = null!;
    public HelpSpec tremors_lava = null!;
    public HelpSpec forges = null!;
    public HelpSpec golems_assaults = null!;
    public HelpSpec gamepad_controls = null!;
}
