/*
 * Searches an object graph with a stack instead of recursion, so that deep content cannot exhaust
 * the call stack. BuildAllFrom takes an object, PartsOf lists what it leads to, and a template
 * leads to the result of its Build, which is then searched in turn.
 */
using System.Collections;
using System.Reflection;

namespace Lanterndeep.Game.Tests.Content;

/// <summary>Builds every template that can be reached from an object, and then those in what they build.</summary>
internal sealed class TemplateBuilder
{
    private const BindingFlags OwnFields =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private static readonly Assembly[] GameAssemblies =
        [typeof(BaseSpec).Assembly, typeof(GlobalHub).Assembly, typeof(GameSetup).Assembly];

    /// <summary>
    /// Compares by reference and outlives a single search, so objects that count as equal are each
    /// visited, cycles end, and a later call skips what an earlier one has seen.
    /// </summary>
    private readonly HashSet<object> seen = new(ReferenceEqualityComparer.Instance);

    public void BuildAllFrom(object start)
    {
        var open = new Stack<object>([start]);
        while (open.TryPop(out object? next))
        {
            foreach (object? part in PartsOf(next))
            {
                if (part is not (null or ValueType) && seen.Add(part))
                {
                    open.Push(part);
                }
            }
        }
    }

    private static IEnumerable PartsOf(object item)
    {
        Type type = item.GetType();
        // The order matters. A dictionary is also a collection, but as one it would yield key and
        // value pairs, which are value types and would be dropped by the caller.
        return item switch
        {
            _ when type.IsGenericType && type.GetGenericTypeDefinition() == typeof(Template<>) =>
                new[] { type.GetMethod(nameof(Template<>.Build))!.Invoke(item, null) },
            Node node => (object[])[.. node.Components, .. node.Children],
            IDictionary dictionary => dictionary.Values,
            ICollection collection => collection,
            _ => FieldsOf(type).Select(field => field.GetValue(item)),
        };
    }

    /// <summary>Only the game's own types are looked into, which keeps the search out of the engine.</summary>
    private static IEnumerable<FieldInfo> FieldsOf(Type type) =>
        GameAssemblies.Contains(type.Assembly) ? type.GetFields(OwnFields).Concat(FieldsOf(type.BaseType!)) : [];
}
