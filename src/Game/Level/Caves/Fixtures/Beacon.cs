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
        TurnOff();
    }

    public void TurnOff()
    {
        beaconOff.SetActive(true);
        beaconOn.SetActive(false);
        particlesOnSingle.SetActive(false);
    }

    public void TurnOn()
    {
        beaconOff.SetActive(false);
        beaconOn.SetActive(true);

        // In a hidden cave the flare and the spreading light would wait for the next visit.
        if (Node.IsActive)
        {
            particlesOnSingle.SetActive(true);
            BaseUtility.ShowAllWithTransition(beaconOn);
        }

        Hub.audioLogic.PlaySoundOnCave(Hub.configAudio.cave_beacon, cave);
    }
}
