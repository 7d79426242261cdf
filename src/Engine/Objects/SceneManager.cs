namespace Lanterndeep.Engine.Objects;

/// <summary>Knows the scenes by name, and holds the loaded ones and the objects that outlive them.</summary>
public sealed class SceneManager
{
    private readonly Dictionary<string, Func<Node, IEnumerable<Wait>>> builders = [];
    private readonly List<Node> loaded = [];
    private readonly List<SceneLoad> loading = [];
    private readonly Node kept = new("Kept");

    internal SceneManager()
    {
        kept.BecomeRoot();
        Open(new Node(""));
    }

    /// <summary>The top node of the current scene. It carries the scene's name.</summary>
    public Node Root => loaded[0];

    public string CurrentName => Root.Name;

    public IEnumerable<string> Names => builders.Keys;

    /// <summary>The top nodes of the scenes that have been built and are held until they may begin.</summary>
    internal IEnumerable<Node> Held =>
        loading.Where(static load => load.IsHeld && !load.IsBuilding).Select(static load => load.Root);

    /// <summary>
    /// Background work, such as rasterising, that a loading scene waits for: each answers "still busy?".
    /// </summary>
    internal List<Func<bool>> Preparations { get; } = [];

    /// <summary>Registers a scene as a function that puts its objects under the given top node.</summary>
    public void Add(string name, Action<Node> build) => builders.Add(name, root =>
    {
        build(root);
        return [];
    });

    /// <summary>
    /// Registers a scene that is built in parts, with a wait of a frame between two: loaded in the background, it
    /// builds a part a frame, so that a loading screen keeps moving; loaded at once, it builds them all together. The
    /// waits' lengths are not read.
    /// </summary>
    public void Add(string name, Func<Node, IEnumerable<Wait>> buildInParts) => builders.Add(name, buildInParts);

    public bool Contains(string name) => builders.ContainsKey(name);

    /// <summary>Replaces the loaded scenes when the next frame begins.</summary>
    public void Load(string name) => Begin(name, replace: true, held: false);

    /// <summary>Prepares a scene and holds it until <see cref="SceneLoad.AllowActivation"/>.</summary>
    public SceneLoad LoadInBackground(string name, bool replace = true) => Begin(name, replace, held: true);

    /// <summary>Lets a node survive every scene change.</summary>
    public void Keep(Node node) => node.SetParent(kept, keepWorldPosition: true);

    /// <summary>The first match on an active node.</summary>
    public T? Find<T>()
        where T : class
    {
        T? match = kept.GetInChildren<T>();
        for (int i = 0; match is null && i < loaded.Count; i++)
        {
            match = loaded[i].GetInChildren<T>();
        }

        return match;
    }

    public List<T> FindAll<T>(bool includeInactive = false)
        where T : class
    {
        List<T> matches = kept.GetAllInChildren<T>(includeInactive);
        loaded.ForEach(scene => scene.GetAllInChildren(includeInactive, matches));
        return matches;
    }

    /// <summary>Builds the next part of each scene that is being built in the background.</summary>
    internal void BuildNextParts()
    {
        if (!loading.Exists(static load => load.IsBuilding))
        {
            return;
        }

        foreach (SceneLoad load in loading.Where(static load => load.IsBuilding).ToList())
        {
            Builds(load, load.BuildNextPart);
        }
    }

    internal void ActivateLoadedScenes()
    {
        while (loading.Find(static load => !load.IsHeld) is { } load)
        {
            if (!Builds(load, load.BuildRemainingParts))
            {
                continue;
            }

            loading.Remove(load);
            if (load.Replaces)
            {
                UnloadScenes();
                loaded.Clear();
            }

            Open(load.Root);
        }
    }

    internal void DestroyAll()
    {
        UnloadScenes();
        kept.DestroyNow();
    }

    private SceneLoad Begin(string name, bool replace, bool held)
    {
        // A load that is still held when another replacing one begins has been given up.
        if (replace)
        {
            loading.Clear();
        }

        var root = new Node(name);
        var load = new SceneLoad(root, builders[name](root).GetEnumerator(), replace, held, Preparations);
        load.BuildNextPart();
        if (!held)
        {
            load.BuildRemainingParts();
        }

        loading.Add(load);
        return load;
    }

    /// <summary>A scene whose building fails in a later frame never begins, like one whose first part fails.</summary>
    private bool Builds(SceneLoad load, Action build)
    {
        try
        {
            build();
            return true;
        }
        catch (Exception exception)
        {
            loading.Remove(load);
            Log.Error($"Building the scene {load.Root.Name} failed: {exception}");
            return false;
        }
    }

    private void Open(Node root)
    {
        loaded.Add(root);
        root.BecomeRoot();
    }

    private void UnloadScenes() => loaded.ForEach(static scene => scene.DestroyNow());
}
