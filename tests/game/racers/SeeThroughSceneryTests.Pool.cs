using DariVor.Content.Kit;

namespace DariVor.Tests;

// A racer in the pool, afloat or gone under, where the look at it may end at the water.
public sealed partial class SeeThroughSceneryTests
{
    // What stands between the camera and a racer in the pool fades. Of one gone under, the water hides all but where
    // it went in, and the look ends there: a post on the line down to that point fades, while the pool's own basin,
    // whose bounds hold it, is not faded as across the line. One floating at the surface shows, and a float in front of
    // it that reaches round past it, to where the look would meet the water beyond, fades as anything else before a
    // racer does. The camera looks down from 6 back and 6 up of the racer's spot on the water, where it floats or how
    // far under; each thing stands so far along the line to where the look ends, and lower than it by so much.
    [Theory]
    [InlineData(InThePool.GoneUnder)]
    [InlineData(InThePool.Afloat)]
    public void Scenery_between_the_camera_and_a_racer_in_the_pool_fades_but_not_what_holds_the_splash(InThePool where)
    {
        using var game = Launch.Booted();
        game.StartRace();
        var (eye, scenery) = OwnEye(game);
        var (under, width, height, along, lower) = BeforeARacerInThePool[where];
        var racer = PlayerController.Instance.characterController;
        var body = racer.charRigidController.Node;
        var water = GameManager.Instance.poolController!.PoolWater;
        var spot = water.Position;
        var basin = FinishCameraTests.PoolSide("Basin");
        Assert.NotEmpty(basin);
        Rig.StopFollow();
        racer.StopCharacter();
        body.Position = spot - Vector3.UnitY * under;
        racer.PoolWaterEntered();
        racer.charRigidController.EndPoolWaterRoutine();
        Rig.FinishJump();
        var middle = racer.Middle;
        eye.Position = spot - water.Forward * 6 + Vector3.UnitY * 6;
        eye.Rotation = Quaternion.LookRotation(middle - eye.Position, Vector3.Up);
        var look = Vector3.Lerp(eye.Position, middle, MathF.Min(1, 6 / (eye.Position.Y - middle.Y)));
        var block = Shapes.Box(width, height, width, 0).ToNode("Block", Material.Lit);
        block.Position = Vector3.Lerp(eye.Position, look, along) + Vector3.UnitY * lower;
        block.Spawn();

        game.Seconds(1);
        Assert.Equal(scenery.Fade.Opacity, block.Get<MeshRenderer>()!.DrawnTint.A, 0.01f);
        if (where is InThePool.GoneUnder)
            Assert.All(
                basin,
                part => Assert.NotEqual(SeeThroughScenery.Reason.AcrossTheLine, scenery.FadeOf(part).Why)
            );
    }

    public enum InThePool
    {
        GoneUnder,
        Afloat,
    }

    /// <summary>
    /// How far under the racer lies, and the block before it: its width and height, the share of the way along the line
    /// to where the look ends at which it stands, and how much lower than that line.
    /// </summary>
    private sealed record Blocking(float Under, float Width, float Height, float Along, float Lower);

    private static readonly Dictionary<InThePool, Blocking> BeforeARacerInThePool = new()
    {
        // A post on the line down to where the racer went in.
        [InThePool.GoneUnder] = new(Under: 5, Width: 0.6f, Height: 3, Along: 0.6f, Lower: 0),
        // A float that reaches round past a racer floating at the surface, to where the look meets the water beyond.
        [InThePool.Afloat] = new(Under: 0.1f, Width: 2.4f, Height: 1.5f, Along: 0.9f, Lower: -0.55f),
    };
}
