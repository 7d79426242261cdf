namespace Lanterndeep.Game.Level.ResourcesMat;

/// <summary>A place in a cave that holds one kind of resource: a tile, a mine or a structure's slot.</summary>
public abstract class ResourceContainer : Component
{
    private const float ClaimedAlpha = 0.8f;
    private const float ExpectedAlpha = 0.1f;

    /// <summary>The cave lists it among the containers that workers take from and that count as stock.</summary>
    public bool canBeGrabbed;

    public bool canBeStealed;
    public bool canBeRefilled = true;

    /// <summary>How urgently it wants filling, as a <see cref="WorkerJobImportance"/>.</summary>
    public int importance;

    /// <summary>A worker is on its way to it, or will end its chain of steps here.</summary>
    public bool claimed;

    public Node? receivePosition;

    private ResourceSpec? resourceSpec;
    private int quantity;

    public Cave Cave { get; private set; } = null!;

    /// <summary>Where workers aim to deliver and pick.</summary>
    public Node ReceivePosition => receivePosition ?? Node;

    public ResourceSpec? ResourceSpec
    {
        get => resourceSpec;
        set => Store(value, quantity);
    }

    /// <summary>At zero the container keeps its kind; below zero it forgets that too.</summary>
    public int Quantity
    {
        get => quantity;
        set => Store(value < 0 ? null : resourceSpec, value);
    }

    public virtual void Init(Cave cave)
    {
        Cave = cave;
        claimed = false;
        Node.Angle = 0;
        Store(resourceSpec, quantity);
    }

    /// <summary>Refreshes whatever follows from the content. Every change of content ends with this.</summary>
    public abstract void UpdateContainer();

    public bool HasResource(ResourceSpec? resourceSpec) => this.resourceSpec == resourceSpec && quantity > 0;

    public bool HasAnyResource() => resourceSpec != null && quantity > 0;

    public void PlaceResource(ResourceSpec? resourceSpec, int quantity) => Store(resourceSpec, quantity);

    public void ClearResource() => Store(null, 0);

    /// <summary>Draws what it holds or, faintly, what a worker is bringing to it.</summary>
    public void ShowOn(SpriteRenderer renderer, ResourceSpec? expected)
    {
        bool filled = HasAnyResource();
        renderer.Sprite = (filled ? resourceSpec : claimed ? expected : null)?.icon;
        renderer.Color = Color.White.WithAlpha(!filled ? ExpectedAlpha : claimed ? ClaimedAlpha : 1);
        renderer.Enabled = renderer.Sprite != null;
    }

    /// <summary>Enters the cave's stock list. An emptied container is dropped by the next query of that list.</summary>
    public void UpdateResourceOnCave()
    {
        if (resourceSpec != null && quantity > 0)
        {
            Cave.data.AddToContainersWithResource(resourceSpec, this);
        }
    }

    private void Store(ResourceSpec? kind, int amount)
    {
        resourceSpec = kind;
        quantity = Math.Max(0, amount);
        UpdateResourceOnCave();
        UpdateContainer();
    }
}
