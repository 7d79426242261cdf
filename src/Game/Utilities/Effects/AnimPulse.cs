namespace Lanterndeep.Game.Utilities.Effects;

/// <summary>Swells its node above scale 1 and shrinks it below, over and over, on game time.</summary>
public sealed class AnimPulse : Component
{
    public float animationTime = 1;
    public float pulseOffset;

    private float currentTime;

    protected override void OnFrame()
    {
        // A triangle wave through 0, 1, 0, -1 and 0.
        float quarters = 4 * currentTime / animationTime;
        float wave = MathF.Abs(MathUtil.Repeat(quarters - 1, 4) - 2) - 1;
        Node.LocalScale3 = new Vector3(1 + (pulseOffset * wave));
        currentTime = (currentTime + Clock.DeltaTime) % animationTime;
    }
}
