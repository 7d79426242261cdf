using SkiaSharp;

namespace Lanterndeep.Engine;

/// <summary>One running game: its objects, clock, devices and content. A process runs one at a time.</summary>
public sealed class Runtime : IDisposable
{
    private static Runtime? current;

    private readonly Dictionary<Type, object> services = [];

    public Runtime(IMachine machine, ulong seed)
    {
        if (current != null)
        {
            throw new InvalidOperationException("A game is already running in this process.");
        }

        current = this;
        Machine = machine;
        Random = new RandomStream(seed);
        Scenes = new SceneManager();
        Sprites = new SpriteLibrary(Content);
        Content.AddSource(Sprites.Find);
        Content.AddSource(FindClip);
        Scenes.Preparations.Add(Sprites.IsPreparing);
        machine.Audio?.Play(Mixer);
    }

    /// <summary>Raised once when the game ends, however it ends, while all its objects still exist.</summary>
    public event Action? Quitting;

    public static Runtime Current => current ?? throw new InvalidOperationException("No game is running.");

    public IMachine Machine { get; }

    public SceneManager Scenes { get; }

    public ContentLibrary Content { get; } = new();

    public SpriteLibrary Sprites { get; }

    public Mixer Mixer { get; } = new();

    /// <summary>The game or the player has asked to leave; whoever runs the frames should stop and dispose.</summary>
    public bool QuitRequested { get; set; }

    /// <summary>The game is being taken down: nothing new should be created.</summary>
    public bool IsEnding { get; private set; }

    internal RandomStream Random { get; }

    internal FrameTime Time { get; } = new();

    internal InputState Input { get; } = new();

    internal Lifecycle Lifecycle { get; } = new();

    internal Scheduler Scheduler { get; } = new();

    /// <summary>This game's one <typeparamref name="T"/>, made on first use and disposed with the game.</summary>
    public T Service<T>()
        where T : class, new()
    {
        if (!services.TryGetValue(typeof(T), out object? service))
        {
            services[typeof(T)] = service = new T();
        }

        return (T)service;
    }

    /// <summary>Runs one frame, short of drawing it.</summary>
    public void Step(float realSeconds)
    {
        Time.Advance(realSeconds);
        Machine.PollInput(Input.Pending);
        Input.BeginFrame();
        Scenes.BuildNextParts();
        Scenes.ActivateLoadedScenes();
        Service<Ui>().BeginFrame();
        Lifecycle.RunStartSteps();
        Lifecycle.RunFrameSteps();
        Scheduler.Run(Time);
        Lifecycle.RunStartSteps();
        Lifecycle.RunAfterFrameSteps();
        Lifecycle.RunStartSteps();
        Lifecycle.RunDestructions();
        Service<Ui>().UpdateLayouts();
    }

    /// <summary>Draws the last frame. Changes no game state.</summary>
    public void Draw(SKCanvas canvas) => Service<Stage>().Draw(canvas, Machine.Window.Size);

    public void Dispose()
    {
        if (current != this)
        {
            return;
        }

        try
        {
            Quitting?.Invoke();
            IsEnding = true;
            Scenes.DestroyAll();
            foreach (IDisposable service in services.Values.OfType<IDisposable>().ToList())
            {
                service.Dispose();
            }
        }
        finally
        {
            current = null;
        }
    }

    /// <summary>
    /// A sound is rendered as soon as something names it, so that it is ready when it is first played.
    /// </summary>
    private AudioClip FindClip(string id)
    {
        AudioClip clip = Assets.Get<Composition>(id).Clip;
        if (Machine.Audio != null && clip.IsKept)
        {
            clip.Render();
        }

        return clip;
    }
}
