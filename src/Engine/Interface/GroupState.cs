/*
 * Groups add up on the way down the tree: alphas multiply, so 0.5 within 0.5 gives 0.25, and flags
 * are joined with a logical and.
 */
namespace Lanterndeep.Engine.Interface;

/// <summary>What the groups on and above a node add up to.</summary>
internal readonly record struct GroupState(float Alpha, bool Interactable, bool BlocksPointer)
{
    public static GroupState Top => new(1, true, true);

    public GroupState Within(UiGroup? group)
    {
        if (group is not { Enabled: true })
        {
            return this;
        }

        // Starting from Top is how a group regains what an outer one took away.
        GroupState outer = group.IgnoreParentGroups ? Top : this;
        return new GroupState(
            outer.Alpha * group.Alpha,
            outer.Interactable && group.Interactable,
            outer.BlocksPointer && group.BlocksPointer);
    }
}
