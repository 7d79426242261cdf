namespace Lanterndeep.Game.Level.Expeditions.Sites;

/// <summary>The pictures that room maps and battle boards are built of in one region. Lists are drawn from.</summary>
public sealed class ExpeditionScenerySpec : BaseSpec
{
    public Sprite ledge = null!;
    public Sprite ledgeTop = null!;
    public Sprite unvisited = null!;
    public List<Sprite> upPathSprites = [];
    public List<Sprite> straightPathSprites = [];
    public List<Sprite> downPathSprites = [];

    public Sprite slab = null!;
    public List<Sprite> darkBacksSprites = [];
    public List<Sprite> lightBacksSprites = [];
    public List<Sprite> obstacleSprites = [];
}
