global using static Lanterndeep.Game.Level.Main.LevelAccess;

namespace Lanterndeep.Game.Level.Main;

/// <summary>Imported into every file, so that level code reads <c>Hub.State</c>.</summary>
public static class LevelAccess
{
    public static LevelHub Hub => LevelHub.Instance;
}
