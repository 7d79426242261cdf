namespace Lanterndeep.Engine.Content;

/// <summary>The running game's content. See <see cref="ContentLibrary"/>.</summary>
public static class Assets
{
    /// <summary>The one asset of its type, such as a configuration or a catalogue.</summary>
    public static T Get<T>()
        where T : Asset => Get<T>(typeof(T).Name);

    /// <summary>An asset, sprite, text, clip or template by its id.</summary>
    public static T Get<T>(string id)
        where T : class => (T)Runtime.Current.Content.Resolve(typeof(T), id);

    /// <summary>Every asset of a type, in the order of definition.</summary>
    public static IEnumerable<T> All<T>()
        where T : Asset => Runtime.Current.Content.All<T>();
}
