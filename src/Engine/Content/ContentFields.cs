using System.Collections.Concurrent;
using System.Reflection;

namespace Lanterndeep.Engine.Content;

/// <summary>The fields of a type that data may set, and those among them that may not stay null.</summary>
public sealed class ContentFields
{
    private static readonly ConcurrentDictionary<Type, ContentFields> Known = [];

    private readonly Dictionary<string, FieldInfo> byName;
    private readonly FieldInfo[] required;

    private ContentFields(Type type)
    {
        var nullability = new NullabilityInfoContext();
        FieldInfo[] fields = type.GetFields(BindingFlags.Instance | BindingFlags.Public);
        byName = fields.DistinctBy(field => field.Name).ToDictionary(field => field.Name);
        required = Array.FindAll(
            fields,
            field => !field.FieldType.IsValueType && nullability.Create(field).ReadState == NullabilityState.NotNull);
    }

    public static ContentFields Of(Type type) => Known.GetOrAdd(type, static type => new ContentFields(type));

    public FieldInfo? Find(string name) => byName.GetValueOrDefault(name);

    /// <summary>The names of the fields that are declared never to be null and are null.</summary>
    public IEnumerable<string> Unset(object instance) =>
        required.Where(field => field.GetValue(instance) is null).Select(field => field.Name);
}
