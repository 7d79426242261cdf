using System.Reflection;

namespace Lanterndeep.Engine.Content;

/// <summary>
/// Everything that data and code can name by id, and the loader of the data files. A file is a mapping of entries:
/// <code>
/// ConfigWorkers:              # the one asset of a type: Assets.Get&lt;ConfigWorkers&gt;()
///   speed: 2.5                # keys are the public fields; a missing key keeps the field's initial value
///   icon: worker/head         # a sprite, text, clip, template or other asset is named by its id
///   offset: [0, 1.5]          # vectors and rectangles are lists, colours "#rrggbb", flags a list of names
/// CaveSpecs forest:           # one of several: Assets.Get&lt;CaveSpecs&gt;("forest")
///   cave_1: {size: 3}         # a mapping in a field of an asset type defines that asset; its id is the key
///   cave_2: !BossSpec {}      # a tag chooses a subclass
/// BaseAudioElement[]:         # a table of assets by id
///   click: {volume: 0.5}
/// </code>
/// An id is looked up among the assets that fit the field's type, first in the same entry. Where that is ambiguous it
/// is written with its entry's id, as "forest/cave_1". An unknown key or id, or a field that may not be null and is
/// left null, stops the loading. <see cref="IContentValue{TSelf}"/> gives a type a form of its own.
/// </summary>
public sealed class ContentLibrary
{
    private const string TableSuffix = "[]";
    private const string DataFiles = "*.yaml";

    private readonly AssetIndex index = new();
    private readonly Dictionary<Type, Func<string, object?>> sources = [];
    private readonly Dictionary<string, (Type Top, Func<SceneObject> Build)> templates = [];
    private readonly HashSet<object> used = new(ReferenceEqualityComparer.Instance);

    internal ContentLibrary() => Binder = new ContentBinder(this);

    public ContentFolder Folder { get => field ??= ContentFolder.Locate(); set; }

    public IEnumerable<string> UnusedTemplates =>
        templates.Where(entry => !used.Contains(entry.Value.Build)).Select(entry => entry.Key);

    internal ContentBinder Binder { get; }

    /// <summary>Lets data name things that are not defined in it. The source answers null for an unknown id.</summary>
    public void AddSource<T>(Func<string, T?> find)
        where T : class => sources.Add(typeof(T), find);

    /// <summary>Lets data name a template, in a field of <see cref="Template{T}"/> for any type that fits.</summary>
    public void AddTemplate<T>(string id, Func<T> build)
        where T : SceneObject => templates.Add(id, (typeof(T), build));

    /// <summary>Adds an asset that was made in another way than from a data file.</summary>
    public void Add(Asset asset) => index.Add(asset, "");

    public IEnumerable<T> All<T>()
        where T : Asset => index.All.OfType<T>();

    /// <summary>Whether data or code has named the asset or clip, or another asset holds its definition.</summary>
    public bool IsUsed(object item) => used.Contains(item);

    /// <summary>Loads every data file. Its type names are looked up in the given assemblies and the engine's.</summary>
    public void LoadData(params Assembly[] assemblies)
    {
        // Compositions come first, because the data names the clips that they make once they are loaded.
        Load(Parse("audio"));
        Load(Parse("data"), assemblies);
    }

    /// <summary>
    /// Loads documents that may refer to each other in any order, and reports all their faults at once.
    /// </summary>
    public void Load(IEnumerable<ContentNode> documents, params Assembly[] assemblies)
    {
        Binder.AddTypes([typeof(ContentLibrary).Assembly, .. assemblies]);
        List<(Asset Asset, ContentNode Body)> entries = [];
        int firstNew = index.All.Count;
        Binder.CollectingFaults(() =>
        {
            foreach ((ContentNode key, ContentNode body) in documents.SelectMany(document => document.Entries))
            {
                Binder.Attempt(key, () => entries.AddRange(Declare(key, body)));
            }

            entries.ForEach(entry => Binder.Attempt(entry.Body, () => Binder.Fill(entry.Asset, entry.Body)));
        });

        foreach (Asset asset in index.All.Skip(firstNew).ToList())
        {
            asset.OnLoaded();
        }
    }

    /// <summary>Parses the data files side by side. Any library of the process then finds them ready.</summary>
    internal void ParseAhead() => Parallel.ForEach(
        Folder.List("audio", DataFiles).Concat(Folder.List("data", DataFiles)), file => ParseFile(file));

    internal void Register(Asset asset, string scope) => index.Add(asset, scope);

    internal void MarkUsed(Asset asset) => used.Add(asset);

    /// <summary>Whether values of the type are named by an id in data.</summary>
    internal bool IsNamed(Type type) =>
        type.IsAssignableTo(typeof(Asset)) || sources.ContainsKey(type) || IsTemplate(type);

    internal object Resolve(Type type, string id, string scope = "")
    {
        object found = (IsTemplate(type) ? FindTemplate(type, id) : null)
            ?? index.Find(type, id, scope)
            ?? sources.GetValueOrDefault(type)?.Invoke(id)
            ?? throw new ContentException($"unknown {(IsTemplate(type) ? "template" : type.Name)} '{id}'");
        used.Add(found);
        return found;
    }

    private static bool IsTemplate(Type type) =>
        type.IsGenericType && type.GetGenericTypeDefinition() == typeof(Template<>);

    private IEnumerable<ContentNode> Parse(string subfolder) => Folder.List(subfolder, DataFiles).Select(ParseFile);

    private ContentNode ParseFile(string file) => ContentNode.Parse(file, Folder.ReadText(file));

    private object? FindTemplate(Type type, string id)
    {
        if (!templates.TryGetValue(id, out (Type Top, Func<SceneObject> Build) template))
        {
            return null;
        }

        used.Add(template.Build);
        Type wanted = type.GenericTypeArguments[0];
        if (wanted == typeof(Node))
        {
            return new Template<Node>(() => template.Build().Host);
        }

        return template.Top.IsAssignableTo(wanted)
            ? Activator.CreateInstance(type, template.Build)
            : throw new ContentException($"template '{id}' is a {template.Top.Name}, not a {wanted.Name}");
    }

    private IEnumerable<(Asset, ContentNode)> Declare(ContentNode key, ContentNode body)
    {
        if (key.Text.EndsWith(TableSuffix, StringComparison.Ordinal))
        {
            Type rowType = Binder.FindType(key.Text[..^TableSuffix.Length], typeof(Asset));
            return [.. body.Entries.Select(row => DeclareEntry(rowType, row.Key.Text, row.Value))];
        }

        string[] words = key.Text.Split(' ', 2);
        return [DeclareEntry(Binder.FindType(words[0], typeof(Asset)), words[^1], body)];
    }

    private (Asset, ContentNode) DeclareEntry(Type type, string id, ContentNode body)
    {
        body = body.InScope(id);
        return (Binder.Declare(type, id, body), body);
    }
}
