namespace Lanterndeep.Game.Level.Items;

/// <summary>The finds of expeditions; <see cref="empty"/> stands for none.</summary>
public sealed class MiscItemSpecs : BaseSpecList<MiscItemSpec>
{
    public MiscItemSpec empty = null!;
    public MiscItemSpec scroll = null!;
    public MiscItemSpec relic = null!;
    public MiscItemSpec rareScroll = null!;
    public MiscItemSpec monsterJunk = null!;
    public MiscItemSpec fangs = null!;
    public MiscItemSpec workerCore = null!;
}
