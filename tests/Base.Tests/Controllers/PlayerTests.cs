/*
 * Runs the flat and the solid player in a simulated scene to check waking, sparing, dying and
 * reviving, and which sides their collision probes report. The tests advance simulated time and
 * then read the players' public state.
 */
namespace Lanterndeep.Base.Tests.Controllers;

public sealed class PlayerTests : IDisposable
{
    private readonly Simulator game = new();

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_player_wakes_is_spared_at_first_and_revives_while_lives_last()
    {
        var player = new BasePlayer2D { lives = 2, invulnerableCooldown = 1 };
        var body = new RigidBody { Velocity = Vector3.UnitX };
        game.Root.AddChild(new Node("Player").At(4, 0).With(new SpriteRenderer(), body, player));
        game.Run(1);
        Assert.Equal((true, 4), (player.dead, player.Node.Position.X));

        game.PressKey(Key.Space);
        player.TakeDamage(500);
        Assert.Equal((false, 0.5f), (player.dead, player.Node.GetSpriteColor().A));

        // The body moves one unit a second, so 1.1 seconds take the player from 4 to about 5.1 and
        // also outlast the cooldown of one second.
        game.Run(1.1f);
        player.TakeDamage(1);
        Assert.True(player.dead && player.Node.Position.X > 5);
        Assert.True(game.RunUntil(() => !player.dead, 1.1f));
        Assert.Equal((100, 4), (player.health, player.Node.Position.X));

        // The next death uses up the second and last life, so the player stays dead.
        game.Run(1.1f);
        player.TakeDamage(100);
        Assert.False(game.RunUntil(() => !player.dead, 3));
    }

    [Fact]
    public void Probes_feel_only_the_sides_that_are_touched()
    {
        var flat = new BasePlayer2D();
        var solid = new BasePlayer();
        game.Root.AddChild(new Node("Flat").With(new BoxCollider2D(), flat));
        game.Root.AddChild(new Node("Solid").At(5, 0).With(new BoxCollider2D(), solid));
        game.Root.AddChild("Floor").At(0, -1).With(new BoxCollider2D { Size = new Vector2(20, 1) });
        // The wall lies one unit along positive Z from the solid player, which counts as its back;
        // the flat player is five units away in X.
        game.Root.AddChild("Wall").With(new BoxCollider2D()).Position3 = new Vector3(5, 0, 1);
        game.PressKey(Key.Space);
        game.Run(0.1f);

        Assert.True(flat is { collidingDown: true, collidingUp: false, collidingLeft: false, collidingRight: false });
        Assert.True(solid is { collidingDown: true, collidingBack: true, collidingFront: false, collidingLeft: false });
    }
}
