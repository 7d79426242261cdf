namespace Lanterndeep.Game.Level.UI.Expeditions.Start;

/// <summary>A slot for one item. What it holds is out of the colony's stock.</summary>
/// <typeparam name="TItem">The kind of item.</typeparam>
/// <typeparam name="TType">The sorts within that kind, of which the slot favours one.</typeparam>
public abstract class ExpeditionStartItemSlot<TItem, TType> : Component, ITooltipFiller
    where TItem : ItemSpec
    where TType : struct, Enum
{
    public ItemSelectPanel picker = null!;
    public UiImage icon = null!;
    public Node selectIcon = null!;
    public Node lockedIcon = null!;
    public InputListener inputListener = null!;
    public TType preferredType;

    private TItem? held;

    /// <summary>The sort that the player last chose here, which outlasts the screen.</summary>
    private TType? userType;

    /// <summary>The catalogue's empty item when the slot holds none.</summary>
    public TItem Item => held ?? Empty;

    public bool IsEnabled { get; private set; }

    protected abstract BaseSpecList<TItem> Catalogue { get; }

    protected abstract TItem Empty { get; }

    /// <summary>Whether the empty item has a look of its own, as bare hands do.</summary>
    protected virtual bool ShowsEmptyItem => true;

    /// <summary>The tooltip's title while the slot is empty.</summary>
    protected abstract Translation Prompt { get; }

    /// <summary>
    /// An enabled slot takes the best item in stock: of its favoured sort if there is one, else of any.
    /// </summary>
    public void Init(bool isEnabled)
    {
        Clear(returnBack: true);
        IsEnabled = isEnabled;
        if (isEnabled)
        {
            TType favoured = userType ?? preferredType;
            held = Catalogue.GetList()
                .Where(static item => ItemStock.Count(item) > 0)
                .MaxBy(item => (TypeOf(item).Equals(favoured), item.resourceSpec!.level));
            ItemStock.Take(Item);
        }

        UpdateButton();
    }

    public void Clear(bool returnBack)
    {
        if (returnBack)
        {
            ItemStock.Return(held);
        }

        held = null;
    }

    public void Press()
    {
        if (IsEnabled && !picker.IsOpen)
        {
            picker.Show(
                [.. Catalogue.GetList().Where(item => item == Empty || item.resourceSpec != null)], Item, Select);
        }
    }

    public bool ShouldShowTooltip() => true;

    public void FillTooltip(TooltipVisual tooltipVisual) => tooltipVisual.FillText(
        !IsEnabled ? Hub.configText.panels_lockedTran.GetText()
        : held != null ? TooltipText.Describe(held)
        : TooltipText.Titled(Prompt.GetText(), Empty.GetDescription(full: true)));

    protected abstract TType TypeOf(TItem item);

    private void Select(ItemSpec? confirmed)
    {
        if (confirmed is TItem item)
        {
            held = item == Empty ? null : item;
            userType = held != null ? TypeOf(held) : null;
        }

        inputListener.SetGamepadImmediate();
        UpdateButton();
    }

    private void UpdateButton()
    {
        bool showsItem = IsEnabled && (held != null || ShowsEmptyItem);
        icon.Sprite = Item.icon;
        icon.Node.SetActive(showsItem);
        selectIcon.SetActive(IsEnabled && !showsItem);
        lockedIcon.SetActive(!IsEnabled);
    }
}
