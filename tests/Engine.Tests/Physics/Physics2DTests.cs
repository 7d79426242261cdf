/*
 * Places colliders in a simulated game and checks what the physics queries find and in which
 * order. Add puts each collider on a node of its own under the root. The overlap queries replace
 * the contents of the shared hits list, so a test can use it again and again.
 */
namespace Lanterndeep.Engine.Tests.Physics;

public sealed class Physics2DTests : IDisposable
{
    private readonly Simulator game = new();
    private readonly List<Collider2D> hits = [];

    public void Dispose() => game.Dispose();

    [Fact]
    public void Hits_come_by_priority_then_depth_then_the_smaller_first()
    {
        BoxCollider2D map = Add(new BoxCollider2D { Size = new Vector2(100) });
        CircleCollider2D marker = Add(new CircleCollider2D { Radius = 0.3f });
        BoxCollider2D tile = Add(new BoxCollider2D());
        Physics2D.OverlapPoint(default, hits);
        Assert.Equal([marker, tile, map], hits);

        // Higher priority now puts the largest shape first, and the lower depth puts the tile
        // ahead of the smaller marker.
        map.Priority = 1;
        tile.Node.Depth = -1;
        Physics2D.OverlapPoint(default, hits);
        Assert.Equal([map, tile, marker], hits);
    }

    [Theory]
    [InlineData(1.3f, 1.3f, true, true)]
    [InlineData(1.3f, -1.3f, false, true)]
    [InlineData(1.9f, 1.9f, false, false)]
    public void Shapes_are_hit_and_not_their_bounds(float x, float y, bool bar, bool circle)
    {
        // The turned bar's bounds reach about 1.77 along each axis, so (1.3, -1.3) is inside them
        // but 1.84 off the bar's long axis, where it is only 0.5 to the edge.
        Add(new BoxCollider2D { Size = new Vector2(4, 1) }).Turned(45);
        // Layer 1 answers to mask 2, the bar's layer 0 to mask 1, so each shape is tested alone.
        Add(new CircleCollider2D()).Scaled(4).Node.Layer = 1;

        Assert.Equal(bar, Physics2D.CheckBox(new Vector2(x, y), new Vector2(0.1f), layerMask: 1));
        Assert.Equal(circle, Physics2D.CheckBox(new Vector2(x, y), new Vector2(0.1f), layerMask: 2));
    }

    [Fact]
    public void A_solid_box_must_also_meet_in_depth()
    {
        Add(new BoxCollider2D { Thickness = 2 }).Node.Depth = 5;

        // The box fills depths 4 to 6. A query of depth 1 around 3.6 reaches 4.1 and meets it;
        // around 3.4 it ends at 3.9.
        Assert.True(Physics2D.CheckBox(new Vector3(0, 0, 3.6f), Vector3.One));
        Assert.False(Physics2D.CheckBox(new Vector3(0, 0, 3.4f), Vector3.One));
    }

    [Fact]
    public void The_index_agrees_with_a_plain_search_while_colliders_move_grow_and_switch()
    {
        BoxCollider2D[] boxes = [.. Enumerable.Range(0, 60).Select(_ => Add(new BoxCollider2D()))];
        // The fixed seed makes a failing round repeat on the next run.
        var random = new RandomStream(7);
        for (int round = 0; round < 1000; round++)
        {
            Pick().At(random.InsideUnitCircle * 30);
            Pick().Size = new Vector2(random.Range(0f, 10f), random.Range(0f, 10f));
            Pick().Enabled = random.Value < 0.8f;
            // In about one round of ten the root moves, which shifts the colliders without
            // touching any of them directly.
            game.Root.At(random.Value < 0.1f ? random.InsideUnitCircle * 5 : game.Root.LocalPosition);
            var area = Rect.FromCenter(random.InsideUnitCircle * 30, new Vector2(random.Value < 0.2f ? 50 : 2));

            Physics2D.OverlapBox(area.Center, area.Size, hits);

            var expected = boxes.Where(box => box.Enabled && box.Bounds.Overlaps(area));
            // Hits arrive in query order, so they are sorted by Sequence, which must follow the
            // order of creation in boxes.
            Assert.Equal<Collider2D>(expected, hits.OrderBy(hit => hit.Sequence));
        }

        BoxCollider2D Pick() => boxes[random.Range(0, boxes.Length)];
    }

    private T Add<T>(T collider)
        where T : Collider2D => game.Root.AddChild("Shape").Add(collider);
}
