using DariVor.Content.Racers;
using static DariVor.Tests.RivalsInSight;

namespace DariVor.Tests;

/// <summary>A rival that covers the player in the picture turns see-through; one that does not stays solid.</summary>
public sealed class SeeThroughRivalsTests
{
    [Fact]
    public void Only_rivals_nearer_the_camera_than_the_player_turn_see_through()
    {
        using var game = Launch.Booted();
        game.StartRace();
        var camera = CameraController.Instance.MainCamera;
        var player = PlayerController.Instance.characterController;
        List<Renderer> parts = [];
        var seenThrough = 0;
        var pilot = new Autopilot(game)
        {
            Watch = () =>
            {
                var depth = camera.WorldToViewportPoint(player.CharVisualContainer.Position).Z;
                foreach (var rival in RaceManager.Instance.RacingCharacters.Where(racer => !racer.IsPlayer))
                {
                    parts.Clear();
                    rival.CharVisualContainer.CollectInChildren(parts);
                    if (parts.Count == 0 || parts[0].DrawnTint.A > 0.5f)
                        continue;
                    seenThrough++;
                    // Its floatie reaches before its middle: one a hair farther than the player may lie over it.
                    Assert.True(camera.WorldToViewportPoint(rival.CharVisualContainer.Position).Z < depth + 1);
                }
            },
        };

        pilot.RideFor(8);
        Assert.True(seenThrough > 0, "No rival was ever seen through.");
    }

    // A body's bounds reach far round it to hold any pose: counted as reaching across the view, they would turn a rival
    // riding beside the player into a ghost. The camera looks at the player past a rival two units to one side.
    [Fact]
    public void A_rival_riding_beside_the_player_stays_solid()
    {
        using var game = Launch.Booted();
        game.StartRace();
        game.Find<SeeThroughRivals>().Enabled = false;
        var player = PlayerController.Instance.characterController;
        var rival = Rivals()
            .Select(racer => (racer, Vector3.Distance(racer.Middle, player.Middle)))
            .Where(pair => pair.Item2 > 2.5f)
            .MinBy(pair => pair.Item2)
            .racer;
        var eye = new Node("Eye").Spawn();
        // Only what covers the player counts here, however much nearer the camera the rival is.
        eye.Add(
            new SeeThroughRivals
            {
                Camera = eye.Add(new Camera { FieldOfView = 70 }),
                Fade = CameraRig.SeeThrough,
                NearShare = 0.1f,
                GhostGoneShare = 0.05f,
            }
        );
        var pilot = new Autopilot(game)
        {
            Watch = () =>
            {
                var (near, far) = (rival.Middle, player.Middle);
                var apart = near - far;
                var aside = MathF.Min(2 / apart.Length(), 1);
                var across = Vector3.Cross(apart, Vector3.Up).Normalized;
                var ahead = -apart.Normalized * MathF.Sqrt(1 - aside * aside) + across * aside;
                // Far enough back that the rival, nearer the camera, is still well clear of it, and whole in the view.
                eye.Position = far - ahead * (apart.Length() + 10);
                eye.Rotation = Quaternion.LookRotation(ahead, Vector3.Up);
            },
        };
        pilot.RideFor(1);

        var parts = PartsOf(rival);
        Assert.All(parts, part => Assert.Equal(1, part.DrawnTint.A));
    }

    // A racer's floatie reaches before its middle, so a rival whose middle is a little farther from the camera than the
    // player's may still lie over it, and is a ghost there; one farther by more than that reach lies behind the player.
    // The camera looks at the player along a line on which the nearest rival is that much farther, and their boards,
    // drawn large, overlap on the screen. Wherever its middle is, one that holds something up halfway along the look,
    // as a floatie lifted in a jump, covers the player with it.
    [Theory]
    [InlineData(0.5f, false, 0.35f)]
    [InlineData(1.5f, false, 1)]
    [InlineData(1.5f, true, 0.35f)]
    public void A_rival_a_little_farther_than_the_player_still_covers_it(float farther, bool holdsUp, float left)
    {
        using var game = Launch.Booted();
        game.StartRace();
        game.Find<SeeThroughRivals>().Enabled = false;
        var player = PlayerController.Instance.characterController;
        var rival = Rivals().MinBy(racer => Vector3.Distance(racer.Middle, player.Middle))!;
        var eye = new Node("Eye").Spawn();
        eye.Add(
            new SeeThroughRivals
            {
                Camera = eye.Add(new Camera { FieldOfView = 70 }),
                Fade = CameraRig.SeeThrough,
                RacerSize = new(8, 8),
            }
        );
        var held = holdsUp ? HeldUpBy(rival) : null;
        var pilot = new Autopilot(game)
        {
            Watch = () =>
            {
                var (near, far) = (player.Middle, rival.Middle);
                var apart = far - near;
                var along = farther / apart.Length();
                var across = Vector3.Cross(apart, Vector3.Up).Normalized;
                var ahead = apart.Normalized * along + across * MathF.Sqrt(1 - along * along);
                eye.Position = near - ahead * 12;
                eye.Rotation = Quaternion.LookRotation(ahead, Vector3.Up);
                // Halfway to the player, well short of where the look stops, a board's breadth before it.
                if (held is not null)
                    held.Position = near - ahead * 6;
            },
        };
        pilot.RideFor(1);

        Assert.InRange(Vector3.Distance(rival.Middle, player.Middle), 1.5f, 6);
        var parts = PartsOf(rival);
        Assert.All(parts, part => Assert.Equal(left, part.DrawnTint.A, 0.01f));
    }

    // What a rival carries reaches across the view as what it rides does: the key over its head, on the line from the
    // camera to the player, fades the rival though its body is clear of the player on the screen; a line that passes
    // beside the key leaves it solid. Only what covers the player counts here, however near the rival is.
    [Theory]
    [InlineData(0, 0, 0.36f)]
    [InlineData(1.5f, 1, 1)]
    public void A_rival_whose_key_reaches_across_the_view_of_the_player_fades(float aside, float least, float most)
    {
        using var game = Launch.Booted();
        game.StartRace();
        game.Find<SeeThroughRivals>().Enabled = false;
        var player = PlayerController.Instance.characterController;
        var rival = Rivals().MinBy(racer => Vector3.Distance(racer.Node.Position, player.Node.Position))!;
        var key = rival.charRigidController.ChestKey;
        key.Activate();
        var eye = new Node("Eye").Spawn();
        WeighOnlyCover(eye, new(0.3f, 0.3f));
        var pilot = new Autopilot(game)
        {
            Watch = () =>
            {
                var target = player.Middle;
                var line = (key.Node.Position - target).Normalized;
                var side = Vector3.Cross(line, Vector3.Up).Normalized * aside;
                eye.Position = key.Node.Position + side + line * 5;
                eye.Rotation = Quaternion.LookRotation(target - eye.Position, Vector3.Up);
            },
        };
        pilot.RideFor(1);

        var parts = PartsOf(rival);
        Assert.All(parts, part => Assert.InRange(part.DrawnTint.A, least, most));
    }

    // A rival riding high on the wall leans in over the water, and its head is drawn to the side of where an upright
    // one's would be. The line from the camera to the player is aimed by the head as it is drawn, posed, and not by any
    // point that the fade keeps: through the head the rival fades, and through the head mirrored across the rival's
    // upright middle, where it would be drawn if the rival leant the other way, it stays solid. The player rides the
    // same wall behind it, so that the line runs along the track, across the lean, and the board that stands for the
    // rival is under half the body's width, so that a line a lean aside misses it. The race stands still while the
    // camera looks, so that the line stays where it was drawn.
    [Theory]
    [InlineData(1, 0, 0.36f)]
    [InlineData(-1, 1, 1)]
    public void A_rival_leaning_in_from_the_wall_fades_where_its_body_covers_the_player(
        float toward,
        float least,
        float most
    )
    {
        const float Roll = 75;
        using var game = Launch.Booted();
        game.StartRace();
        game.Find<SeeThroughRivals>().Enabled = false;
        var player = PlayerController.Instance.characterController;
        var rival = Rivals().MinBy(racer => Vector3.Distance(racer.Middle, player.Middle))!;
        // Its driver would steer it back down.
        rival.botController!.Enabled = false;
        rival.SetCurrentRotation(Roll);
        // Nor may the pull to the middle, which runs while no finger holds the racer, bring the player down.
        PlayerController.Instance.DisableControl();
        player.SetCurrentRotation(Roll);
        game.Seconds(1);
        var pause = GameSpeed.Pause();
        var head = HeadOf(rival);
        var through = rival.Middle + (head - rival.Middle) * toward;
        var line = (through - player.Middle).Normalized;
        var eye = new Node("Eye") { Position = through + line * 5 }.Spawn();
        eye.Rotation = Quaternion.LookRotation(player.Middle - eye.Position, Vector3.Up);
        WeighOnlyCover(eye, new(0.6f, 0.6f));
        game.Frames(60);
        pause.End();

        var aside = Vector3.Cross(head - rival.Middle, line).Length();
        Assert.True(aside > 0.1f, $"The head is drawn {aside:0.00} aside of the upright middle, across the view.");
        var parts = PartsOf(rival);
        Assert.All(parts, part => Assert.InRange(part.DrawnTint.A, least, most));
    }

    /// <summary>Where the middle of a racer's head is drawn, as its skeleton is posed.</summary>
    private static Vector3 HeadOf(CharController racer)
    {
        var skin = racer
            .CharVisualContainer.SelfAndDescendants()
            .Select(node => node.Get<SkinnedMeshRenderer>())
            .First(skin => skin is { IsActiveAndEnabled: true })!;
        var posed = Vector3.Transform(Rig.HeadCentre, skin.PoseBones()[Rig.Head]);
        return Vector3.Transform(posed, skin.Node.DrawMatrix);
    }

    /// <summary>A copy of what a rival rides, hung on it as a part it carries.</summary>
    private static Node HeldUpBy(CharController rival)
    {
        List<MeshRenderer> meshes = [];
        rival.CharVisualContainer.CollectInChildren(meshes);
        var ridden = meshes.First(mesh => mesh is not SkinnedMeshRenderer);
        var held = new Node("Held up").With(new MeshRenderer { Mesh = ridden.Mesh, Material = ridden.Material });
        rival.CharVisualContainer.With(held);
        return held;
    }

    /// <summary>A camera at the eye that fades rivals for covering the player only, however near it they are.</summary>
    private static void WeighOnlyCover(Node eye, Vector2 board) =>
        eye.Add(
            new SeeThroughRivals
            {
                Camera = eye.Add(new Camera { FieldOfView = 70 }),
                Fade = CameraRig.SeeThrough,
                RacerSize = board,
                NearShare = 0.01f,
                GhostGoneShare = 0.005f,
            }
        );
}
