/*
 * Checks when a particle system emits and how its particles then move: spacing along a moving
 * node, flight under gravity and drag, upright emission, unscaled time and the distance limit.
 * Each test starts its systems through Play, advances the engine with Frames, Move or Seconds, and
 * then reads ParticleCount or the middles of the drawn quads from Centres. Play alone puts out
 * nothing; particles appear only once a frame has run.
 */
namespace DariVor.Engine.Tests;

public sealed class ParticleEmissionTests : ParticleTest
{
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
        Frames();
        Move(system.Node, new Vector3(1, 0, 0), frames: 2);
        // Filled at four per unit, this one jump would add 400 centres after the 2; the expected
        // list ends there.
        Move(system.Node, new Vector3(100, 0, 0), frames: 1);

        Assert.Equal([0.25f, 0.5f, 0.75f, 1, 1.25f, 1.5f, 1.75f, 2], Centres(system).Select(c => MathF.Round(c.X, 2)));
    }

    /// <summary>
    /// After one second at start speed 10 and gravity 10 the height is 10 - 5 = 5. With drag 2 it
    /// is -5 + 7.5 * (1 - e^-2), about 1.485.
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
        // The particle is already born, so only one that lives in the node's own space is carried
        // along to x = 7.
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
        // The cone follows the node's turn unless the system is upright; 10 units per second for
        // half a second then gives 5 straight up.
        system.Node.EulerAngles = new Vector3(0, 0, 120);
        Frames();
        Seconds(0.5f);

        AssertNear(new Vector3(0, 5, 0), Assert.Single(Centres(system)), 0.01f);
    }

    [Fact]
    public void Only_unscaled_systems_run_while_time_stands_still()
    {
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
        // Ten per second for 0.56 s makes 5.6, so five whole particles. Ending between two
        // emissions keeps rounding from changing the count.
        Seconds(0.56f);

        Assert.Equal((0, 5), (scaled.ParticleCount, unscaled.ParticleCount));
    }

    [Fact]
    public void Far_from_the_camera_nothing_is_emitted()
    {
        // Both systems stand at the origin, 40 from this camera: beyond a limit of 30 but within
        // one of 50.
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
}
