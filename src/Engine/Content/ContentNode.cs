using System.Collections.Concurrent;
using YamlDotNet.Core;
using YamlDotNet.RepresentationModel;

namespace Lanterndeep.Engine.Content;

/// <summary>A scalar, list or mapping of a data file, which knows where it stands.</summary>
public sealed class ContentNode
{
    private const string MergeKey = "<<";

    /// <summary>Parsed documents never change, so the games of one process share them.</summary>
    private static readonly ConcurrentDictionary<string, YamlNode> Parsed = [];

    private readonly YamlNode yaml;
    private readonly string file;

    private ContentNode(YamlNode yaml, string file, string scope)
    {
        this.yaml = yaml;
        this.file = file;
        Scope = scope;
    }

    public bool IsScalar => yaml is YamlScalarNode;

    public bool IsList => yaml is YamlSequenceNode;

    public bool IsMapping => yaml is YamlMappingNode;

    public string Text => (yaml as YamlScalarNode)?.Value ?? throw Error("expected a single value");

    public IReadOnlyList<ContentNode> Items =>
        [.. (yaml as YamlSequenceNode ?? throw Error("expected a list")).Children.Select(Child)];

    /// <summary>
    /// The key "&lt;&lt;" merges in another mapping's entries, but for those that this one has itself.
    /// </summary>
    public IEnumerable<(ContentNode Key, ContentNode Value)> Entries =>
        (yaml as YamlMappingNode ?? throw Error("expected a mapping")).Children
            .SelectMany(entry => entry.Key is YamlScalarNode { Value: MergeKey }
                ? Child(entry.Value).Entries.Where(merged => this[merged.Key.Text] == null)
                : [(Child(entry.Key), Child(entry.Value))]);

    /// <summary>The id of the top-level entry that this stands in.</summary>
    internal string Scope { get; }

    /// <summary>The same for every view of one place in a file.</summary>
    internal object Identity => yaml;

    internal bool IsNull => yaml is YamlScalarNode { Style: ScalarStyle.Plain, Value: "" or "~" or "null" };

    internal string? TypeTag => yaml.Tag.IsEmpty || yaml.Tag.IsNonSpecific ? null : yaml.Tag.Value.TrimStart('!');

    public ContentNode? this[string key] =>
        yaml is YamlMappingNode mapping && mapping.Children.TryGetValue(key, out YamlNode? value) ? Child(value) : null;

    /// <summary>Parses a YAML document; <paramref name="file"/> is the name that errors give.</summary>
    public static ContentNode Parse(string file, string text) =>
        new(Parsed.GetOrAdd(text, _ => ParseDocument(file, text)), file, "");

    /// <summary>Reads the node as any type that <see cref="ContentLibrary"/> knows how to bind.</summary>
    public T As<T>() => (T)Runtime.Current.Content.Binder.Read(this, typeof(T));

    /// <summary>Sets the public fields of <paramref name="target"/> from this mapping.</summary>
    public T Fill<T>(T target)
        where T : class
    {
        Runtime.Current.Content.Binder.Fill(target, this);
        return target;
    }

    public ContentException Error(string problem) => new(file, yaml.Start.Line, problem);

    internal ContentNode InScope(string scope) => new(yaml, file, scope);

    private static YamlNode ParseDocument(string file, string text)
    {
        try
        {
            var stream = new YamlStream();
            stream.Load(new StringReader(text));
            return stream.Documents.Count > 0 ? stream.Documents[0].RootNode : new YamlMappingNode();
        }
        catch (YamlException exception)
        {
            throw new ContentException(file, exception.Start.Line, exception.Message);
        }
        catch (InvalidOperationException exception)
        {
            // The parser reports some unclosed brackets this way, without a place.
            throw new ContentException(file, 1, $"malformed YAML ({exception.Message})");
        }
    }

    private ContentNode Child(YamlNode child) => new(child, file, Scope);
}
