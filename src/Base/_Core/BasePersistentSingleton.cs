namespace Lanterndeep.Base._Core;

/// <summary>A component that is made on first access and then lives through every scene.</summary>
public abstract class BasePersistentSingleton<T> : Component
    where T : BasePersistentSingleton<T>, new()
{
    private static T? _instance;

    public static T Instance => _instance != null ? _instance : FindOrCreate();

    /// <summary>
    /// The instance if there is one by now, for steps that must not create it, such as disable steps.
    /// </summary>
    public static T? Existing => _instance != null ? _instance : null;

    protected override void OnCreate()
    {
        if (_instance != null && _instance != this)
        {
            Log.Error($"Two Persistent Singletons Present : {typeof(T).Name}");
            Node.Destroy();
            return;
        }

        _instance = (T)this;
        Runtime.Current.Scenes.Keep(Node);
    }

    protected override void OnDestroy()
    {
        if (_instance == this)
        {
            _instance = null;
        }
    }

    private static T FindOrCreate()
    {
        _instance = Runtime.Current.Scenes.Find<T>();
        if (_instance == null)
        {
            Log.Info($"Creating Persistent Singleton: {typeof(T).Name}");
            Runtime.Current.Scenes.Keep(new Node(typeof(T).Name).With(new T()));
        }

        if (_instance == null)
        {
            Log.Error($"Persistente Singleton Not Available: {typeof(T).Name}");
        }

        return _instance!;
    }
}
