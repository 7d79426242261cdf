namespace Lanterndeep.Game.Level.Main;

/// <summary>The objects of the world map that the camera and the tremors act on.</summary>
public sealed class MapLogic : Component
{
    public Node mapFog = null!;
    public Node outerMap = null!;
    public MapShake shake = null!;

    public void Init() => mapFog.SetActive(false);
}
