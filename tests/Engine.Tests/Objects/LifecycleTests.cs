/*
 * Runs a simulated game step by step and checks the order of component callbacks, the logging of
 * faults, the timing of routines, the change of scenes and the placement of nodes. Probe, Say and
 * Parts write words into the shared steps list as they run, and the tests compare that list with
 * the expected order. Time moves on only when a test calls Step or Run, so what happens between
 * two calls can be checked exactly.
 */
namespace Lanterndeep.Engine.Tests.Objects;

public sealed class LifecycleTests : IDisposable
{
    private readonly Simulator game = new();
    /// <summary>
    /// Written to by probes, routines and scene parts alike. A test that wants a probe kept out of
    /// the record gives it a list of its own.
    /// </summary>
    private readonly List<string> steps = [];

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_template_runs_nothing_until_it_is_in_a_scene_and_then_each_step_in_order()
    {
        // Building the template creates the node and its probe outside the scene, so the step that
        // follows must not reach them.
        Probe probe = new Template<Probe>(() => new Node("probe").Add(new Probe(steps))).Build();
        game.Step();
        Assert.Empty(steps);

        game.Root.AddChild(probe);
        game.Step();
        probe.Node.SetActive(false);
        game.Step();
        probe.Node.SetActive(true);
        // Destruction waits: the node still gets a whole frame, and then disable and destroy.
        // Start does not come again after the node is switched back on.
        probe.Node.Destroy();
        game.Step(2);

        Assert.Equal(
            "create enable start frame after disable enable frame after disable destroy", string.Join(' ', steps));
        // The variable still holds a reference, so this passes because the component's own
        // equality treats a destroyed one as null.
        Assert.True(probe == null);
    }

    [Fact]
    public void A_fault_in_one_step_is_logged_with_its_path_and_the_frame_goes_on()
    {
        // The failing probe writes to a separate list, so a "frame" in steps can come only from
        // the healthy one.
        game.Root.AddChild("cave").AddChild("bat").Add(new Probe([]) { EachFrame = () => throw new IOException() });
        game.Root.Add(new Probe(steps));
        game.ExpectsErrors = true;

        game.Step();

        Assert.Contains("cave/bat", Assert.Single(game.TakeErrors()));
        Assert.Contains("frame", steps);
    }

    [Fact]
    public void A_fault_that_comes_back_every_frame_is_logged_once_and_then_counted()
    {
        // Counts calls from 1. Frames 1 to 250 throw the same fault, frame 300 throws another, and
        // the rest pass quietly.
        int frame = 0;
        game.Root.AddChild("bat").Add(new Probe([])
        {
            EachFrame = () =>
            {
                frame++;
                if (frame <= 250 || frame == 300)
                {
                    throw new IOException(frame == 300 ? "other" : "same");
                }
            },
        });
        game.ExpectsErrors = true;
        int before = game.Machine.Lines.Count;

        game.Step(400);

        // Lines from the setup are skipped, and each entry is cut to its first line, which drops
        // the stack trace.
        string[] lines = [.. game.Machine.Lines.Skip(before).Select(line => line.Split('\n')[0])];
        // The two full reports count as errors; the lines that tally repeats do not.
        Assert.Equal(2, game.TakeErrors().Count);
        // The first fault is reported in full and the tally counts those after it, so 250 faults
        // end as 249 more times. That closing tally must come before the report of the different
        // fault.
        Assert.Equal(
            [
                "Frame step of Probe on /bat failed: System.IO.IOException: same",
                "Frame step of Probe on /bat failed the same way 10 more times so far",
                "Frame step of Probe on /bat failed the same way 100 more times so far",
                "Frame step of Probe on /bat failed the same way 249 more times",
                "Frame step of Probe on /bat failed: System.IO.IOException: other",
            ],
            lines);
    }

    [Fact]
    public void Routines_wait_on_their_own_clock_and_end_with_their_node_while_delayed_calls_go_on()
    {
        Probe probe = game.Root.AddChild("probe").Add(new Probe([]));
        probe.StartRoutine(Say("real", Wait.RealSeconds(1)));
        // The outer routine waits for the inner one to finish, so "game" must be added before
        // "nested".
        probe.StartRoutine(Say("nested", Wait.For(Say("game", Wait.Seconds(1)))));
        probe.StartRoutine(Say("stopped", Wait.Frame), "named");
        probe.StartRoutine(Say("late", Wait.Seconds(2)));
        probe.CallLater(() => steps.Add("call"), 2);
        probe.CallLater(steps.Clear, 2);
        // Delegates made from the same method of the same object are equal, so this finds the call
        // scheduled above. Left in place, it would wipe the recorded words.
        probe.CancelCall(steps.Clear);
        probe.StopRoutine("named");

        // With game time stopped, five seconds pass on the real clock alone, so the other waits
        // stay pending.
        Clock.TimeScale = 0;
        game.Run(5);
        Assert.Equal(["real"], steps);

        Clock.TimeScale = 2;
        // 0.6 seconds at double speed are 1.2 of game time: past the wait of 1, short of the waits
        // of 2.
        game.Run(0.6f);
        // Switching the node off ends the routine still waiting to say "late", but the delayed
        // call runs once its 2 seconds are up.
        probe.Node.SetActive(false);
        game.Run(5);
        Assert.Equal(["real", "game", "nested", "call"], steps);
    }

    [Fact]
    public void A_held_scene_replaces_the_old_one_only_when_allowed_and_kept_nodes_survive()
    {
        Node old = game.Root.AddChild("old");
        Node kept = game.Root.AddChild("kept");
        game.Runtime.Scenes.Keep(kept);
        game.Runtime.Scenes.Add("Next", root => root.Add(new Probe(steps)));

        SceneLoad load = game.Runtime.Scenes.LoadInBackground("Next");
        game.Step();
        // The new scene is built but held: its probe has run no callback, and the old scene is
        // still active.
        Assert.Equal((SceneLoad.Ready, 0, true), (load.Progress, steps.Count, old.IsActive));

        load.AllowActivation();
        game.Step();
        Assert.Equal(("Next", true, true), (game.Runtime.Scenes.CurrentName, old.IsDestroyed, kept.IsActive));
    }

    [Fact]
    public void A_scene_in_parts_builds_one_a_frame_in_the_background_and_all_at_once_when_loaded_directly()
    {
        game.Runtime.Scenes.Add("Parts", root => Parts(root, fails: false));
        SceneLoad load = game.Runtime.Scenes.LoadInBackground("Parts");
        // The first part is built within LoadInBackground itself, so the record starts before any
        // step.
        List<string> built = [string.Join(' ', steps)];
        List<float> progress = [load.Progress];
        for (int i = 0; i < 3; i++)
        {
            game.Step();
            built.Add(string.Join(' ', steps));
            progress.Add(load.Progress);
        }

        Assert.Equal(["one", "one two", "one two three", "one two three"], built);
        // Progress stays at 0 while parts are missing and jumps to Ready with the last. The third
        // step changes nothing, because activation was never allowed.
        Assert.Equal([0, 0, SceneLoad.Ready, SceneLoad.Ready], progress);

        steps.Clear();
        game.Runtime.Scenes.Load("Parts");
        // A direct load runs through the waits between parts, so the whole scene is built before
        // Load returns. The step after it makes the scene current.
        Assert.Equal("one two three", string.Join(' ', steps));
        game.Step();
        Assert.Equal(("Parts", 3), (game.Runtime.Scenes.CurrentName, game.Root.Children.Count));
    }

    [Fact]
    public void A_scene_let_begin_early_is_built_whole_first_and_one_whose_part_fails_never_begins()
    {
        game.Runtime.Scenes.Add("Parts", root => Parts(root, fails: false));
        game.Runtime.Scenes.Add("Broken", root => Parts(root, fails: true));

        // Just one part exists when activation is allowed, so a single step must build the other
        // two and then switch.
        game.Runtime.Scenes.LoadInBackground("Parts").AllowActivation();
        game.Step();
        Assert.Equal(("Parts", 3), (game.Runtime.Scenes.CurrentName, game.Root.Children.Count));

        game.ExpectsErrors = true;
        SceneLoad broken = game.Runtime.Scenes.LoadInBackground("Broken");
        // The second part throws in this step. Allowing activation afterwards must neither start
        // the scene nor log a second error.
        game.Step();
        broken.AllowActivation();
        game.Step(2);
        Assert.Contains("Broken", Assert.Single(game.TakeErrors()));
        Assert.Equal(("Parts", 0f), (game.Runtime.Scenes.CurrentName, broken.Progress));
    }

    [Fact]
    public void Placement_follows_the_parents()
    {
        Node parent = game.Root.AddChild("parent").At(10, 0).Scaled(2);
        Node child = parent.AddChild("child").At(1, 0);
        // The parent's scale applies to the child's offset: 10 + 2 * 1 = 12.
        Assert.Equal(new Vector2(12, 0), child.Position);

        parent.LocalAngle = 90;
        Assert.Equal(0, Vector2.Distance(new Vector2(10, 2), child.Position), 1e-4f);

        // The offset from the parent is (-4, 0). Turned back by 90 degrees it is (0, 4), and
        // divided by the scale of 2 it is (0, 2).
        child.Position = new Vector2(6, 0);
        Assert.Equal(0, Vector2.Distance(new Vector2(0, 2), child.LocalPosition), 1e-4f);

        // Depth is kept between reads too, and must follow a parent that moves, or that the child leaves.
        child.LocalPosition3 = child.LocalPosition3 with { Z = 1 };
        // Depth adds up through the parents without their scale: 1 here under a parent scaled by
        // 2, then 2 + 1, then 5 + 1.
        Assert.Equal(1, child.Depth);
        parent.LocalPosition3 = parent.LocalPosition3 with { Z = 2 };
        Assert.Equal(3, child.Depth);
        Node other = game.Root.AddChild("other");
        other.LocalPosition3 = new Vector3(0, 0, 5);
        child.SetParent(other);
        Assert.Equal(6, child.Depth);
    }

    /// <summary>
    /// Waits a frame before each part but the first, so three parts take two waits. With fails set
    /// it throws after the first wait, when "one" is already built.
    /// </summary>
    private IEnumerable<Wait> Parts(Node root, bool fails)
    {
        foreach ((int index, string part) in ((string[])["one", "two", "three"]).Index())
        {
            if (index > 0)
            {
                yield return Wait.Frame;
            }

            if (fails && index == 1)
            {
                throw new InvalidDataException("A part fails.");
            }

            steps.Add(part);
            root.AddChild(part);
        }
    }

    /// <summary>
    /// The word comes after the wait, so a routine stopped while waiting leaves no trace.
    /// </summary>
    private IEnumerator<Wait> Say(string word, Wait after)
    {
        yield return after;
        steps.Add(word);
    }

    /// <summary>
    /// Records each callback by name. The word "frame" goes in before EachFrame runs, so it is
    /// there even when that action throws.
    /// </summary>
    private sealed class Probe(List<string> steps) : Component
    {
        public Action? EachFrame { get; init; }

        protected override void OnCreate() => steps.Add("create");

        protected override void OnEnable() => steps.Add("enable");

        protected override void OnStart() => steps.Add("start");

        protected override void OnFrame()
        {
            steps.Add("frame");
            EachFrame?.Invoke();
        }

        protected override void OnAfterFrame() => steps.Add("after");

        protected override void OnDisable() => steps.Add("disable");

        protected override void OnDestroy() => steps.Add("destroy");
    }
}
