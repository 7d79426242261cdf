namespace Lanterndeep.Game.Level.UI.Assault;

/// <summary>The golems of a planned assault. They are shown as they will march: the first on the right.</summary>
public sealed class AssaultQueue : Component
{
    public Template<AssaultQueueUnit> unitPrefab = null!;
    public Node container = null!;

    /// <summary>Shown in place of an empty queue.</summary>
    public Node emptyHint = null!;

    public Action changed = null!;

    /// <summary>The golem that is being dragged.</summary>
    public AssaultQueueUnitData? dragging;

    private readonly List<AssaultQueueUnitData> unitsData = [];

    public IReadOnlyList<AssaultQueueUnitData> GetUnits() => unitsData;

    public ResourceSet GetTotalPrice() => unitsData.Aggregate(new ResourceSet(), (sum, unit) => sum.Add(unit.cost));

    public void Clear()
    {
        unitsData.Clear();
        UpdateQueue();
    }

    public void Add(AssaultQueueUnitData unit)
    {
        unitsData.Add(unit);
        UpdateQueue();
    }

    public void Remove(AssaultQueueUnitData unit)
    {
        unitsData.Remove(unit);
        UpdateQueue();
    }

    /// <summary>Whether dropping the dragged golem in front of or behind another would change the order.</summary>
    public bool WouldMove(AssaultQueueUnitData to, bool front) =>
        dragging is not null
            && dragging != to
            && unitsData.IndexOf(dragging) != unitsData.IndexOf(to) + (front ? -1 : 1);

    /// <summary>Puts a golem right in front of another, or right behind it.</summary>
    public void Move(AssaultQueueUnitData from, AssaultQueueUnitData to, bool front)
    {
        unitsData.Remove(from);
        unitsData.Insert(unitsData.IndexOf(to) + (front ? 0 : 1), from);
        UpdateQueue();
    }

    private void UpdateQueue()
    {
        dragging = null;
        container.ActivateChilds(false);
        container.RemoveChilds(false);
        for (int i = unitsData.Count - 1; i >= 0; i--)
        {
            unitPrefab.Instantiate(container).Init(this, unitsData[i]);
        }

        emptyHint.SetActive(unitsData.Count == 0);
        changed();
    }
}
