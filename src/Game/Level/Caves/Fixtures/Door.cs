/*
 * Offers a door for sale and records its opening in the data of its cave and tile. The tile must
 * be set before Init, which reads its neighbour. Press only opens the panel, OpenDoor takes no
 * payment itself, and UpdateDoor works out the button from the cave's state.
 */
namespace Lanterndeep.Game.Level.Caves.Fixtures;

/// <summary>Blocks a tile until the player pays to open it.</summary>
public sealed class Door : Component
{
    public Animator animator = null!;
    public InputListener inputListener = null!;
    public Node doorVisuals = null!;
    public Node markerButton = null!;
    public BaseAudioElement openDoorAudio = null!;

    public Cave cave { get; private set; } = null!;

    public ResourceSet cost { get; private set; } = null!;

    public Tile tile { get; set; } = null!;

    public void Init(Cave cave, ResourceSet cost)
    {
        this.cave = cave;
        this.cost = cost;
        // A cave tile above turns the door a quarter, and the button is then set straight again.
        // With no neighbour above, the test is false and the door stays unturned.
        if (tile.Neighbour(Directions.Up)?.data.type == TileType.cave)
        {
            Node.LocalAngle = 90;
            markerButton.Angle = 0;
        }

        UpdateDoor();
    }

    public void UpdateDoor()
    {
        // The flag belongs to the cave, so opening one door withdraws the offer from each other
        // door there when it next updates.
        bool offered = cave.CanBuild() && !cave.data.hasDoorOpened;
        markerButton.SetActive(offered);
        inputListener.SetInteractable(offered && cave.IsSelected);
    }

    public void Press()
    {
        if (cave.IsSelected && !cave.data.hasDoorOpened)
        {
            Hub.uiLogic.ShowBuildDoorPanel(this);
        }
    }

    public void OpenDoor(bool immediate)
    {
        // Has to be set before UpdateDoor runs below, or the button would stay on offer.
        cave.data.hasDoorOpened = true;
        tile.data.door = null;
        cave.shouldUpdateCave = true;
        if (immediate)
        {
            doorVisuals.SetActive(false);
        }
        else
        {
            animator.SetTrigger("OpenDoor");
            Hub.audioLogic.PlaySoundOnCave(openDoorAudio, cave, Node.Position);
        }

        UpdateDoor();
        Hub.State.CompleteNotification(Hub.notificationSpecs.forest_doors);
        RegionProgress.Record(GlobalHub.Instance.saveSpecs.progress_openDoor);
    }

    public void SetGamepadImmediate() => inputListener.SetGamepadImmediate();
}
