namespace Lanterndeep.Engine.Content;

/// <summary>The folder that holds all of the game's data, art, sound and texts.</summary>
public sealed class ContentFolder(string root)
{
    private const string Name = "content";

    public string Root => root;

    /// <summary>The folder beside the program or, in a checkout, the nearest one above it.</summary>
    public static ContentFolder Locate()
    {
        for (var folder = new DirectoryInfo(AppContext.BaseDirectory); folder != null; folder = folder.Parent)
        {
            string candidate = Path.Combine(folder.FullName, Name);
            if (Directory.Exists(candidate))
            {
                return new ContentFolder(candidate);
            }
        }

        throw new ContentException($"There is no '{Name}' folder beside the program.");
    }

    /// <summary>The matching files below a subfolder, as sorted paths from the root with forward slashes.</summary>
    public IEnumerable<string> List(string subfolder, string pattern) =>
        !Directory.Exists(PathOf(subfolder))
            ? []
            : Directory.EnumerateFiles(PathOf(subfolder), pattern, SearchOption.AllDirectories)
                .Select(path => Path.GetRelativePath(root, path).Replace('\\', '/'))
                .Order(StringComparer.Ordinal);

    public string PathOf(string file) => Path.Combine(root, file);

    public string ReadText(string file) => File.ReadAllText(PathOf(file));
}
