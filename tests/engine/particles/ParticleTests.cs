/*
 * Exercises particle systems and trails in a running engine: emission, flight, life cycle, drawing
 * on a canvas, memory use and order within a frame. Most tests spawn a system, let Frames or
 * Seconds advance the engine, and then read ParticleCount or the geometry that Fill writes into a
 * DrawList. Play, Centres and Move are the shared steps for this, and View is the one camera used
 * for filling. Spawn order matters in the late-frame tests, because components take their turns in
 * that order.
 */
using DariVor.Engine.UI;

namespace DariVor.Engine.Tests;

public class ParticleTests : EngineTest
{
    private static readonly CameraView View = new(new Vector3(0, 0, -5000), Quaternion.Identity, Matrix4x4.Identity);

    [Fact]
    public void An_effect_plays_with_its_children_and_is_destroyed_only_when_the_last_has_died()
    {
        // Left without PlayOnEnable, so its burst shows that the root starts systems further down,
        // here two nodes below it.
        var late = new ParticleSystem
        {
            Burst = 3,
            StartDelay = 1,
            Lifetime = 1,
        };
        var root = new ParticleSystem
        {
            Burst = 5,
            Lifetime = 0.5f,
            PlayOnEnable = true,
            DestroyWhenDone = true,
        };
        new Node().With(root, new Node().With(new Node().With(late))).Spawn();

        Frames();
        Assert.Equal((5, 0), (root.ParticleCount, late.ParticleCount));
        // The root's burst died at 0.5 s; the late one, born after its delay of 1 s, lives until 2
        // s. The root must still count as playing here.
        Seconds(1.5f);
        Assert.Equal((0, 3), (root.ParticleCount, late.ParticleCount));
        Assert.True(root.Exists() && root.IsPlaying);
        // Now past 2.1 s, so the last particle in the whole tree is dead and the root may go.
        Seconds(0.6f);
        Assert.False(root.Exists());
    }

    [Fact]
    public void Stopping_lets_particles_live_while_switching_off_and_on_starts_afresh()
    {
        var system = Play(
            new()
            {
                Loop = true,
                RateOverTime = 20,
                PlayOnEnable = true,
            }
        );
        Seconds(3);
        // In a steady state the count is rate times lifetime, here about 20 * 1 s. Stop ends the
        // births only, so half a second later about half are left.
        Assert.InRange(system.ParticleCount, 19, 21);

        system.Stop();
        Seconds(0.5f);
        Assert.InRange(system.ParticleCount, 9, 11);

        system.Node.SetActive(false);
        Assert.False(system.IsPlaying);
        // Enabling starts the system at once because of PlayOnEnable, but the first particles need
        // a frame, hence emitting with a count of 0.
        system.Node.SetActive(true);
        Assert.Equal((true, 0), (system.IsEmitting, system.ParticleCount));
    }

    [Fact]
    public void Rate_over_distance_spaces_particles_evenly_and_leaves_no_streak_after_a_teleport()
    {
        var system = Play(
            new()
            {
                Loop = true,
                RateOverDistance = 4,
                WorldSpace = true,
            }
        );
        // Lets the system see its node at the origin first, so that the distance is measured from
        // there.
        Frames();
        // Two steps of one unit at four per unit give eight particles, 0.25 apart. Even spacing
        // shows that they are spread along the step, not piled up where the frame ends.
        Move(system.Node, new Vector3(1, 0, 0), frames: 2);
        Move(system.Node, new Vector3(100, 0, 0), frames: 1);

        Assert.Equal([0.25f, 0.5f, 0.75f, 1, 1.25f, 1.5f, 1.75f, 2], Centres(system).Select(c => MathF.Round(c.X, 2)));
    }

    /// <summary>
    /// Columns are world space, drag, and the expected x and y after one second. Without drag, y =
    /// 10 * 1 - 10 / 2 = 5. With drag 2 the speed tends to -5, and y = -5 + 7.5 * (1 - e^-2) =
    /// 1.485.
    /// </summary>
    [Theory]
    [InlineData(true, 0, 0, 5)]
    [InlineData(false, 0, 7, 5)]
    [InlineData(true, 2, 0, 1.485f)]
    public void A_particle_flies_under_gravity_and_drag_in_its_space(bool worldSpace, float drag, float x, float y)
    {
        var system = Play(
            new()
            {
                Burst = 1,
                Lifetime = 2,
                Shape = EmitterShape.Cone(0),
                StartSpeed = 10,
                Gravity = 10,
                Drag = drag,
                WorldSpace = worldSpace,
            }
        );
        Frames();
        // Moved only after the burst has been born: in world space the particle stays at x = 0, in
        // the node's space it goes along to 7.
        system.Node.Position = new Vector3(7, 0, 0);
        Seconds(1);

        AssertNear(new Vector3(x, y, 0), Assert.Single(Centres(system)), 0.01f);
    }

    [Fact]
    public void An_upright_system_rises_from_a_node_that_is_turned_over()
    {
        var system = Play(
            new()
            {
                Burst = 1,
                Shape = EmitterShape.Cone(0),
                StartSpeed = 10,
                WorldSpace = true,
                Upright = true,
            }
        );
        // Turned by 120 degrees, the node's own up points below the horizon, so a particle that
        // followed it would sink instead of reaching y = 5.
        system.Node.EulerAngles = new Vector3(0, 0, 120);
        Frames();
        Seconds(0.5f);

        AssertNear(new Vector3(0, 5, 0), Assert.Single(Centres(system)), 0.01f);
    }

    [Fact]
    public void On_a_canvas_particles_are_drawn_between_their_siblings()
    {
        // Three distinct colours stand for the three siblings, so the order of colours in the
        // vertex list is the order of drawing.
        var (under, particle, over) = (new Color(1, 0, 0), new Color(0, 1, 0), new Color(0, 0, 1));
        var system = new ParticleSystem
        {
            Burst = 1,
            Colors = [particle],
            PlayOnEnable = true,
        };
        new RectNode()
            .With(
                new Canvas(),
                new RectNode().With(new Image { Color = under }),
                new RectNode().With(system, new ParticleGraphic()),
                new RectNode().With(new Image { Color = over })
            )
            .Spawn();
        // The burst needs a frame before there is a particle to draw.
        Frames();

        var list = new DrawList();
        // Runs the overlay's drawing by hand into a list the test can read.
        Screen.Overlay!(list);

        // Distinct folds the corners of each quad into one entry. A particle drawn before or after
        // both images would change the sequence.
        Assert.Equal(
            [under.Packed, particle.Packed, over.Packed],
            list.Vertices.ToArray().Select(vertex => vertex.Color).Distinct()
        );
    }

    [Fact]
    public void Only_unscaled_systems_run_while_time_stands_still()
    {
        // With the scale at 0, scaled time does not advance, so the first system never earns a
        // particle. The other gets 10 * 0.56 = 5.6, that is five whole ones.
        Time.Scale = 0;
        var scaled = Play(new() { Loop = true, RateOverTime = 10 });
        var unscaled = Play(
            new()
            {
                Loop = true,
                RateOverTime = 10,
                UnscaledTime = true,
            }
        );
        Seconds(0.56f);

        Assert.Equal((0, 5), (scaled.ParticleCount, unscaled.ParticleCount));
    }

    [Fact]
    public void Far_from_the_camera_nothing_is_emitted()
    {
        // Stands 40 from the origin, where both systems are, which lies between the two distance
        // limits of 30 and 50.
        new Node { Tag = Camera.MainTag, LocalPosition = new Vector3(0, 0, 40) }
            .With(new Camera())
            .Spawn();
        var far = Play(
            new()
            {
                Loop = true,
                RateOverTime = 10,
                MaxDistance = 30,
            }
        );
        var near = Play(
            new()
            {
                Loop = true,
                RateOverTime = 10,
                MaxDistance = 50,
            }
        );
        Seconds(0.56f);

        Assert.Equal((0, 5), (far.ParticleCount, near.ParticleCount));
    }

    [Fact]
    public void A_running_effect_neither_allocates_nor_draws_on_the_games_randomness()
    {
        // The speed range and the flutter give the system a use for random numbers, so the check
        // on the game's generator means something.
        var system = Play(
            new()
            {
                Loop = true,
                RateOverTime = 200,
                StartSpeed = (1, 2),
                WorldSpace = true,
                Flutter = 1,
            }
        );
        var list = new DrawList();
        var before = 0L;
        for (var frame = 0; frame < 200; frame++)
        {
            // The first 100 frames, two seconds, let the buffers grow to their steady size; only
            // the 100 after them are measured.
            if (frame == 100)
                before = GC.GetAllocatedBytesForCurrentThread();
            Frames();
            // The list is emptied and used again, since a new one each frame would itself
            // allocate.
            list.Clear();
            system.Fill(list, View);
        }

        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
        // The value the generator gives after 200 frames must equal the first one after a
        // relaunch; a single draw by the effect would shift it.
        var next = Rng.Game.Value;
        Relaunch();
        Assert.Equal(Rng.Game.Value, next);
    }

    /// <summary>
    /// Three ways to a steady count: by time, 20 per second; by distance, 2 per unit at 25 units
    /// per second, or 50 per second; and by a burst of 20 each loop plus 5 per second. Lifetimes of
    /// 0.5 to 0.9 s keep all three between 10 and 64 alive.
    /// </summary>
    [Theory]
    [InlineData(20, 0, 0)]
    [InlineData(0, 2, 0)]
    [InlineData(5, 0, 20)]
    public void A_system_makes_room_for_its_steady_run_when_it_is_switched_on(float perSecond, float perUnit, int burst)
    {
        // The first run warms up whatever the engine keeps for running systems; the second is the one measured.
        long allocated = 0;
        for (var run = 0; run < 2; run++)
        {
            var system = new ParticleSystem
            {
                Loop = true,
                Duration = 1,
                RateOverTime = perSecond,
                RateOverDistance = perUnit,
                Burst = burst,
                MaxParticles = 64,
                Lifetime = (0.5f, 0.9f),
                PlayOnEnable = true,
            };
            new Node().With(system).Spawn();
            // Read after Spawn, so the room made on enabling is not counted, only what the run
            // itself adds.
            var before = GC.GetAllocatedBytesForCurrentThread();
            for (var frame = 0; frame < 120; frame++)
            {
                system.Node.Position += Vector3.Right * 0.5f;
                Frames();
            }
            // Each run overwrites this, leaving the second. The first system still loops
            // meanwhile, so what it allocates counts too. The limit below is 279 bytes: a 24-byte
            // array header and 64 elements of four bytes, less one.
            allocated = GC.GetAllocatedBytesForCurrentThread() - before;
            Assert.InRange(system.ParticleCount, 10, 64);
        }
        // Less than the smallest array of particles: the runtime may still compile a method or two on the way.
        Assert.InRange(allocated, 0, 24 + 64 * 4 - 1);
    }

    [Fact]
    public void A_trail_reaches_back_for_its_lifetime_then_fades_away()
    {
        new Node().With(new TrailRenderer { Lifetime = 0.2f }, out var trail).Spawn();
        // The node ends at x = 30 after 30 frames of 0.02 s. A lifetime of 0.2 s spans ten of
        // them, so the tail lies near x = 20.
        Move(trail.Node, new Vector3(1, 0, 0), frames: 30);

        var list = new DrawList();
        trail.Fill(list, View);
        // The first vertex belongs to the oldest end of the trail and the last to the newest, at
        // the node.
        Assert.InRange(list.Vertices[0].Position.X, 18.9f, 20.1f);
        Assert.Equal(30, list.Vertices[^1].Position.X, 0.01f);

        trail.Emitting = false;
        // Longer than the lifetime, so each point left behind has expired.
        Seconds(0.3f);
        Assert.Equal(0, trail.PointCount);
    }

    [Fact]
    public void An_idle_system_played_in_a_late_frame_emits_in_it_unless_its_turn_has_gone_by()
    {
        var before = new ParticleSystem { Burst = 2 };
        new Node().With(before).Spawn();
        var player = new LatePlayer();
        new Node().With(player).Spawn();
        var after = new ParticleSystem { Burst = 3 };
        new Node().With(after).Spawn();
        Frames(2);

        // The list is played in the player's turn, which comes after that of before and ahead of
        // that of after. Hence 0 and 3 now, and 2 and 3 a frame later.
        player.Due = [before, after];
        Frames();
        Assert.Equal((0, 3), (before.ParticleCount, after.ParticleCount));
        Frames();
        Assert.Equal((2, 3), (before.ParticleCount, after.ParticleCount));
    }

    [Fact]
    public void A_system_that_played_out_and_is_then_told_to_destroy_itself_when_done_goes()
    {
        var system = Play(new() { Burst = 2, Lifetime = 0.1f });
        Seconds(0.3f);
        Assert.True(system.Exists());

        // Nothing is alive or emitting any more, so no particle's death can trigger the
        // destruction; the idle system has to react to the flag.
        system.DestroyWhenDone = true;
        Frames(2);
        Assert.False(system.Exists());
    }

    private static ParticleSystem Play(ParticleSystem system)
    {
        new Node().With(system).Spawn();
        system.Play();
        return system;
    }

    private static IEnumerable<Vector3> Centres(ParticleSystem system)
    {
        var list = new DrawList();
        system.Fill(list, View);
        // Corners 0 and 2 lie opposite each other, so half their sum is the middle. Depth is
        // dropped, and callers compare with z = 0.
        return list.Vertices.ToArray().Chunk(4).Select(quad => (quad[0].Position + quad[2].Position).XY.WithZ() / 2);
    }

    private void Move(Node node, Vector3 step, int frames)
    {
        // One frame per step, so the engine sees each step by itself; a large step in one frame is
        // a jump.
        for (var i = 0; i < frames; i++)
        {
            node.Position += step;
            Frames();
        }
    }

    private sealed class LatePlayer : Component
    {
        public ParticleSystem[] Due { get; set; } = [];

        protected override void OnLateFrame()
        {
            foreach (var system in Due)
                system.Play();
            // Cleared after use, so one assignment leads to one Play per system.
            Due = [];
        }
    }

    [Fact]
    public void An_idle_system_switched_off_and_on_in_a_late_frame_before_its_turn_plays_in_it()
    {
        var toggler = new LateToggler();
        new Node().With(toggler).Spawn();
        var system = new ParticleSystem { Burst = 2, PlayOnEnable = true };
        new Node().With(system).Spawn();
        Frames(3);
        // Without this the first burst could still be counted. The two frames that follow let the
        // emptied system fall idle.
        system.Clear();
        Frames(2);

        toggler.Due = system.Node;
        Frames();
        Assert.Equal(2, system.ParticleCount);
    }

    private sealed class LateToggler : Component
    {
        public Node? Due { get; set; }

        protected override void OnLateFrame()
        {
            // Off and on within one turn: the system never spends a frame switched off, yet has to
            // start afresh.
            Due?.SetActive(false);
            Due?.SetActive(true);
            Due = null;
        }
    }
}
