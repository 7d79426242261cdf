namespace Lanterndeep.Scenes.Interface;

/// <summary>Swells its node from a little under its size each time it appears.</summary>
public sealed class PopIn : Component
{
    private const float Seconds = 0.22f;
    private const float StartScale = 0.9f;

    protected override void OnEnable() => StartRoutine(Swell());

    private IEnumerator<Wait> Swell()
    {
        for (float time = 0; time < Seconds; time += Clock.RealDeltaTime)
        {
            Node.LocalScale = new Vector2(BaseEasing.Ease(EasingType.EaseOutBack, StartScale, 1, time / Seconds));
            yield return Wait.Frame;
        }

        Node.LocalScale = Vector2.One;
    }
}
