using System.Collections;
using System.Formats.Nrbf;
using System.Reflection;
using System.Reflection.Metadata;
using System.Runtime.Serialization;

namespace Lanterndeep.Engine.Saves;

/// <summary>
/// Builds records from an MS-NRBF stream. The expected types lead, never the stream, so a file cannot choose what is
/// built. Nulls, numbers that are not finite and undefined enumeration values count as damage. A field marked
/// <see cref="OptionalFieldAttribute"/> that a file written before it lacks keeps the value that the record starts with.
/// </summary>
internal sealed class RecordReader(RecordFormat format)
{
    /// <summary>
    /// Far more than any save holds. It bounds what a small file can unfold to by sharing references.
    /// </summary>
    private int valuesLeft = 1_000_000;

    public object Read(byte[] bytes, Type root) => ReadValue(NrbfDecoder.Decode(new MemoryStream(bytes)), root);

    private static InvalidDataException Damaged(string problem) => new($"The file is damaged: {problem}.");

    private static string DefinitionOf(TypeName name) =>
        (name.IsConstructedGenericType ? name.GetGenericTypeDefinition() : name).FullName;

    private object ReadValue(object? stored, Type type)
    {
        Spend(1);
        if (type.IsPrimitive || type == typeof(string))
        {
            stored = stored is PrimitiveTypeRecord<string> text ? text.Value : stored;
            bool fits = type.IsInstanceOfType(stored) && (stored is not float number || float.IsFinite(number));
            return fits ? stored! : throw Damaged($"'{stored}' is no {type.Name}");
        }

        Type definition = type.IsGenericType ? type.GetGenericTypeDefinition() : type;
        ClassRecord record = Expect(stored, definition);
        return type.IsEnum ? ReadEnum(record, type)
            : definition == typeof(List<>) ? ReadList(record, type)
            : definition == typeof(Dictionary<,>) ? ReadDictionary(record, type)
            : ReadFields(record, type);
    }

    private ClassRecord Expect(object? stored, Type definition)
    {
        string name = definition.IsGenericType ? definition.FullName! : format.NameOf(definition);
        return stored is ClassRecord record && DefinitionOf(record.TypeName) == name
            ? record
            : throw Damaged($"a {name} was expected");
    }

    private object ReadEnum(ClassRecord record, Type type)
    {
        object value = ReadValue(record.GetRawValue("value__"), typeof(int));
        return Enum.IsDefined(type, value) ? Enum.ToObject(type, value) : throw Damaged($"{value} is no {type.Name}");
    }

    private IList ReadList(ClassRecord record, Type type)
    {
        object?[] items = ReadArray(record.GetRawValue("_items"));
        int size = record.GetInt32("_size");
        if (size < 0 || size > items.Length)
        {
            throw Damaged("a list is longer than its items");
        }

        var list = (IList)Activator.CreateInstance(type)!;
        Type element = type.GenericTypeArguments[0];
        foreach (object? item in items.Take(size))
        {
            list.Add(ReadValue(item, element));
        }

        return list;
    }

    private IDictionary ReadDictionary(ClassRecord record, Type type)
    {
        var dictionary = (IDictionary)Activator.CreateInstance(type)!;
        Type[] arguments = type.GenericTypeArguments;
        foreach (object? item in record.GetInt32("HashSize") == 0 ? [] : ReadArray(record.GetRawValue("KeyValuePairs")))
        {
            ClassRecord pair = Expect(item, typeof(KeyValuePair<,>));
            dictionary.Add(
                ReadValue(pair.GetRawValue("key"), arguments[0]),
                ReadValue(pair.GetRawValue("value"), arguments[1]));
        }

        return dictionary;
    }

    private object ReadFields(ClassRecord record, Type type)
    {
        object target = Activator.CreateInstance(type)!;
        foreach (FieldInfo field in RecordFormat.FieldsOf(type))
        {
            if (record.HasMember(field.Name) || !field.IsDefined(typeof(OptionalFieldAttribute)))
            {
                field.SetValue(target, ReadValue(record.GetRawValue(field.Name), field.FieldType));
            }
        }

        return target;
    }

    private object?[] ReadArray(object? stored)
    {
        // A run of nulls takes five bytes however long it is, so the length is checked before anything is allocated.
        Spend((stored as ArrayRecord)?.Lengths[0] ?? 0);
        return stored switch
        {
            SZArrayRecord<string> strings => strings.GetArray(),
            SZArrayRecord<SerializationRecord> records => records.GetArray(),
            _ => throw Damaged("an array was expected"),
        };
    }

    private void Spend(int values) =>
        valuesLeft -= values <= valuesLeft ? values : throw Damaged("it holds absurdly many values");
}
