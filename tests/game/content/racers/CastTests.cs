/*
 * Checks the racers' models and the mascot's animation: triangle budgets and normals at every
 * level of detail, posing without garbage, and the state that a run of parameter changes ends in.
 * The animation tests spawn a mascot and advance it by ticking the loop that each test owns.
 */
using DariVor.Content.Cards;
using DariVor.Content.Racers;

namespace DariVor.Tests.Content;

public sealed class CastTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance of the class for each test case, so no case inherits another's
    /// loop.
    /// </summary>
    private readonly GameLoop loop = new(new LaunchSettings());

    public void Dispose() => loop.Dispose();

    [Fact]
    public void Every_level_of_every_model_is_sound_and_within_its_triangle_budget()
    {
        (IEnumerable<Look> Looks, int[] Budget)[] kinds =
        [
            ([.. Mascots.All, Mascots.BlockBoy, Mascots.BlockGirl], [8000, 2200, 500]),
            (Floaties.All, [1800, 650, 380]),
            (Gliders.All, [1400, 600, 250]),
        ];
        foreach (var (looks, budget) in kinds)
        foreach (var look in looks)
        {
            var renderer = look.Build().GetAllInChildren<MeshRenderer>(includeInactive: true)[0];
            // The renderer's own mesh is put first, so that level 0 is the nearest and each index
            // matches its place in the budget.
            foreach (var (level, mesh) in renderer.Lods.Select(lod => lod.Mesh).Prepend(renderer.Mesh).Index())
            {
                var triangles = mesh.Data.Indices.Length / 3;
                Assert.True(triangles <= budget[level], $"{look.Name} has {triangles} triangles at level {level}.");
                // Written so that a NaN normal fails too, since its comparison is false.
                Assert.True(
                    mesh.Data.Normals.All(n => MathF.Abs(n.Length() - 1) < 0.01f),
                    $"{look.Name} has bad normals."
                );
            }
        }
    }

    [Fact]
    public void Blending_and_posing_a_rider_allocates_nothing()
    {
        var mascot = Mascots.All[0].Build().Spawn().Require<Mascot>();
        mascot.Animator.Controller = MascotAnimation.Lively;
        mascot.Node.LocalEulerAngles = new(0, 0, 20);
        // A first ride lets one-time allocations happen before the measured one.
        Ride();
        var before = GC.GetAllocatedBytesForCurrentThread();
        Ride();
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());

        void Ride()
        {
            // Turning left for 30 frames and back for 30 makes the ride cover blending both ways.
            for (var frame = 0; frame < 60; frame++)
            {
                mascot.Animator.SetBool("left", frame < 30);
                loop.Tick(0.02f);
                mascot.Skin.PoseBones();
            }
        }
    }

    [Theory]
    [InlineData("idle center", "center")]
    [InlineData("idle left HitObstacle", "left")]
    [InlineData("left -left boost -boost", "idle")]
    [InlineData("fall HitObstacle", "fall")]
    [InlineData("fall glider diveJump", "diveJump")]
    [InlineData("glider DiveFromSky", "DiveFromSky")]
    [InlineData("glider DiveFromSky swim -swim idleSwim", "idleSwim")]
    [InlineData("fall newStandUp", "dizzy")]
    [InlineData("ShowcaseIdle upgradeSpeed", "ShowcaseIdle")]
    [InlineData("ShowcaseIdle -ShowcaseIdle idle PodiumWin", "PodiumWin")]
    public void A_mascot_settles_in_the_state_that_its_parameters_ask_for(string changes, string state)
    {
        var animator = Mascots.All[0].Build().Spawn().Require<Animator>();
        // A bare word sets a parameter and a leading minus clears it. The tick after each lets the
        // animator see the changes one by one, in order.
        foreach (var change in changes.Split(' '))
        {
            animator.SetBool(change.TrimStart('-'), !change.StartsWith('-'));
            loop.Tick(0.02f);
        }
        // Two seconds of ticks, so that transitions can finish before the state is read.
        for (var frame = 0; frame < 100; frame++)
            loop.Tick(0.02f);
        Assert.Equal(state, animator.State);
    }
}
