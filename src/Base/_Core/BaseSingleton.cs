namespace Lanterndeep.Base._Core;

/// <summary>A component of which a scene holds one. It is found on first access and dies with its scene.</summary>
public abstract class BaseSingleton<T> : Component
    where T : BaseSingleton<T>
{
    private static T? _instance;

    /// <summary>
    /// The scene's one instance. A scene that asks for it must hold it: otherwise this logs and is null.
    /// </summary>
    public static T Instance
    {
        get
        {
            if (Existing == null)
            {
                Log.Error($"Singleton Not Available: {typeof(T).Name}");
            }

            return _instance!;
        }
    }

    /// <summary>The instance, for those who can do without one.</summary>
    public static T? Existing => _instance != null ? _instance : _instance = Runtime.Current.Scenes.Find<T>();

    protected override void OnCreate()
    {
        if (_instance == null)
        {
            _instance = (T)this;
        }
        else if (_instance != this)
        {
            Log.Error($"Two Singletons Present : {typeof(T).Name}");
            Node.Destroy();
        }
    }

    protected override void OnDestroy()
    {
        if (_instance == this)
        {
            _instance = null;
        }
    }
}
