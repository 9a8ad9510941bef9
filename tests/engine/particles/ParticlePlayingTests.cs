/*
 * Checks the life cycle of a particle system: starting with its parent, stopping, being switched
 * off and on, and destroying itself when done. The last two tests also pin down the order of work
 * within a frame. Systems and helper components take their late-frame turns in the order in which
 * they were spawned, so a system woken by a helper emits in the same frame only if it was spawned
 * after it. LatePlayer and LateToggler do the waking, once, when a test fills their Due.
 */
namespace DariVor.Engine.Tests;

public sealed class ParticlePlayingTests : ParticleTest
{
    [Fact]
    public void An_effect_plays_with_its_children_and_is_destroyed_only_when_the_last_has_died()
    {
        // Has no PlayOnEnable and sits two nodes below the root, so only the root's own start can
        // set it going.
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
        // At about 1.5 s the root's particles, which live 0.5 s, are gone, while the late burst of
        // 1 s lives until 2 s. That burst alone keeps the root playing and undestroyed.
        Seconds(1.5f);
        Assert.Equal((0, 3), (root.ParticleCount, late.ParticleCount));
        Assert.True(root.Exists() && root.IsPlaying);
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
        // Three seconds is long enough for births and deaths to balance: at 20 per second, about
        // 20 alive means that each lives about one second. Half a second after Stop, half of them
        // remain.
        Seconds(3);
        Assert.InRange(system.ParticleCount, 19, 21);

        system.Stop();
        Seconds(0.5f);
        Assert.InRange(system.ParticleCount, 9, 11);

        system.Node.SetActive(false);
        Assert.False(system.IsPlaying);
        system.Node.SetActive(true);
        // No frame has run since the switch, so the system emits again but the old particles are
        // gone and no new one is born.
        Assert.Equal((true, 0), (system.IsEmitting, system.ParticleCount));
    }

    [Fact]
    public void A_system_that_played_out_and_is_then_told_to_destroy_itself_when_done_goes()
    {
        var system = Play(new() { Burst = 2, Lifetime = 0.1f });
        Seconds(0.3f);
        Assert.True(system.Exists());

        // Set after the last particle has died, so the system must notice the flag while idle.
        system.DestroyWhenDone = true;
        Frames(2);
        Assert.False(system.Exists());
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

        // The player's turn falls between the two: before has had its own and must wait a frame,
        // after is still to come.
        player.Due = [before, after];
        Frames();
        Assert.Equal((0, 3), (before.ParticleCount, after.ParticleCount));
        Frames();
        Assert.Equal((2, 3), (before.ParticleCount, after.ParticleCount));
    }

    [Fact]
    public void An_idle_system_switched_off_and_on_in_a_late_frame_before_its_turn_plays_in_it()
    {
        var toggler = new LateToggler();
        new Node().With(toggler).Spawn();
        var system = new ParticleSystem { Burst = 2, PlayOnEnable = true };
        new Node().With(system).Spawn();
        Frames(3);
        // Removes the first burst, so that the two particles counted at the end can only come from
        // the restart.
        system.Clear();
        Frames(2);

        toggler.Due = system.Node;
        Frames();
        Assert.Equal(2, system.ParticleCount);
    }

    private sealed class LatePlayer : Component
    {
        public ParticleSystem[] Due { get; set; } = [];

        protected override void OnLateFrame()
        {
            foreach (var system in Due)
                system.Play();
            // Emptied so that the systems are played in one frame only; a second Play could
            // disturb the counts.
            Due = [];
        }
    }

    private sealed class LateToggler : Component
    {
        public Node? Due { get; set; }

        protected override void OnLateFrame()
        {
            // Due is null in all frames but the one under test, and both switches happen within a
            // single turn.
            Due?.SetActive(false);
            Due?.SetActive(true);
            Due = null;
        }
    }
}
