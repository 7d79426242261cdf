namespace Lanterndeep.Game.Level.Caves.Fixtures;

/// <summary>The great lantern that completes its cave when the light reaches it.</summary>
public sealed class Beacon : Component
{
    public Node beaconOff = null!;
    public Node beaconOn = null!;
    public Node particlesOnSingle = null!;

    private Cave cave = null!;

    public void Init(Tile tile)
    {
        cave = tile.data.cave;
        beaconOn.SetActive(false);
        particlesOnSingle.SetActive(false);
    }

    public void TurnOn()
    {
        // In a hidden cave the flare would wait for the next visit.
        particlesOnSingle.SetActive(Node.IsActive);
        beaconOn.SetActive(true);
        foreach (BaseTransition2D part in beaconOn.GetAllInChildren<BaseTransition2D>())
        {
            if (Node.IsActive)
            {
                part.StartTransitionIn();
            }
        }

        beaconOff.SetActive(false);
        Hub.audioLogic.PlaySoundOnCave(Hub.configAudio.cave_beacon, cave);
    }
}
