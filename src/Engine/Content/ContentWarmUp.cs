using System.Reflection;

namespace Lanterndeep.Engine.Content;

/// <summary>
/// Does on other cores, while the window is still opening, the slowest work of starting: parsing the data files,
/// loading the types that the data may name, opening the fonts and getting the SVG reader compiled. A fault is left
/// for the real loading to find and report.
/// </summary>
public static class ContentWarmUp
{
    /// <param name="assemblies">Those that will be given to <see cref="ContentLibrary.LoadData"/>.</param>
    /// <param name="sprites">The pictures that the first frame shows.</param>
    public static void Begin(Assembly[] assemblies, params string[] sprites)
    {
        Task.Run(() => new ContentLibrary().ParseAhead());
        Task.Run(() => Array.ForEach([typeof(ContentLibrary).Assembly, .. assemblies], LoadTypes));
        Fonts.OpenAhead();
        foreach (string id in sprites)
        {
            Task.Run(() => new SpriteLibrary(new ContentLibrary()).Find(id)?.Picture);
        }
    }

    private static void LoadTypes(Assembly assembly)
    {
        try
        {
            _ = assembly.GetTypes();
        }
        catch (ReflectionTypeLoadException)
        {
            // The types that did load are loaded all the same.
        }
    }
}
