using System.Collections;
using System.Collections.Concurrent;
using System.Reflection;

namespace Lanterndeep.Engine.Saves;

/// <summary>
/// How plain records are named in an MS-NRBF stream. A record is a class of public fields, each a bool, int, float,
/// string, enumeration, other record, list of these or dictionary from strings to these.
/// </summary>
/// <param name="library">The name that the stream gives to both the records' library and their namespace.</param>
public sealed class RecordFormat(string library)
{
    private const string SystemLibrary = "mscorlib, Version=4.0.0.0, Culture=neutral, PublicKeyToken=b77a5c561934e089";

    /// <summary>Deeper than any record nests.</summary>
    private const int SampleDepth = 12;

    private static readonly ConcurrentDictionary<Type, FieldInfo[]> Fields = [];

    internal string LibraryName => $"{library}, Version=0.0.0.0, Culture=neutral, PublicKeyToken=null";

    public byte[] Write(object root) => Write(root, new MemoryStream()).ToArray();

    /// <summary>Writes over what the buffer held. The bytes last until it is used again.</summary>
    internal ReadOnlySpan<byte> Write(object root, MemoryStream buffer)
    {
        buffer.SetLength(0);
        new RecordWriter(this, buffer).Write(root);
        return buffer.GetBuffer().AsSpan(0, (int)buffer.Length);
    }

    /// <summary>
    /// Builds a <typeparamref name="T"/> and nothing else, whatever the stream names. Throws if it is damaged.
    /// </summary>
    public T Read<T>(byte[] bytes) => (T)new RecordReader(this).Read(bytes, typeof(T));

    /// <summary>
    /// Writes and reads a sample of <typeparamref name="T"/> in which each list and dictionary holds one entry, so that
    /// the first real save or load does not wait for the compiler and the fields' accessors. It touches no game, and
    /// may run on another thread.
    /// </summary>
    public void Rehearse<T>()
        where T : class => _ = Read<T>(Write(Sample(typeof(T), SampleDepth)));

    /// <summary>A record's own fields in the order of declaration, then those that it inherits.</summary>
    internal static FieldInfo[] FieldsOf(Type type) => Fields.GetOrAdd(type, static type =>
    [
        .. type.GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.DeclaredOnly)
            .OrderBy(field => field.MetadataToken),
        .. type.BaseType is { } parent ? FieldsOf(parent) : [],
    ]);

    private static object Sample(Type type, int depth)
    {
        if (type == typeof(string))
        {
            return "";
        }

        if (type.IsEnum)
        {
            return Enum.GetValues(type).GetValue(0)!;
        }

        object sample = Activator.CreateInstance(type)!;
        Type? generic = type.IsGenericType ? type.GetGenericTypeDefinition() : null;
        if (type.IsPrimitive || depth == 0)
        {
            return sample;
        }

        if (generic == typeof(List<>))
        {
            ((IList)sample).Add(Sample(type.GenericTypeArguments[0], depth - 1));
        }
        else if (generic == typeof(Dictionary<,>))
        {
            Type[] arguments = type.GenericTypeArguments;
            ((IDictionary)sample).Add(Sample(arguments[0], depth - 1), Sample(arguments[1], depth - 1));
        }
        else
        {
            foreach (FieldInfo field in FieldsOf(type))
            {
                field.SetValue(sample, Sample(field.FieldType, depth - 1));
            }
        }

        return sample;
    }

    internal static bool IsSystem(Type type) => type.Assembly == typeof(IList).Assembly;

    internal string NameOf(Type type)
    {
        if (type.IsArray)
        {
            return $"{NameOf(type.GetElementType()!)}[]";
        }

        if (type.IsGenericType)
        {
            IEnumerable<string> arguments = type.GenericTypeArguments
                .Select(argument => $"[{NameOf(argument)}, {(IsSystem(argument) ? SystemLibrary : LibraryName)}]");
            return $"{type.GetGenericTypeDefinition().FullName}[{string.Join(',', arguments)}]";
        }

        return IsSystem(type) ? type.FullName! : $"{library}.{type.Name}";
    }
}
