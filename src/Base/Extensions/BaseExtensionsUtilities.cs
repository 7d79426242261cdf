/*
 * Adds helpers for a node's children and for lists. The child helpers change the tree or the
 * active flags in place, while the list helpers either draw from the shared random source or keep
 * a list free of duplicates and nulls.
 */
namespace Lanterndeep.Base.Extensions;

/// <summary>Helpers for child objects and lists.</summary>
public static partial class BaseExtensionsUtilities
{
    public static void RemoveChilds(this Node g, bool immediate = false)
    {
        // Runs from the last child down, so a child that leaves the list at once does not shift
        // the ones still to be visited.
        for (int i = g.Children.Count - 1; i >= 0; i--)
        {
            if (immediate)
            {
                g.Children[i].DestroyNow();
            }
            else
            {
                g.Children[i].Destroy();
            }
        }
    }

    public static void ActivateChilds(this Node g, bool active)
    {
        for (int i = 0; i < g.Children.Count; i++)
        {
            g.Children[i].SetActive(active);
        }
    }

    public static T? GetRandomElement<T>(this IReadOnlyList<T>? list) =>
        list is { Count: > 0 } ? list[Rng.Range(0, list.Count)] : default;

    public static void AddSingle<T>(this List<T> list, T element)
    {
        if (!list.Contains(element))
        {
            list.Add(element);
        }
    }

    /// <summary>Removes the null entries, destroyed objects among them.</summary>
    public static void ClearNulls<T>(this List<T> list) =>
        list.RemoveAll(static entry => entry is null or SceneObject { IsDestroyed: true });

    public static void Shuffle<T>(this IList<T>? list)
    {
        // For a null list the comparison with null is false, so the loop never starts.
        for (int i = 0; i < list?.Count; i++)
        {
            int other = Rng.Range(0, list.Count);
            (list[i], list[other]) = (list[other], list[i]);
        }
    }
}
