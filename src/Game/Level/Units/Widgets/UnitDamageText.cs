namespace Lanterndeep.Game.Level.Units.Widgets;

/// <summary>A damage number that rises for a moment. Larger damage is written larger.</summary>
public sealed class UnitDamageText : Component
{
    private const float Lifetime = 0.6f;
    private const float DamageAtDoubleSize = 100;

    public WorldText textMesh = null!;

    private float time = Lifetime;

    public void Init(Color color, float damage)
    {
        Node.LocalScale = new Vector2(1 + (damage / DamageAtDoubleSize));
        textMesh.Color = color;
        textMesh.Text = $"{MathUtil.CeilToInt(damage)}";
    }

    // On the engine's clock, so that the last numbers also fade after the level is won.
    protected override void OnFrame()
    {
        time -= Clock.DeltaTime;
        Node.LocalPosition += new Vector2(0, Clock.DeltaTime);
        if (time < 0)
        {
            Node.Destroy();
        }
    }
}
