using System.Collections.Concurrent;
using System.Xml;

namespace Lanterndeep.Engine.Drawing.Sprites;

/// <summary>
/// The pictures of the content: <c>art/folder/name.svg</c> is the sprite <c>folder/name</c>, and <c>folder/name@ice</c>
/// is the same with its colours swapped by a palette of <c>art/palettes</c>. Beside its <c>viewBox</c>, the root may
/// have <c>data-pivot="x y"</c>, <c>data-slice="left top right bottom"</c> and, for a soft picture that gains nothing
/// from more pixels, <c>data-max-scale="pixels per unit"</c>.
/// </summary>
public sealed class SpriteLibrary(ContentLibrary content)
{
    private const string Folder = "art";
    private const string Extension = ".svg";
    private const int OthersAtATime = 16;

    /// <summary>Sprites never change, so the games of one process share them.</summary>
    private static readonly ConcurrentDictionary<(string Root, string Id), Sprite> Shared = [];

    private readonly Dictionary<string, Sprite> requested = [];
    private readonly Queue<string> unprepared = [];
    private Queue<string>? others;
    private Task preparing = Task.CompletedTask;
    private bool isPreparingRequested;

    /// <summary>The id of every picture file.</summary>
    public IReadOnlySet<string> Ids => field ??= content.Folder.List(Folder, $"*{Extension}")
        .Select(file => file[(Folder.Length + 1)..^Extension.Length])
        .ToHashSet();

    /// <summary>The pictures that this game has not asked for, plain or with a palette.</summary>
    public IEnumerable<string> UnusedIds => Ids.Except(requested.Keys.Select(id => id.Split('@')[0]));

    private Dictionary<string, Palette> Palettes => field ??= Palette.LoadAll(content.Folder, $"{Folder}/palettes");

    /// <summary>The sprite, or null when there is no such picture or palette.</summary>
    public Sprite? Find(string id)
    {
        if (!requested.TryGetValue(id, out Sprite? sprite) && (sprite = Load(id)) != null)
        {
            requested[id] = sprite;
            unprepared.Enqueue(id);
        }

        return sprite;
    }

    /// <summary>
    /// Parses some pictures in the background before they are first drawn, since that takes far longer than painting
    /// them: those that have been asked for, or else a few of the others.
    /// </summary>
    internal void PrepareAhead()
    {
        others ??= new Queue<string>(Ids);
        if (!preparing.IsCompleted)
        {
            return;
        }

        isPreparingRequested = unprepared.Count > 0;
        if (isPreparingRequested || others.Count > 0)
        {
            preparing = isPreparingRequested ? Prepare(unprepared, unprepared.Count) : Prepare(others, OthersAtATime);
        }
    }

    /// <summary>Whether a loading scene should wait for its pictures. It never does in a game with no window.</summary>
    internal bool IsPreparing()
    {
        if (others != null)
        {
            PrepareAhead();
        }

        return others != null && (isPreparingRequested || unprepared.Count > 0);
    }

    private Task Prepare(Queue<string> queue, int most)
    {
        string[] ids = [.. Enumerable.Range(0, Math.Min(most, queue.Count)).Select(_ => queue.Dequeue())];
        var options = new ParallelOptions { MaxDegreeOfParallelism = Math.Max(1, Environment.ProcessorCount / 2) };

        // A broken picture is reported when it is drawn, so the outcome of the task is of no interest.
        return Task.Run(() => Parallel.ForEach(ids, options, id => _ = Load(id)!.Picture));
    }

    private Sprite? Load(string id)
    {
        if (Shared.TryGetValue((content.Folder.Root, id), out Sprite? known))
        {
            return known;
        }

        string[] names = id.Split('@', 2);
        Palette? palette = null;
        if (!Ids.Contains(names[0]) || (names.Length > 1 && !Palettes.TryGetValue(names[1], out palette)))
        {
            return null;
        }

        return Shared.GetOrAdd((content.Folder.Root, id), Read(content.Folder, id, names[0], palette));
    }

    private static Sprite Read(ContentFolder folder, string id, string picture, Palette? palette)
    {
        string file = $"{Folder}/{picture}{Extension}";
        SvgHeader header = Reading(file, () => SvgHeader.Read(folder.PathOf(file)));
        return new Sprite(id, header, () => Reading(file, () =>
        {
            string text = folder.ReadText(file);
            return SvgPicture.Parse(palette?.Apply(text) ?? text, header.Size);
        }));
    }

    private static T Reading<T>(string file, Func<T> read)
    {
        try
        {
            return read();
        }
        catch (Exception exception) when (exception is XmlException or FormatException)
        {
            throw new ContentException(file, (exception as XmlException)?.LineNumber ?? 1, exception.Message);
        }
    }
}
