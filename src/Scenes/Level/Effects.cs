namespace Lanterndeep.Scenes.Level;

/// <summary>Light and particles for the templates of a level.</summary>
public static class Effects
{
    public static readonly Color Lamplight = Color.Parse("#ffb547");
    public static readonly Color Gloom = Color.Parse("#a23fe0");

    /// <summary>Adds a soft light of a width.</summary>
    public static SpriteRenderer AddGlow(this SceneObject parent, Color color, float width, int order) =>
        parent.AddSprite("fx/glow", order).Glowing(color).Scaled(width);

    public static ParticleSystem AddParticles(this SceneObject parent, string specId, int order) =>
        parent.AddChild(specId).Add(new ParticleSystem(specId) { SortingOrder = order });

    /// <summary>An effect that plays its particle systems and removes itself.</summary>
    public static ParticleElement Once(params string[] specIds) =>
        Of(specIds, CaveOrder.Effects, ParticleAction.remove);

    /// <summary>Adds an effect that plays when it is switched on, and then switches itself off.</summary>
    public static Node AddFlare(this SceneObject parent, int order, params string[] specIds) =>
        parent.AddChild(Of(specIds, order, ParticleAction.disable).Inactive()).Node;

    private static ParticleElement Of(string[] specIds, int order, ParticleAction end)
    {
        ParticleElement effect = new Node(specIds[0]).Add(new ParticleElement { endAction = end, disableAction = end });
        Array.ForEach(specIds, id => effect.AddParticles(id, order));
        return effect;
    }
}
