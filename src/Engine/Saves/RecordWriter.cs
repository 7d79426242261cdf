/*
 * Writes a header and the library's name, then drains a queue that starts with the root, and
 * closes with an end mark. What is taken from the queue passes its members or elements to
 * WriteValue, which puts primitives, new strings and value types in place and queues other objects
 * under a new id. Ids, known strings and class descriptions build up during the call, so an
 * instance serves one Write, as in RecordFormat.
 */
using System.Collections;
using System.Runtime.CompilerServices;

namespace Lanterndeep.Engine.Saves;

/// <summary>
/// Writes one tree of records as an MS-NRBF stream. Equal strings are written once and then referred to.
/// </summary>
internal sealed class RecordWriter(RecordFormat format, Stream stream)
{
    private const int RootId = 1;
    private const int LibraryId = 2;

    /// <summary>
    /// Not disposed here, since that would close the stream, and RecordFile uses its buffer again
    /// for the next save.
    /// </summary>
    private readonly BinaryWriter output = new(stream);
    private readonly Queue<(int Id, object Value)> referred = [];
    private readonly Dictionary<string, int> strings = [];
    private readonly Dictionary<Type, Description> described = [];
    /// <summary>
    /// Kept apart because an empty dictionary has one member fewer: pointing it at the description
    /// of a filled one would promise a member that is not written.
    /// </summary>
    private readonly Dictionary<Type, Description> describedEmpty = [];
    /// <summary>
    /// Ids 1 and 2 belong to the root and the library, so the first one handed out is 3.
    /// </summary>
    private int lastId = LibraryId;

    /// <summary>
    /// The numbers are the record types of MS-NRBF and must not change.
    /// </summary>
    private enum Tag : byte
    {
        Header = 0,
        ClassLikeEarlier = 1,
        SystemClass = 4,
        Class = 5,
        String = 6,
        Array = 7,
        Reference = 9,
        Null = 10,
        End = 11,
        Library = 12,
        StringArray = 17,
    }

    private enum Kind : byte
    {
        Primitive = 0,
        String = 1,
        SystemClass = 3,
        Class = 4,
        StringArray = 6,
    }

    /// <summary>
    /// The names must equal Type.Name, because DescribeType parses them from it; a field of another
    /// primitive type, such as long, makes it throw.
    /// </summary>
    private enum Primitive : byte
    {
        Boolean = 1,
        Int32 = 8,
        Single = 11,
    }

    public void Write(object root)
    {
        const int NoHeaderId = -1, MajorVersion = 1, MinorVersion = 0;
        Put(Tag.Header, RootId, NoHeaderId, MajorVersion, MinorVersion);
        Put(Tag.Library, LibraryId);
        output.Write(format.LibraryName);

        referred.Enqueue((RootId, root));
        while (referred.TryDequeue(out (int Id, object Value) next))
        {
            if (next.Value is Array array)
            {
                WriteArray(next.Id, array);
            }
            else
            {
                WriteObject(next.Id, next.Value);
            }
        }

        Put(Tag.End);
    }

    /// <summary>
    /// The order counts: string and string[] also belong to the system library, so they are tested
    /// before IsSystem. A list of game records is a system class too, because the assembly compared
    /// is that of List itself.
    /// </summary>
    private static Kind KindOf(Type type) =>
        type.IsPrimitive ? Kind.Primitive
        : type == typeof(string) ? Kind.String
        : type == typeof(string[]) ? Kind.StringArray
        : RecordFormat.IsSystem(type) ? Kind.SystemClass
        : Kind.Class;

    // A save comes too seldom for the runtime to find out by itself that these methods are hot.
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void WriteValue(object? value)
    {
        switch (value)
        {
            case null:
                Put(Tag.Null);
                break;
            // Primitives carry no tag: a reader knows their type from the description of the class
            // or array.
            case bool flag:
                output.Write(flag);
                break;
            case int whole:
                output.Write(whole);
                break;
            case float number:
                output.Write(number);
                break;
            case string text when strings.TryGetValue(text, out int id):
                Put(Tag.Reference, id);
                break;
            case string text:
                Put(Tag.String, strings[text] = ++lastId);
                output.Write(text);
                break;
            case ValueType:
                // Values stand in place, and take negative ids because nothing can refer to them.
                WriteObject(-++lastId, value);
                break;
            // Each reference is queued as a new object, so one reached by two paths is written
            // twice and a cycle would never end.
            default:
                Put(Tag.Reference, ++lastId);
                referred.Enqueue((lastId, value));
                break;
        }
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void WriteObject(int id, object value)
    {
        Type type = value.GetType();
        bool isEmptyDictionary = value is IDictionary { Count: 0 };
        Dictionary<Type, Description> descriptions = isEmptyDictionary ? describedEmpty : described;
        if (descriptions.TryGetValue(type, out Description? known))
        {
            Put(Tag.ClassLikeEarlier, id, known.FirstId);
        }
        else
        {
            descriptions[type] = known = new Description(id, RecordShape.Of(type, isEmptyDictionary));
            DescribeClass(id, known.Shape);
        }

        // No names are written here, so the values must follow the order of the description.
        foreach (RecordShape.Member member in known.Shape.Members)
        {
            WriteValue(member.Get(value));
        }
    }

    /// <summary>
    /// For an int[] holding 5 and 7 this writes the tag, the id, 0, rank 1, length 2, kind 0 and
    /// primitive 8, then the two bare numbers.
    /// </summary>
    private void WriteArray(int id, Array array)
    {
        if (array is string[])
        {
            Put(Tag.StringArray, id, array.Length);
        }
        else
        {
            const byte SingleDimension = 0;
            Type element = array.GetType().GetElementType()!;
            Put(Tag.Array, id);
            output.Write(SingleDimension);
            output.Write(array.Rank);
            output.Write(array.Length);
            output.Write((byte)KindOf(element));
            DescribeType(element);
        }

        foreach (object? element in array)
        {
            WriteValue(element);
        }
    }

    private void DescribeClass(int id, RecordShape shape)
    {
        bool isSystem = RecordFormat.IsSystem(shape.Type);
        Put(isSystem ? Tag.SystemClass : Tag.Class, id);
        output.Write(format.NameOf(shape.Type));
        output.Write(shape.Members.Length);
        // The format wants all names, then all kinds, then all further type details, so these
        // passes cannot be merged into one.
        Array.ForEach(shape.Members, member => output.Write(member.Name));
        Array.ForEach(shape.Members, member => output.Write((byte)KindOf(member.Type)));
        Array.ForEach(shape.Members, member => DescribeType(member.Type));
        if (!isSystem)
        {
            output.Write(LibraryId);
        }
    }

    private void DescribeType(Type type)
    {
        // Strings and string arrays need no more than their kind, so they have no case.
        switch (KindOf(type))
        {
            case Kind.Primitive:
                output.Write((byte)Enum.Parse<Primitive>(type.Name));
                break;
            case Kind.SystemClass:
                output.Write(format.NameOf(type));
                break;
            case Kind.Class:
                output.Write(format.NameOf(type));
                output.Write(LibraryId);
                break;
        }
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void Put(Tag tag, params ReadOnlySpan<int> numbers)
    {
        output.Write((byte)tag);
        foreach (int number in numbers)
        {
            output.Write(number);
        }
    }

    /// <summary>A class that the stream has described, with the object at which it did.</summary>
    private sealed record Description(int FirstId, RecordShape Shape);
}
