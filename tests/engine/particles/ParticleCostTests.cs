namespace DariVor.Engine.Tests;

public sealed class ParticleCostTests : ParticleTest
{
    [Fact]
    public void A_running_effect_neither_allocates_nor_draws_on_the_games_randomness()
    {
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
            if (frame == 100)
                before = GC.GetAllocatedBytesForCurrentThread();
            Frames();
            list.Clear();
            system.Fill(list, View);
        }

        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
        var next = Rng.Game.Value;
        Relaunch();
        Assert.Equal(Rng.Game.Value, next);
    }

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
            var before = GC.GetAllocatedBytesForCurrentThread();
            for (var frame = 0; frame < 120; frame++)
            {
                system.Node.Position += Vector3.Right * 0.5f;
                Frames();
            }
            allocated = GC.GetAllocatedBytesForCurrentThread() - before;
            Assert.InRange(system.ParticleCount, 10, 64);
        }
        // Less than the smallest array of particles: the runtime may still compile a method or two on the way.
        Assert.InRange(allocated, 0, 24 + 64 * 4 - 1);
    }
}
