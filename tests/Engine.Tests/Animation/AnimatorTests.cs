/*
 * Tests `Animator` and `CutscenePlayer` on small figures whose states are written as YAML in the
 * test itself. `Build` loads the states, makes a figure with one sprite and keeps that sprite in
 * `body`; the test then sets parameters or triggers, runs the studio's game and reads the pose or
 * the drawn pixels. Key values are offsets from the built pose, and `body` is built at x = 1,
 * which explains many of the expected numbers.
 */
using Lanterndeep.Engine.Tests.Drawing;

namespace Lanterndeep.Engine.Tests.Animation;

public sealed class AnimatorTests : IDisposable
{
    /// <summary>
    /// The states differ in how they are entered: by following another, by a condition or by a
    /// trigger. The figure has no hat, and the question mark in `hat?.x` allows that, whereas a
    /// plain name of a missing part is an error.
    /// </summary>
    private const string Golem = """
        wake: {length: 0.5, then: walk}
        walk: {keys: {body.y: linear 0 1}}
        work: {when: Mood = 2, keys: {body.angle: 40, body.sprite: flag, hat?.x: 1}}
        burn: {when: Hot, blend: 1, keys: {body.x: 2}}
        hit: {trigger: Hit, length: 0.2, keys: {body.color: "#ff0000", alpha: 0.5}}
        die: {trigger: Die, hold: true, keys: {body.visible: 1 0}}
        """;

    private readonly Studio studio = new();
    private SpriteRenderer body = null!;

    public void Dispose() => studio.Dispose();

    /// <summary>
    /// Keys without times are spread evenly over the two seconds. Plain `0 4` is eased: a quarter
    /// of the way gives 0.15625 * 4 = 0.625. Time wraps round, so 2.5 seconds equal 0.5. Before the
    /// first key its value holds, `in` squares the progress (0.25 * 4 = 1), and `step` keeps 4
    /// until the next key at 1.8.
    /// </summary>
    [Theory]
    [InlineData("linear 0 4 0", 0.5f, 2)]
    [InlineData("0 4", 0.5f, 0.625f)]
    [InlineData("linear 0 4", 2.5f, 1)]
    [InlineData("1:3 1.5:0", 0.5f, 3)]
    [InlineData("0:0 in 1:4 step 1.8:0", 0.5f, 1)]
    [InlineData("0:0 in 1:4 step 1.8:0", 1.7f, 4)]
    public void Keys_add_to_the_built_pose(string keys, float seconds, float offset)
    {
        Build($"only: {{length: 2, keys: {{body.x: {keys}}}}}");

        studio.Game.Run(seconds);

        Assert.Equal(1 + offset, body.Node.LocalPosition.X, 0.01f);
    }

    [Fact]
    public void Parameters_choose_the_state_and_what_it_does_not_move_returns_to_rest()
    {
        Animator animator = Build(Golem);
        studio.Game.Run(1);
        Assert.Equal("walk", animator.StateName);

        animator.SetInteger("Mood", 2);
        studio.Game.Run(0.2f);
        // `work` has no key for `body.y`, so the height that `walk` gave has to return to 0.
        Assert.Equal((40, 0, "flag"), (body.Node.LocalAngle, body.Node.LocalPosition.Y, body.Sprite!.Id));

        animator.SetInteger("Mood", 0);
        animator.SetBool("Hot", true);
        studio.Game.Run(0.5f);
        // Halfway through the blend of one second, the angle is half of 40 and x is 1 + 2 / 2 = 2.
        // A sprite cannot be mixed, and is back to `white` by then.
        Assert.Equal(20, body.Node.LocalAngle, 0.1f);
        Assert.Equal(2, body.Node.LocalPosition.X, 0.01f);
        Assert.Equal("white", body.Sprite.Id);
    }

    [Fact]
    public void A_trigger_plays_once_over_the_colour_that_the_game_set()
    {
        Animator animator = Build(Golem);
        body.Color = Color.Parse("#808080");
        animator.SetTrigger("Hit");
        animator.SetBool("Hot", true);
        studio.Game.Step();
        // The key's colour multiplies the game's own: #808080 by red gives #800000, and alpha 0.5
        // over black halves that to #400000.
        Assert.Equal("#400000", studio.ColorAt(1, 0));

        studio.Game.Run(2);
        // `burn` moves the sprite from x = 1 to 3, so the pixel is read there; the game's grey
        // must have survived the hit.
        Assert.Equal(("burn", "#808080"), (animator.StateName, studio.ColorAt(3, 0)));
    }

    [Fact]
    public void A_held_trigger_is_final_until_the_figure_is_switched_off_and_on()
    {
        Animator animator = Build(Golem);
        animator.SetTrigger("Die");
        // Set after `Die`, this trigger must not interrupt the held state.
        animator.SetTrigger("Hit");
        studio.Game.Run(3);
        Assert.Equal(("die", false), (animator.StateName, body.Node.ActiveSelf));

        animator.Node.SetActive(false);
        animator.Node.SetActive(true);
        studio.Game.Step();
        Assert.Equal(("wake", true), (animator.StateName, body.Node.ActiveSelf));
    }

    [Fact]
    public void An_unseen_figure_keeps_time_and_is_posed_when_a_camera_comes()
    {
        Animator animator = Build("walk: {length: 4, keys: {body.y: linear 0 1}}").At(300, 0);
        animator.Speed = 2;
        animator.Restart(0.25f);
        studio.Game.Run(1);
        // Out of the camera's sight the figure is not posed, though its time runs on.
        Assert.Equal(0, body.Node.LocalPosition.Y);

        studio.Camera.At(300, 0);
        studio.Game.Step();
        // The start at a quarter of 4 seconds is second 1; one second at double speed adds 2, and
        // 3 / 4 = 0.75.
        Assert.Equal(0.75f, body.Node.LocalPosition.Y, 0.02f);
    }

    [Fact]
    public void An_animated_piece_of_interface_stays_on_its_anchor()
    {
        studio.Load("AnimatorSpec bob: {states: {only: {keys: {y: 10}}}}");
        UiRect arrow = new Node("Arrow").With(new Animator("bob")).Rect();
        arrow.AnchorMin = arrow.AnchorMax = Vector2.One;
        studio.Root.AddChild(new Node("Canvas").Add<UiCanvas>().WithChildren(arrow));
        studio.Game.Step();

        // Widening the window moves the anchor in the upper right corner. An animator that kept an
        // absolute position would leave the arrow behind.
        studio.Game.Machine.Window.Size = new Vector2Int(2000, 720);
        studio.Game.Step(3);

        Assert.Equal(0, Vector2.Distance(new Vector2(0, 10), arrow.AnchoredPosition), 0.01f);
    }

    [Theory]
    [InlineData("a: {keys: {body.size: 1}}", "test.yaml:3: 'body.size' must end in one of")]
    [InlineData("a: {keys: {body.x: 0 1:2}}", "test.yaml:3: expected keys, either all with a time")]
    [InlineData("a: {keys: {body.x: 2:0 1:2}}", "test.yaml:3: the keys are not in the order")]
    [InlineData("a: {keys: {body.sprite: nothing}}", "test.yaml:3: unknown Sprite")]
    [InlineData("a: {when: Mood > 1}", "test.yaml:3: expected 'Name'")]
    [InlineData("a: {then: b}", "state 'a' of AnimatorSpec 'test'")]
    public void Wrong_states_stop_the_loading(string states, string message) =>
        Assert.StartsWith(message, Assert.Throws<ContentException>(() => Build(states)).Message);

    [Fact]
    public void A_missing_part_is_an_error()
    {
        // The states load without complaint, since only the figure shows that the part is missing.
        // The error is reported without a frame being run.
        Build("a: {keys: {tail.x: 1}}");

        Assert.Contains("no part 'tail'", Assert.Single(studio.Game.TakeErrors()));
    }

    [Fact]
    public void A_cutscene_pauses_resumes_and_gives_each_cue_and_its_end_once()
    {
        // The cues are written out of order on purpose; they must be given by their time.
        studio.Load("CutsceneSpec intro: {length: 2, cues: {1.5: bell, 0: music}, keys: {x: linear 0 2}}");
        CutscenePlayer player = studio.Root.AddChild("Set").Add(new CutscenePlayer(Assets.Get<CutsceneSpec>("intro")));
        List<string> heard = [];
        player.Cued += heard.Add;
        player.Finished += () => heard.Add("end");

        studio.Game.Run(1);
        player.Pause();
        studio.Game.Run(5);
        // The pause falls between the cues, so five more seconds must bring neither the bell nor
        // the end, and x stays at 1.
        Assert.Equal(["music"], heard);
        Assert.Equal(1, player.Node.Position.X, 0.01f);

        player.Resume();
        studio.Game.Run(5);
        Assert.Equal(["music", "bell", "end"], heard);
    }

    private Animator Build(string states)
    {
        // Further lines are indented by four spaces to stay below `states`, which lets a test pass
        // several states as plain lines.
        studio.Load($"AnimatorSpec test:\n  states:\n    {states.ReplaceLineEndings("\n    ")}");
        var figure = new Node("Figure");
        body = figure.AddSprite("white", name: "body").At(1, 0);
        return studio.Root.AddChild(figure.Add(new Animator("test")));
    }
}
