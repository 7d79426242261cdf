/*
 * Binds nodes to objects by reflection in two passes. Declare creates an asset and, through
 * DeclareWithin, those nested in its fields, and registers them by id; Fill sets the fields
 * afterwards, with Read choosing how to convert a value. The passes meet in the declared
 * dictionary, where ReadFields finds the object that Declare made for a node. AddTypes has to run
 * before a type name or tag is looked up. Inside CollectingFaults, Attempt notes errors and goes
 * on, so that one run can report many.
 */
using System.Collections;
using System.Collections.Concurrent;
using System.Reflection;

namespace Lanterndeep.Engine.Content;

/// <summary>
/// Turns nodes into objects. Assets are declared before any is filled, so that they may refer in circles.
/// </summary>
internal sealed class ContentBinder(ContentLibrary library)
{
    private static readonly ConcurrentDictionary<Type, MethodInfo?> OwnForms = [];

    /// <summary>
    /// Keyed by the node's identity and not by id, so a nested mapping that is reached twice, as
    /// through a YAML alias, still stands for one asset.
    /// </summary>
    private readonly Dictionary<object, Asset> declared = new(ReferenceEqualityComparer.Instance);
    private ILookup<string, Type> types = Type.EmptyTypes.ToLookup(type => type.Name);
    /// <summary>
    /// Null outside CollectingFaults, which makes Attempt throw at once.
    /// </summary>
    private List<string>? faults;

    public void AddTypes(IEnumerable<Assembly> assemblies) =>
        types = assemblies.Distinct().SelectMany(assembly => assembly.GetTypes()).ToLookup(type => type.Name);

    /// <summary>
    /// Where several types share a simple name, the first that fits the kind wins, in the order of
    /// the assemblies given to AddTypes.
    /// </summary>
    public Type FindType(string name, Type kind) =>
        types[name].FirstOrDefault(type => type.IsAssignableTo(kind))
        ?? throw new ContentException($"unknown kind of {kind.Name} '{name}'");

    /// <summary>Runs work in which a failed <see cref="Attempt"/> is noted, and then throws all that were.</summary>
    public void CollectingFaults(Action work)
    {
        List<string> found = faults = [];
        try
        {
            work();
        }
        finally
        {
            faults = null;
        }

        if (found.Count > 0)
        {
            throw new ContentException(string.Join('\n', found));
        }
    }

    /// <summary>Runs work whose faults belong to <paramref name="place"/>, unless they name a better one.</summary>
    public void Attempt(ContentNode place, Action work)
    {
        try
        {
            work();
        }
        catch (ContentException exception)
        {
            // A fault without a place gets that of the node. Once it is noted, the caller carries
            // on as if the work had succeeded.
            ContentException placed = exception.HasPlace ? exception : place.Error(exception.Message);
            (faults ?? throw placed).Add(placed.Message);
        }
    }

    /// <summary>Creates and registers an asset, and those defined in its fields, without filling them.</summary>
    public Asset Declare(Type type, string id, ContentNode body)
    {
        var asset = (Asset)Create(type, body);
        // The id has to be set before Register, which indexes the asset by it. An "id" key in the
        // body outranks the id passed in.
        asset.id = body["id"]?.Text ?? id;
        // While faults are collected, a duplicate id does not end the declaring, so the assets
        // nested in this one are still declared.
        Attempt(body, () => library.Register(asset, body.Scope));
        declared[body.Identity] = asset;
        foreach ((ContentNode key, ContentNode value) in body.Entries)
        {
            // Unknown keys are passed over here, because Fill reports them.
            if (ContentFields.Of(asset.GetType()).Find(key.Text) is { } field)
            {
                DeclareWithin(field.FieldType, key.Text, value);
            }
        }

        return asset;
    }

    public void Fill(object target, ContentNode body)
    {
        ContentFields fields = ContentFields.Of(target.GetType());
        int faultsBefore = faults?.Count ?? 0;
        foreach ((ContentNode key, ContentNode value) in body.Entries)
        {
            Attempt(key, () =>
            {
                FieldInfo field = fields.Find(key.Text)
                    ?? throw key.Error($"unknown key '{key.Text}' in {target.GetType().Name}");
                // Null goes straight into a field of a reference type; the check after the loop
                // catches it where the field may not be null.
                bool empty = value.IsNull && !field.FieldType.IsValueType;
                field.SetValue(target, empty ? null : Read(value, field.FieldType));
            });
        }

        // Skipped when this fill has added a fault, since a field that could not be read would be
        // reported a second time as lacking.
        if ((faults?.Count ?? 0) == faultsBefore && string.Join(", ", fields.Unset(target)) is { Length: > 0 } missing)
        {
            throw body.Error($"{target.GetType().Name} lacks {missing}");
        }
    }

    public object Read(ContentNode node, Type type)
    {
        type = Nullable.GetUnderlyingType(type) ?? type;
        if (node.IsScalar && library.IsNamed(type))
        {
            return Resolve(node, type);
        }

        // A reader answers null for a type that is not its concern, so the order decides.
        // ReadFields comes last because it takes whatever type remains.
        return PlainValues.Read(node, type)
            ?? ReadOwnForm(node, type)
            ?? ReadList(node, type)
            ?? ReadDictionary(node, type)
            ?? ReadFields(node, type);
    }

    private static Type? ElementOf(Type type) =>
        type.IsArray ? type.GetElementType() : ArgumentsOf(type, typeof(List<>))?[0];

    private static Type[]? ArgumentsOf(Type type, Type generic) =>
        type.IsGenericType && type.GetGenericTypeDefinition() == generic ? type.GenericTypeArguments : null;

    /// <summary>
    /// Without DoNotWrapExceptions, a ContentException from the type's own Read would arrive
    /// wrapped in a TargetInvocationException, and Attempt would not catch it.
    /// </summary>
    private static object? ReadOwnForm(ContentNode node, Type type) =>
        OwnForms.GetOrAdd(type, FindOwnForm)?.Invoke(null, BindingFlags.DoNotWrapExceptions, null, [node], null);

    private static MethodInfo? FindOwnForm(Type type) =>
        Array.Exists(type.GetInterfaces(), face => ArgumentsOf(face, typeof(IContentValue<>))?[0] == type)
            ? type.GetMethod("Read", [typeof(ContentNode)])
            : null;

    /// <summary>
    /// Follows the declared field types through lists and dictionaries. In a dictionary of assets
    /// the key "cave_1" becomes the id; a list item has none unless its body gives one.
    /// </summary>
    private void DeclareWithin(Type type, string id, ContentNode value)
    {
        if (value.IsMapping && type.IsAssignableTo(typeof(Asset)))
        {
            if (!declared.ContainsKey(value.Identity))
            {
                // The asset that holds the definition counts as its user, so no other reference is
                // needed.
                library.MarkUsed(Declare(type, id, value));
            }
        }
        else if (value.IsList && ElementOf(type) is { } element)
        {
            value.Items.ToList().ForEach(item => DeclareWithin(element, "", item));
        }
        else if (value.IsMapping && ArgumentsOf(type, typeof(Dictionary<,>)) is [_, var valueType])
        {
            value.Entries.ToList().ForEach(entry => DeclareWithin(valueType, entry.Key.Text, entry.Value));
        }
    }

    private object Resolve(ContentNode node, Type type)
    {
        try
        {
            return library.Resolve(type, node.Text, node.Scope);
        }
        catch (ContentException exception) when (!exception.HasPlace)
        {
            throw node.Error(exception.Message);
        }
    }

    private object? ReadList(ContentNode node, Type type)
    {
        if (ElementOf(type) is not { } element)
        {
            return null;
        }

        IReadOnlyList<ContentNode> items = node.Items;
        var array = Array.CreateInstance(element, items.Count);
        for (int i = 0; i < items.Count; i++)
        {
            // A null item stays null in a list of reference types, and is not looked up as an id.
            array.SetValue(items[i].IsNull && !element.IsValueType ? null : Read(items[i], element), i);
        }

        if (type.IsArray)
        {
            return array;
        }

        // The constructor that takes the items is many times slower to call through reflection.
        var list = (IList)Activator.CreateInstance(type)!;
        foreach (object? item in array)
        {
            list.Add(item);
        }

        return list;
    }

    private IDictionary? ReadDictionary(ContentNode node, Type type)
    {
        if (ArgumentsOf(type, typeof(Dictionary<,>)) is not [var keyType, var valueType])
        {
            return null;
        }

        var dictionary = (IDictionary)Activator.CreateInstance(type)!;
        foreach ((ContentNode key, ContentNode value) in node.Entries)
        {
            // Keys are converted like values. Two that differ as text but are equal once read,
            // such as 1 and 01 for int, leave the later value.
            dictionary[Read(key, keyType)] = Read(value, valueType);
        }

        return dictionary;
    }

    private object ReadFields(ContentNode node, Type type)
    {
        if (!node.IsMapping)
        {
            throw node.Error($"expected the fields of a {type.Name}");
        }

        // DeclareWithin does not descend into the fields of objects that are not assets, so an
        // asset defined there is first declared here, with an empty id unless its body gives one.
        object target = type.IsAssignableTo(typeof(Asset))
            ? declared.GetValueOrDefault(node.Identity) ?? Declare(type, "", node)
            : Create(type, node);
        Fill(target, node);
        return target;
    }

    private object Create(Type type, ContentNode body)
    {
        // A tag is looked up among the types that fit the wanted one, so it can only narrow the
        // choice. An abstract class without a tag is refused.
        type = body.TypeTag is { } tag ? FindType(tag, type) : type;
        return type.IsValueType || (!type.IsAbstract && type.GetConstructor([]) != null)
            ? Activator.CreateInstance(type)!
            : throw body.Error($"a {type.Name} cannot be made from its fields; a tag may choose a subclass");
    }
}
