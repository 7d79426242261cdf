namespace Lanterndeep.Game.Level.Expeditions.Conflicts;

/// <summary>A damage number that rises and is gone. Heavier blows show larger.</summary>
public sealed class ExpeditionBattleDamageText : Component
{
    private const float Lifetime = 0.6f;

    public WorldText textMesh = null!;
    public Vector2 scale = Vector2.One;

    private ExpeditionConflict conflict = null!;
    private float time = Lifetime;

    public void Init(ExpeditionConflict owner, Color color, float damage)
    {
        conflict = owner;
        Node.LocalScale = scale * (1 + (damage / 100));
        textMesh.Color = color;
        textMesh.Text = $"{MathUtil.FloorToInt(damage)}";
    }

    protected override void OnFrame()
    {
        // A potion may be thrown while the clock stands, and its number must not hang there.
        float seconds = Clock.RealDeltaTime * (conflict.started ? conflict.SpeedFactor : 1);
        Node.SetPosY(scale.Y * seconds, add: true);
        time -= seconds;
        if (time <= 0)
        {
            Node.Destroy();
        }
    }
}
