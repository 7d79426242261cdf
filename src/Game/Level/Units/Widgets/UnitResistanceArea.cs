namespace Lanterndeep.Game.Level.Units.Widgets;

/// <summary>The line under a singled-out unit that shows how far it shares its resistance.</summary>
public sealed class UnitResistanceArea : Component
{
    public SpriteRenderer iconRenderer = null!;

    /// <summary>One unit long before it is scaled.</summary>
    public SpriteRenderer lineRenderer = null!;

    public void Show(bool show, ElementalTypeSpec element)
    {
        Node.SetActive(show && element.resistanceIcon is not null);
        if (Node.ActiveSelf)
        {
            iconRenderer.Sprite = element.resistanceIcon;
            lineRenderer.Color = element.damageColor;
            lineRenderer.Node.LocalScale = new Vector2(2 * UnitSieger.ShareDistance, 1);
        }
    }
}
