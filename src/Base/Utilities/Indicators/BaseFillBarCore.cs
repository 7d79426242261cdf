namespace Lanterndeep.Base.Utilities.Indicators;

/// <summary>
/// Shows a fraction as its node's width. The node's parent is the whole bar, and is what moves and hides.
/// </summary>
public abstract class BaseFillBarCore : Component
{
    private Node? follow;
    private Vector3 followOffset;

    /// <summary>From 0 to 1.</summary>
    public float Percent
    {
        get;
        set
        {
            field = MathUtil.Clamp01(value);
            UpdatePercent();
        }
    } = 1;

    public Node GetParent() => Node.Parent ?? throw new InvalidOperationException($"{Node} needs a parent.");

    /// <summary>Moves the whole bar under another node.</summary>
    public void SetParent(Node g) => GetParent().SetParent(g, keepWorldPosition: true);

    public void FollowObject(Node? g, Vector3 offset) => (follow, followOffset) = (g, offset);

    public void UpdatePercent() => Node.SetLocalScaleX(Percent);

    public virtual void UpdatePosition()
    {
        if (follow != null)
        {
            GetParent().Position3 = follow.Position3 + followOffset;
        }
    }

    public void Show(bool show)
    {
        GetParent().SetActive(show);
        if (show)
        {
            UpdatePosition();
        }
    }

    public void Delete() => GetParent().Destroy();

    protected override void OnFrame() => UpdatePosition();
}
