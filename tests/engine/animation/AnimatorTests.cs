/*
 * Tests the animator in a running loop: changes of state, fades, blends, events, root motion and
 * skins. Spawn makes the animator's node its only target, so channel 0 of a clip moves that very
 * node, and several tests read from its height which clips are playing and how they are mixed.
 */
using static DariVor.Engine.Transition;

namespace DariVor.Engine.Tests;

public class AnimatorTests : EngineTest
{
    /// <summary>
    /// Holds one height for the whole of its one second, so the height depends on the mix alone and
    /// not on the time.
    /// </summary>
    private static AnimationClip Raised(float height) => new(1, (pose, _) => pose.Move(0, y: height));

    private static Animator Spawn(AnimatorController controller)
    {
        var node = new Node();
        var animator = node.Add(new Animator { Controller = controller, Targets = [node] });
        node.Spawn();
        return animator;
    }

    [Fact]
    public void Flags_triggers_and_exit_times_move_between_states()
    {
        var animator = Spawn(
            new(
                new("idle", Raised(0), To("run").When("run")),
                new("run", Raised(1)),
                new("hit", Raised(2), To("idle").After())
            )
            {
                FromAnyState = [To("hit").On("Hit").Unless("shielded")],
            }
        );
        // The run flag takes idle to run, while the shield holds back the hit. The trigger is not
        // lost meanwhile: it waits, and is used up once the shield drops.
        animator.SetBool("run", true);
        animator.SetBool("shielded", true);
        animator.SetTrigger("Hit");
        Frames(3);
        Assert.Equal("run", animator.State);

        animator.SetBool("shielded", false);
        Seconds(0.9f);
        Assert.Equal("hit", animator.State);
        Assert.False(animator.GetBool("Hit"));
        // Now 1.1 seconds after the shield dropped, the one-second hit has ended in idle, and the
        // run flag, still set, has led on to run.
        Seconds(0.2f);
        Assert.Equal("run", animator.State);
    }

    [Fact]
    public void An_interrupted_fade_never_jumps_and_leaves_other_channels_alone()
    {
        var animator = Spawn(new(new("a", Raised(0)), new("b", Raised(1)), new("c", Raised(-1))));
        var height = 0f;
        for (var frame = 0; frame < 40; frame++)
        {
            // The second fade starts from the mix the first has reached, and the height must go on
            // from there in small steps.
            if (frame is 0 or 10)
                animator.CrossFade(frame == 0 ? "b" : "c", 0.4f);
            // No clip here scales anything, so the value written before each frame must survive
            // it, up to 40 in the last one.
            animator.Node.LocalScale = new Vector3(frame + 1);
            Frames();
            Assert.InRange(animator.Node.LocalPosition.Y - height, -0.2f, 0.2f);
            height = animator.Node.LocalPosition.Y;
        }
        Assert.Equal(-1, height);
        Assert.Equal(new Vector3(40), animator.Node.LocalScale);
    }

    /// <summary>
    /// At 0.5 the blend is halfway between 2 and 10, which gives 6; values beyond the outer points,
    /// such as -3 and 3, take the height of the nearest one.
    /// </summary>
    [Theory]
    [InlineData(-3, 0)]
    [InlineData(0.5f, 6)]
    [InlineData(3, 10)]
    public void A_blend_mixes_the_neighbours_of_its_parameter(float value, float height)
    {
        var blend = new ClipBlend("lean", (-1, Raised(0)), (0, Raised(2)), (1, Raised(10)));
        var animator = Spawn(AnimatorController.Playing(blend));
        animator.SetFloat("lean", value);
        Frames();
        Assert.Equal(height, animator.Node.LocalPosition.Y, 3);
    }

    /// <summary>
    /// At speed 2, 1.1 seconds play 2.2 seconds of clip. Looping, the events fall at 0, 1, 0, 1 and
    /// 0, five in all, and the node travels 2.2; otherwise the clip stops at its end after two
    /// events and a distance of 1.
    /// </summary>
    [Theory]
    [InlineData(true, 5, 2.2f)]
    [InlineData(false, 2, 1)]
    public void Events_fire_once_a_pass_and_root_motion_carries_the_node(bool loops, int events, float travelled)
    {
        var raised = 0;
        var clip = new AnimationClip(1)
        {
            Loops = loops,
            Travel = Vector3.Forward,
            Events = [new(0, _ => raised++), new(1, _ => raised++)],
        };
        var animator = Spawn(AnimatorController.Playing(clip));
        (animator.ApplyRootMotion, animator.Speed) = (true, 2);
        Seconds(1.1f);
        Assert.Equal(events, raised);
        AssertNear(Vector3.Forward * travelled, animator.Node.Position);
    }

    [Fact]
    public void A_skin_is_posed_only_when_seen_and_then_carries_its_sockets()
    {
        var samples = 0;
        // Multiplying by 0 counts the samples without changing the angle.
        var clip = new AnimationClip(1, (pose, _) => pose.Turn(0, z: 90 + 0 * samples++));
        var hand = new Node();
        var animator = new Animator { Controller = AnimatorController.Playing(clip) };
        // The mesh throws if it is ever built, so the test also shows that posing does not need
        // it.
        var skin = new AnimatedMeshRenderer
        {
            Mesh = new Mesh(() => throw new InvalidOperationException()),
            Skeleton = new((-1, Vector3.Up), (0, Vector3.Up * 3)),
            Animator = animator,
            Sockets = [(1, hand)],
        };
        new Node().With(animator, skin, hand).Spawn();
        Frames(5);
        Assert.Equal(0, samples);

        skin.PoseBones();
        Frames();
        // Bone places are given in the space of the model, so the second bone stands 2 above the
        // first. A quarter turn about z swings that to (-2, 0, 0), and the first bone's height of
        // 1 is added.
        AssertNear(new(-2, 1, 0), hand.Position);
    }
}
