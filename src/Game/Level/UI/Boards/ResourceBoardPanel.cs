namespace Lanterndeep.Game.Level.UI.Boards;

/// <summary>
/// A titled row of resources: a price, a recipe, a stock or a reward. Panels fill it every frame, so it makes new
/// items only when the kinds change, and otherwise allocates nothing.
/// </summary>
public sealed class ResourceBoardPanel : Component
{
    /// <summary>The items, from left to right.</summary>
    public readonly List<ResourceBoardItem> boardItems = [];
    public Label titleText = null!;
    public Template<ResourceBoardItem> itemPrefab = null!;
    public Node horizontalGroup = null!;

    /// <summary>Counts read need before have, and borders tell whether each kind's materials are produced.</summary>
    public bool marker;

    /// <summary>While the board shows a price, the workers give weight to what is lacking.</summary>
    public bool addToBoostWatch;

    /// <summary>The input group of the items.</summary>
    public int inputGroup;
    public bool elementsHaveGamepadNavigation;
    public bool elementsAreGamepadInteractable;

    /// <summary>Whether the items are buttons, which raise <see cref="pressEvent"/>.</summary>
    public bool canPress;
    public Action<ResourceBoardItem>? pressEvent;

    /// <summary>A copy of what is shown; none while the board is empty.</summary>
    public ResourceSet? currentSet;

    /// <summary>Shows what the colony must pay, against what it has.</summary>
    public void SetPrice(string title, ResourceSet? cost) =>
        SetResources(title, cost, Hub.State.resourceSet, showZeros: false, checkProducing: true, null);

    /// <summary>Shows what something is made of, and whether that is produced as seen from a cave.</summary>
    public void SetMaterials(string title, ResourceSet? materials, Cave? cave = null) =>
        SetResources(title, materials, null, showZeros: false, checkProducing: true, cave);

    /// <summary>Shows a product's materials under their usual title, or nothing if it has none.</summary>
    public void SetRecipe(ResourceSpec? product, Cave cave) => SetMaterials(
        product?.materials == null ? "" : Hub.configText.panels_materialsTran.GetText(), product?.materials, cave);

    /// <summary>Shows plain counts, such as what a party carries.</summary>
    public void SetLoad(string title, ResourceSet? load) =>
        SetResources(title, load, null, showZeros: false, checkProducing: false, null);

    public void Clear() => SetLoad("", null);

    public void SetResources(
        string title,
        ResourceSet? set,
        ResourceSet? checkAvailable,
        bool showZeros,
        bool checkProducing,
        Cave? checkCave)
    {
        titleText.Text = title;
        titleText.Node.SetActive(title.Length > 0);
        if (!TakeQuantities(set, showZeros))
        {
            Rebuild(showZeros ? set?.Copy() : set?.Copy().Trim());
        }

        if (currentSet == null)
        {
            return;
        }

        bool isPrice = checkAvailable == Hub.State.resourceSet;
        for (int i = 0; i < boardItems.Count; i++)
        {
            ResourceSetElement element = currentSet.GetAll()[i];
            ResourceSetElement? available = checkAvailable?.Get(element.ResourceSpec);
            boardItems[i].SetResource(element, available, checkProducing, checkCave, isPrice);
        }

        if (isPrice && addToBoostWatch)
        {
            Hub.resourceLogic.AddToWatchBoard(this);
        }
    }

    /// <summary>Copies the quantities, and says whether the set shows the same kinds in the same order.</summary>
    private bool TakeQuantities(ResourceSet? set, bool showZeros)
    {
        if (set == null || currentSet == null)
        {
            return set == currentSet;
        }

        List<ResourceSetElement> shown = currentSet.GetAll();
        int count = 0;
        foreach (ResourceSetElement element in set.GetAll())
        {
            if (element.Quantity <= 0 && !showZeros)
            {
                continue;
            }

            if (count == shown.Count || shown[count].ResourceSpec != element.ResourceSpec)
            {
                return false;
            }

            shown[count++].Quantity = element.Quantity;
        }

        return count == shown.Count;
    }

    private void Rebuild(ResourceSet? set)
    {
        currentSet = set;
        horizontalGroup.ActivateChilds(false);
        horizontalGroup.RemoveChilds();
        boardItems.Clear();
        while (boardItems.Count < set?.GetAll().Count)
        {
            ResourceBoardItem item = itemPrefab.Build();
            item.Init(this);
            boardItems.Add(horizontalGroup.AddChild(item));
        }
    }
}
