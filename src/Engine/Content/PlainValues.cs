/*
 * Converts nodes to text, numbers, vectors, rectangles, colours and enums. Read hands enums to
 * ReadEnum and looks other types up in a table by exact type; null for an absent type lets
 * ContentBinder.Read try its other forms. Malformed input throws an error that carries the node's
 * place.
 */
using System.Globalization;

namespace Lanterndeep.Engine.Content;

/// <summary>Reads the types that the engine itself knows how to write down.</summary>
internal static class PlainValues
{
    private static readonly Dictionary<Type, Func<ContentNode, object>> Readers = new()
    {
        [typeof(string)] = node => node.Text,
        [typeof(bool)] = node => Parse<bool>(node, "true or false"),
        [typeof(int)] = node => Parse<int>(node, "a whole number"),
        [typeof(float)] = node => Parse<float>(node, "a number"),
        [typeof(Vector2)] = node => new Vector2(Tuple<float>(node, 2)),
        [typeof(Vector3)] = node => new Vector3(Tuple<float>(node, 3)),
        [typeof(Vector2Int)] = node => ReadCell(Tuple<int>(node, 2)),
        [typeof(Rect)] = node => ReadRect(Tuple<float>(node, 4)),
        [typeof(Color)] = node => Color.TryParse(node.Text, out Color color) ? color : throw Expected(node, "a colour"),
        [typeof(ContentNode)] = node => node,
    };

    /// <summary>The value, or null when the type is not a plain one.</summary>
    public static object? Read(ContentNode node, Type type) =>
        type.IsEnum ? ReadEnum(node, type) : Readers.GetValueOrDefault(type)?.Invoke(node);

    private static object ReadEnum(ContentNode node, Type type)
    {
        if (node.IsList && type.IsDefined(typeof(FlagsAttribute), inherit: false))
        {
            // Names are combined by bits: two flags worth 1 and 4 give 5, and an empty list gives
            // 0.
            long flags = node.Items.Aggregate(0L, (all, item) => all | Convert.ToInt64(ReadEnum(item, type)));
            return Enum.ToObject(type, flags);
        }

        // IsDefined matches exact names only, so a number or "A, B" in one string is refused,
        // though Enum.Parse would accept it.
        return Enum.IsDefined(type, node.Text)
            ? Enum.Parse(type, node.Text)
            : throw Expected(node, $"one of {string.Join(", ", Enum.GetNames(type))}");
    }

    /// <summary>
    /// The invariant culture makes 2.5 read the same where the system writes decimals with a comma.
    /// </summary>
    private static T Parse<T>(ContentNode node, string kind)
        where T : IParsable<T> =>
        T.TryParse(node.Text, CultureInfo.InvariantCulture, out T? value) ? value : throw Expected(node, kind);

    /// <summary>
    /// The length is checked before an item is read. For a Vector2Int, [0, 1.5] passes that check
    /// and then fails at its second item, with that item's place.
    /// </summary>
    private static T[] Tuple<T>(ContentNode node, int count)
        where T : IParsable<T> =>
        node.IsList && node.Items.Count == count
            ? [.. node.Items.Select(item => Parse<T>(item, "a number"))]
            : throw node.Error($"expected a list of {count} numbers");

    private static Vector2Int ReadCell(int[] parts) => new(parts[0], parts[1]);

    private static Rect ReadRect(float[] parts) => new(parts[0], parts[1], parts[2], parts[3]);

    private static ContentException Expected(ContentNode node, string kind) =>
        node.Error($"expected {kind}, not '{node.Text}'");
}
