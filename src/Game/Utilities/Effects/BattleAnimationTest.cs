namespace Lanterndeep.Game.Utilities.Effects;

/// <summary>Shows a list of sprites in turn, for trying out frames.</summary>
public sealed class BattleAnimationTest : Component
{
    public SpriteRenderer spriteRenderer = null!;
    public List<Sprite> sprites = [];
    public float delay;

    private int currentSprite;
    private float currentTime;

    protected override void OnFrame()
    {
        currentTime += Clock.DeltaTime;
        if (currentTime >= delay && sprites.Count > 0)
        {
            currentTime = 0;
            currentSprite = (currentSprite + 1) % sprites.Count;
            spriteRenderer.Sprite = sprites[currentSprite];
        }
    }
}
