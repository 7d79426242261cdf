namespace Lanterndeep.Game.Level.Units.Widgets;

/// <summary>The bar over a hurt unit, and the source of its damage numbers.</summary>
public sealed class UnitHealthbar : Component
{
    // A bar grows with its unit's health, within what can be read and what fits the lane.
    private const float HealthAtFullWidth = 300;
    private const float MinWidth = 0.3f;
    private const float MaxWidth = 1.2f;

    public BaseFillBar2D fill = null!;
    public Node border = null!;
    public Template<UnitDamageText> damageTextPrefab = null!;

    public void Init(float maxHealth, bool friendly)
    {
        Node.SetLocalScaleX(MathUtil.Clamp(maxHealth / HealthAtFullWidth, MinWidth, MaxWidth));
        fill.SetBarColor(friendly ? new Color(0, 1, 0) : new Color(1, 0, 0));
    }

    public void Show(bool show, float health, bool forceShow)
    {
        Node.SetActive(show && (forceShow || health is > 0 and < 1));
        border.SetActive(forceShow);
        fill.Percent = health;
    }

    public void SpawnDamageText(Color color, float damage)
    {
        bool caveInView = Node.Parent is { IsActive: true };
        if (caveInView)
        {
            damageTextPrefab.Instantiate(Hub.particlesLogic.Node, Node.Position).Init(color, damage);
        }
    }
}
