namespace DariVor.Engine.Tests;

public class LifecycleTests : EngineTest
{
    private readonly List<string> calls = [];

    [Fact]
    public void A_scene_wakes_whole_and_in_the_given_order()
    {
        HookOrder.Set<Early>(-1);
        Scenes.Register(
            "S",
            scene =>
            {
                scene.Add(new Node().With(new Probe("a", calls), new Node().With(new Probe("off", calls)).Inactive()));
                scene.AddManager(new Early("b", calls));
            }
        );
        Scenes.Load("S");
        Frames();
        Assert.Equal(
            "b created, b enabled, a created, a enabled, b first, a first, b step, a step, b frame, a frame, b late, a late, "
                + "b sight, a sight, b overlay, a overlay",
            TakeCalls()
        );
    }

    [Fact]
    public void A_hook_that_throws_stops_nothing_else()
    {
        new Node()
            .With(
                new Probe("a", calls) { OnEachFrame = () => throw new InvalidOperationException("oops") },
                new Probe("b", calls)
            )
            .Spawn();
        Frames();
        Assert.Contains("b frame", calls);
        Assert.Contains("oops", Assert.Single(TakeErrors()));
    }

    [Fact]
    public void What_a_frame_hook_spawns_gets_its_first_frame_before_any_other_hook()
    {
        var spawner = new Node().Spawn().Add(new Probe("a", []));
        spawner.OnEachFrame = () =>
        {
            spawner.Enabled = false;
            new Node().With(new Probe("b", calls)).Spawn();
        };
        Frames();
        Assert.Equal("b created, b enabled, b first, b late, b sight, b overlay", TakeCalls());
    }

    [Fact]
    public void A_destroyed_tree_lasts_to_the_end_of_the_frame_and_then_reads_as_missing()
    {
        var root = new Node().With(new Node().With(new Probe("a", calls), out var probe)).Spawn();
        root.Destroy(delay: 0.1f);
        Seconds(0.08f);
        Assert.True(probe.Exists());
        calls.Clear();
        Frames();
        Assert.Equal("a step, a frame, a late, a sight, a overlay, a disabled, a destroyed", TakeCalls());
        Assert.False(probe.Exists() || root.Exists());
        Assert.Null(Scenes.Find<Probe>(includeInactive: true));
    }

    [Fact]
    public void A_load_waits_for_its_activation_and_a_kept_node_outlives_its_scene()
    {
        Scenes.Register(
            "S",
            scene =>
            {
                scene.AddManager(new Probe("a", calls));
                scene.AddManager(new Early("kept", calls));
            }
        );
        var load = Scenes.LoadAsync("S");
        load.AllowActivation = false;
        Frames(5);
        Assert.Equal((0.9f, 0), (load.Progress, calls.Count));

        load.AllowActivation = true;
        Frames();
        Scenes.Find<Early>()!.Node.KeepAcrossScenes();
        Scenes.UnloadAsync("S");
        Frames(2);
        Assert.IsType<Early>(Assert.Single(Scenes.FindAll<Probe>()));
    }

    [Fact]
    public void Shutting_down_quits_first_and_leaves_nothing_for_the_next_launch()
    {
        var firstDraw = Rng.Game.Value;
        new Node().With(new Probe("a", calls)).Spawn();
        Frames(3);
        Time.Scale = 0f;
        calls.Clear();
        Relaunch();
        Assert.Equal("a quit, a disabled, a destroyed", TakeCalls());
        Assert.Equal((1f, 0, firstDraw), (Time.Scale, Time.Frame, Rng.Game.Value));
    }

    [Fact]
    public void A_clone_points_into_itself_and_shares_what_lies_outside()
    {
        var outside = new Node().Spawn();
        var inner = new Node("inner") { LocalPosition = Vector3.Up }.Inactive();
        var source = new Node()
            .With(
                inner,
                new Links
                {
                    One = inner,
                    Many = [inner, outside],
                    Nested = new(inner),
                }
            )
            .Spawn();

        var clone = source.Clone();
        var (links, copy) = (clone.Require<Links>(), clone.Find("inner")!);
        Assert.NotSame(inner, copy);
        Assert.Equal([copy, copy, outside, copy], [links.One, .. links.Many, links.Nested.Node]);
        Assert.Equal((Vector3.Up, false, true), (copy.LocalPosition, copy.ActiveSelf, links.IsCreated));
    }

    private string TakeCalls()
    {
        var text = string.Join(", ", calls);
        calls.Clear();
        return text;
    }

    private sealed record Link(Node Node);

    private sealed class Links : Component
    {
        public required Node One { get; init; }
        public required List<Node> Many { get; init; }
        public required Link Nested { get; init; }
    }

    private sealed class Early(string name, List<string> calls) : Probe(name, calls);

    private class Probe(string name, List<string> calls) : Component
    {
        public Action? OnEachFrame { get; set; }

        protected override void OnCreated() => calls.Add($"{name} created");

        protected override void OnEnabled() => calls.Add($"{name} enabled");

        protected override void OnFirstFrame() => calls.Add($"{name} first");

        protected override void OnPhysicsStep() => calls.Add($"{name} step");

        protected override void OnLateFrame() => calls.Add($"{name} late");

        protected override void OnSight() => calls.Add($"{name} sight");

        protected override void OnOverlay() => calls.Add($"{name} overlay");

        protected override void OnDisabled() => calls.Add($"{name} disabled");

        protected override void OnDestroyed() => calls.Add($"{name} destroyed");

        protected override void OnQuit() => calls.Add($"{name} quit");

        protected override void OnFrame()
        {
            calls.Add($"{name} frame");
            OnEachFrame?.Invoke();
        }
    }
}
