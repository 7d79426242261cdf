namespace Lanterndeep.Engine.Content;

/// <summary>
/// Does on other cores, while the window is still opening, the slowest work of starting: parsing the data files, and
/// getting the SVG reader compiled. A fault is left for the real loading to find and report.
/// </summary>
public static class ContentWarmUp
{
    /// <param name="sprites">The pictures that the first frame shows.</param>
    public static void Begin(params string[] sprites)
    {
        Task.Run(() => new ContentLibrary().ParseAhead());
        foreach (string id in sprites)
        {
            Task.Run(() => new SpriteLibrary(new ContentLibrary()).Find(id)?.Picture);
        }
    }
}
