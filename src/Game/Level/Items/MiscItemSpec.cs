namespace Lanterndeep.Game.Level.Items;

/// <summary>A find that is only there to be spent.</summary>
public sealed class MiscItemSpec : ItemSpec;
