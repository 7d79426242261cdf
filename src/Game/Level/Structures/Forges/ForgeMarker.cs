namespace Lanterndeep.Game.Level.Structures.Forges;

/// <summary>A spot in a cave on which one forge, farm or smith can be built.</summary>
public sealed class ForgeMarker : Component
{
    public InputListener inputListener = null!;
    public Node markerButton = null!;
    public SpriteRenderer borderRenderer = null!;
    public Cave cave = null!;
    public Forge? builtForge;

    public void Init(Cave owner)
    {
        cave = owner;
        borderRenderer.Color = Hub.configUI.colorParams.borderProducingNotColor;
        UpdateMarker();
    }

    public void UpdateMarker()
    {
        bool canBuild = cave.CanBuild();
        Node.SetActive(builtForge == null);
        inputListener.SetInteractable(canBuild && cave.IsSelected);
        markerButton.SetActive(canBuild);
    }

    /// <summary>Puts up a building of the given kind, with no recipe yet. Paying is the caller's business.</summary>
    public Forge BuildForge(StructureSpec kind)
    {
        Template<Forge> template = kind.structurePrefab ?? throw new ArgumentException($"'{kind}' is not a forge.");
        builtForge = template.Instantiate(cave.innerCave, Node.Position);
        builtForge.Init(this);
        cave.data.structures.Add(builtForge);
        UpdateMarker();
        return builtForge;
    }

    public void DemolishForge()
    {
        builtForge = null;
        UpdateMarker();
    }

    public void Press()
    {
        if (cave.IsSelected && builtForge == null)
        {
            Hub.uiLogic.ShowBuildForgePanel(this);
        }
    }

    public void SetGamepadImmediate() => inputListener.SetGamepadImmediate();
}
