namespace Lanterndeep.Game.Utilities.Effects;

/// <summary>Picks one of several sprites when asked.</summary>
public sealed class SetRandomSprite : Component
{
    /// <summary>The node's own when unset.</summary>
    public SpriteRenderer? spriteRenderer;
    public List<Sprite> sprites = [];

    public void RandomSprite() => (spriteRenderer ?? Node.Get<SpriteRenderer>())?.Sprite = sprites.GetRandomElement();
}
