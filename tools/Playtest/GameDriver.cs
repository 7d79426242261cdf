namespace Lanterndeep.Playtest;

/// <summary>The real game, with its real scenes and content, on the simulated machine.</summary>
public sealed partial class GameDriver : Simulator
{
    public GameDriver(SimulatedMachine? machine = null, ulong seed = 1)
        : base(machine, seed)
    {
        try
        {
            GameSetup.Install(Runtime);
        }
        catch
        {
            Runtime.Dispose();
            throw;
        }
    }

    /// <summary>Goes straight to a scene, without the loading screen.</summary>
    public void Open(string scene)
    {
        Runtime.Scenes.Load(scene);
        Step();
    }

    /// <summary>The first active <typeparamref name="T"/>, which must exist.</summary>
    public T Find<T>()
        where T : class =>
        Runtime.Scenes.Find<T>() ?? throw new InvalidOperationException($"No {typeof(T).Name} is active.");
}
