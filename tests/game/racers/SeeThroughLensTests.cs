using DariVor.Content.Kit;
using DariVor.Content.Worlds;
using static DariVor.Tests.SeeThroughSceneryTests;

namespace DariVor.Tests;

/// <summary>What fades by the lens: how long it stays gone, and what of it is weighed, made before the race.</summary>
public sealed class SeeThroughLensTests
{
    // A thing the camera goes right by leaves the view at its edge, where it takes a sliver of the picture and covers
    // nothing: it stays out until it has gone, rather than come back whole for a moment there. The camera stands behind
    // and above the racer; a block stands just before the lens, then low at the picture's bottom edge, then behind it.
    [Fact]
    public void What_went_at_the_lens_stays_out_until_it_has_left_the_view()
    {
        using var game = Launch.Booted();
        game.StartRace();
        var (eye, _) = OwnEye(game);
        var player = PlayerController.Instance.characterController;
        var block = Shapes.Box(0.6f, 0.6f, 0.6f, 0).ToNode("Block", Material.Lit).Spawn();
        var (along, below) = (1f, 0f);
        var pilot = new Autopilot(game)
        {
            Watch = () =>
            {
                var racer = SeeThroughRivals.Centre(player);
                eye.Position = racer - player.GetForwardVector() * 8 + Vector3.Up * 3;
                eye.Rotation = Quaternion.LookRotation(racer - eye.Position, Vector3.Up);
                var (ahead, up) = (eye.Forward, Vector3.Transform(Vector3.UnitY, eye.Rotation));
                block.Position = eye.Position + ahead * along - up * below;
            },
        };
        float Left() => block.Get<MeshRenderer>()!.Tint.A;

        pilot.RideFor(0.5f);
        Assert.Equal(0, Left(), 0.01f);
        // Half below the bottom edge, 2.5 ahead: 35 degrees down at the field of view of 70.
        (along, below) = (2.5f, 2.5f * MathF.Tan(35 * Maths.Deg2Rad));
        pilot.RideFor(0.3f);
        Assert.Equal(0, Left(), 0.01f);
        (along, below) = (-4, 0);
        pilot.RideFor(0.5f);
        Assert.Equal(1, Left(), 0.01f);
    }

    // A landform's bounds take in the air over its slopes: here the ground before the racer and a peak beyond it, in
    // one mesh, beside the line to the racer or about it. Its bounds fill the near view, and may take in that line,
    // but while its ground lies below the racer, nothing of it is drawn there that the racer does not ride over, nor
    // over the racer in the picture; raised to the racer's height, the same ground fills the view and fades.
    [Theory]
    [InlineData(-3, 7.5f, 1)]
    [InlineData(-3, 0, 1)]
    [InlineData(-0.8f, 7.5f, 0.12f)]
    public void A_landform_is_weighed_by_what_of_it_is_drawn_near_the_lens(float ground, float side, float left)
    {
        using var game = Launch.Booted();
        game.StartRace();
        var (eye, _) = OwnEye(game);
        var player = PlayerController.Instance.characterController;
        var shape = Shapes.Box(12, 0.3f, 14, 0).At(side, ground, 4) + Shapes.Box(12, 18, 6, 0).At(side, 6, 24);
        var land = shape.ToNode("Land", Material.Lit).Spawn();
        var pilot = new Autopilot(game)
        {
            Watch = () =>
            {
                var (racer, ahead) = (SeeThroughRivals.Centre(player), player.GetForwardVector());
                eye.Position = racer - ahead * 8 + Vector3.Up * 3;
                eye.Rotation = Quaternion.LookRotation(racer - eye.Position, Vector3.Up);
                // The ground reaches from behind the camera to beyond the racer, the peak well beyond it.
                land.Position = racer - ahead * 9;
                land.Rotation = Quaternion.LookRotation(ahead, Vector3.Up);
            },
        };

        pilot.RideFor(1);
        game.Frames(2);
        Assert.Equal(left, land.Get<MeshRenderer>()!.Tint.A, 0.01f);
    }

    // What the camera rushes at in flight is faded once it fills the view, for the fade began before: the camera flies
    // at a block below the line to the racer and stops by it. Stopped where the block is still small, the fade would
    // have begun in flight; after a fall the
    // camera's swing to the racer and its shake are no rush, and what lies about the fallen racer stays to show the
    // fall. The racer is held where it is, in the air or on the ground, so that only the camera moves.
    [Theory]
    [InlineData(false, 0.12f, -1.5f)]
    [InlineData(true, 1, -4.5f)]
    public void What_the_camera_rushes_at_fades_early_in_flight_and_not_after_a_fall(
        bool fallen,
        float left,
        float stop
    )
    {
        using var game = Launch.Booted();
        game.StartRace();
        if (fallen)
            game.Fall();
        else
            new Autopilot(game).JumpTheRim();
        var racer = Autopilot.Racer;
        (racer.rb.IsKinematic, racer.rb.Velocity) = (true, Vector3.Zero);
        game.Frames(30);
        var (eye, _) = OwnEye(game);
        var centre = SeeThroughRivals.Centre(racer);
        var end = centre - Vector3.UnitZ * 8 + Vector3.Up * 3;
        var sight = (centre - end).Normalized;
        var rot = Quaternion.LookRotation(sight, Vector3.Up);
        var block = Shapes.Box(2, 2, 2, 0).ToNode("Block", Material.Lit).Spawn();
        block.Position = end + sight * 3 - Vector3.Transform(Vector3.UnitY, rot) * 2.3f;
        for (var gone = -12f; gone <= stop; gone += 15 * game.FrameTime)
        {
            (eye.Position, eye.Rotation) = (end + sight * gone, rot);
            game.Frames(1);
        }
        Assert.Equal(left, block.Get<MeshRenderer>()!.Tint.A, 0.02f);
    }

    // Ridden in the pack and off the rim, where the camera flies at what it passes and weighs it before it is near, the
    // race makes none of the meshes that stood as it started. Headless, nothing but a look makes them; and the look
    // made each the first time it met it, which held up a frame of the race and left its garbage there. The slide's
    // meshes are shared by every race of a run and made by any camera that drew them: the slide here is given its own,
    // unmade, for it is by the lens in every frame and none of it fades, so no look may weigh what of it is drawn.
    [Fact]
    public void The_race_makes_no_mesh_of_what_stood_as_it_started()
    {
        using var game = Launch.Booted();
        game.StartRace();
        foreach (var slide in Standing().Where(renderer => renderer.Material.Shading is Shading.Tube))
            slide.Mesh = Unmade(slide.Mesh);
        var unmade = Standing().Where(renderer => !renderer.Mesh.IsBuilt).ToList();
        var pilot = new Autopilot(game);

        pilot.RideFor(3);
        pilot.JumpTheRim();
        pilot.RideFor(1.5f);
        Assert.Empty(MadeOf(unmade));
    }

    // A world loaded for the race, not the one its menu stood in, places its finish's scenery at the track's end in its
    // first frame, after the race was lined up, and lays the props about the track then; the camera comes to them
    // only at the end of the ride.
    [Fact]
    public void The_ride_to_the_finish_makes_no_mesh_of_its_scenery()
    {
        using var game = Launch.Booted();
        WorldManager.Instance.LoadWorldEnvironment(WorldIds.Glacier);
        game.Seconds(1);
        game.StartRace();
        var unmade = WorldManager
            .Instance.Environment!.FinishEnvironment!.Node.GetAllInChildren<MeshRenderer>(includeInactive: true)
            .Where(renderer => !renderer.Mesh.IsBuilt)
            .ToList();

        new Autopilot(game).RideToTheFinish();
        Assert.Empty(MadeOf(unmade));
    }

    private static IEnumerable<MeshRenderer> Standing() =>
        Scenes
            .Loaded.SelectMany(scene => scene.Roots)
            .SelectMany(root => root.GetAllInChildren<MeshRenderer>(includeInactive: true));

    // The same shape as a mesh with its bounds known, not made until something reads it.
    private static Mesh Unmade(Mesh mesh) => new(mesh.Bounds, () => mesh.Data);

    private static IEnumerable<string> MadeOf(List<MeshRenderer> unmade) =>
        unmade.Where(renderer => renderer.Mesh.IsBuilt).Select(renderer => renderer.Node.Name).Distinct();
}
