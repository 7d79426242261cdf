/*
 * Holds the spec of each task an area can be set to, and ranks the ones that make something.
 */
namespace Lanterndeep.Game.Level.Caves.Areas;

/// <summary>Every task that an area can have.</summary>
public sealed class AreaTaskSpecs : BaseSpecList<AreaTaskSpec>
{
    /// <summary>
    /// TileMapAreas gives this to a new area that shares no tile with an old one, so a fresh area
    /// starts with no product. InOrderOfNeed leaves it out, and lists the rest in an order of its
    /// own that differs from the fields' order, so a new task must be added in both places.
    /// </summary>
    public AreaTaskSpec empty = null!;
    public AreaTaskSpec crystal = null!;
    public AreaTaskSpec stone = null!;
    public AreaTaskSpec wood = null!;
    public AreaTaskSpec iron = null!;
    public AreaTaskSpec coal = null!;
    public AreaTaskSpec research = null!;
    public AreaTaskSpec energy = null!;
    public AreaTaskSpec ammo = null!;
    public AreaTaskSpec part = null!;
    public AreaTaskSpec bomb = null!;
    public AreaTaskSpec supply = null!;
    public AreaTaskSpec tools = null!;
    public AreaTaskSpec iceBomb = null!;
    public AreaTaskSpec bullet = null!;
    public AreaTaskSpec fertilizer = null!;
    public AreaTaskSpec flamethrower = null!;
    public AreaTaskSpec cannonBall = null!;
    public AreaTaskSpec advancedResearch = null!;
    public AreaTaskSpec laser = null!;

    /// <summary>The tasks in the order in which a colony comes to need them.</summary>
    public AreaTaskSpec[] InOrderOfNeed() =>
    [
        crystal, stone, iron, wood, ammo, energy, research, part, bomb, supply, coal, tools, fertilizer, bullet,
        iceBomb, cannonBall, flamethrower, advancedResearch, laser,
    ];
}
