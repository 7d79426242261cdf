namespace Lanterndeep.Game.Level.UI.Objectives;

/// <summary>The objectives of one region, under that region's id.</summary>
public sealed class ObjectiveList : Asset
{
    public List<ObjectiveEntry> entries = [];
}
