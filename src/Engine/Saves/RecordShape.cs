/*
 * Maps a type to the ordered member names, declared types and getters that RecordWriter puts into
 * the stream. Of picks the layout by kind: enumeration, list, dictionary, key-value pair or plain
 * record. The writer describes the members once and then writes values without names, so their
 * order and declared types must match what the getters return.
 */
using System.Collections;

namespace Lanterndeep.Engine.Saves;

/// <summary>The members under which the objects of one type stand in a stream.</summary>
internal sealed record RecordShape(Type Type, RecordShape.Member[] Members)
{
    /// <summary>The comparer that the format expects of a dictionary with string keys. It has no members.</summary>
    private static readonly Type ComparerType =
        Type.GetType("System.Collections.Generic.GenericEqualityComparer`1[System.String]", throwOnError: true)!;

    /// <summary>An empty dictionary has a shape of its own: it lacks the last member.</summary>
    public static RecordShape Of(Type type, bool isEmptyDictionary)
    {
        Type? generic = type.IsGenericType ? type.GetGenericTypeDefinition() : null;
        // The cast unboxes, so it throws for an enumeration whose underlying type is not int.
        Member[] members =
            type.IsEnum ? [new("value__", typeof(int), value => (int)value)]
            : generic == typeof(List<>) ? ListMembers(type.GenericTypeArguments[0])
            : generic == typeof(Dictionary<,>) ? DictionaryMembers(type.GenericTypeArguments)
            : generic == typeof(KeyValuePair<,>) ? PairMembers(type)
            : [.. RecordFormat.FieldsOf(type).Select(field => new Member(field.Name, field.FieldType, field.GetValue))];
        // The member dropped is KeyValuePairs; RecordReader sees a HashSize of 0 and does not ask
        // for it.
        return new RecordShape(type, isEmptyDictionary ? members[..^1] : members);
    }

    /// <summary>
    /// RecordReader uses only _items and _size. ToArray copies exactly Count items, so a list of
    /// three gives an array of length 3 and a _size of 3.
    /// </summary>
    private static Member[] ListMembers(Type element) =>
    [
        new("_items", element.MakeArrayType(), list => ToArray(list, element)),
        new("_size", typeof(int), Count),
        new("_version", typeof(int), Count),
    ];

    private static Member[] DictionaryMembers(Type[] arguments)
    {
        Type pair = typeof(KeyValuePair<,>).MakeGenericType(arguments);
        return
        [
            new("Version", typeof(int), Count),
            new("Comparer", ComparerType, _ => Activator.CreateInstance(ComparerType)),
            new("HashSize", typeof(int), Count),
            new("KeyValuePairs", pair.MakeArrayType(), dictionary => ToArray(dictionary, pair)),
        ];
    }

    private static Member[] PairMembers(Type pair) =>
    [
        new("key", pair.GenericTypeArguments[0], pair.GetProperty("Key")!.GetValue),
        new("value", pair.GenericTypeArguments[1], pair.GetProperty("Value")!.GetValue),
    ];

    private static object Count(object collection) => ((ICollection)collection).Count;

    /// <summary>
    /// The array is typed by element rather than object[], because RecordWriter takes the element's
    /// description from the array's own type.
    /// </summary>
    private static Array ToArray(object collection, Type element)
    {
        var array = Array.CreateInstance(element, ((ICollection)collection).Count);
        ((ICollection)collection).CopyTo(array, 0);
        return array;
    }

    public sealed record Member(string Name, Type Type, Func<object, object?> Get);
}
