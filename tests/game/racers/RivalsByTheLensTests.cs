using DariVor.Content.Racers;
using static DariVor.Tests.RivalsInSight;

namespace DariVor.Tests;

/// <summary>A rival drawn large near the lens, or passing right by it, fades further than one covering the player.</summary>
public sealed class RivalsByTheLensTests
{
    // A rival far nearer the camera than the player is drawn far larger, and when faded only as far as one that covers
    // the player, it still smears a corner of the view; one right behind the player is a faint ghost over it, and one
    // beyond it is solid, as is one behind the camera, which it does not see. Each camera stands on the line through the
    // two racers, well beyond the distance at which anything by the lens vanishes, and looks at the player.
    [Theory]
    [InlineData(0.4f, 0, 0.02f)]
    [InlineData(0.75f, 0, 0.08f)]
    [InlineData(0.9f, 0.2f, 0.3f)]
    [InlineData(1.5f, 1, 1)]
    [InlineData(-1f, 1, 1)]
    public void A_rival_drawn_far_larger_than_the_player_fades_to_nothing(float shareOfDepth, float least, float most)
    {
        using var game = Launch.Booted();
        game.StartRace();
        game.Find<SeeThroughRivals>().Enabled = false;
        var player = PlayerController.Instance.characterController;
        var pilot = new Autopilot(game);
        var rival = FirstRival();
        var eye = new Node("Eye").Spawn();
        eye.Add(
            new SeeThroughRivals { Camera = eye.Add(new Camera { FieldOfView = 70 }), Fade = CameraRig.SeeThrough }
        );
        pilot.Watch = () =>
        {
            var (near, far) = (rival.Middle, player.Middle);
            var apart = Vector3.Distance(near, far);
            // Past one share, the rival is the farther of the two, and the camera looks at the player from beyond it.
            eye.Position =
                shareOfDepth < 1
                    ? near + (near - far).Normalized * (shareOfDepth * apart / (1 - shareOfDepth))
                    : far + (far - near).Normalized * (apart / (shareOfDepth - 1));
            eye.Rotation = Quaternion.LookRotation(far - eye.Position, Vector3.Up);
        };
        pilot.RideFor(1);

        var parts = PartsOf(rival);
        Assert.True(Vector3.Distance(eye.Position, rival.Middle) > 4);
        Assert.All(parts, part => Assert.InRange(part.DrawnTint.A, least, most));
    }

    [Theory]
    [InlineData(false, false)]
    [InlineData(true, false)]
    [InlineData(false, true)]
    public void A_rival_right_by_the_camera_fades_away_whatever_it_covers(
        bool facingAwayFromThePlayer,
        bool inThePoolAfterTheFinish
    )
    {
        using var game = Launch.Booted();
        game.StartRace();
        game.Find<SeeThroughRivals>().Enabled = false;
        var player = PlayerController.Instance.characterController;
        var pilot = new Autopilot(game);
        // The camera rides on with the player into the pool, where the field comes down around it.
        if (inThePoolAfterTheFinish)
            pilot.RideToThePool();
        var rival = FirstRival();
        var eye = new Node("Eye").Spawn();
        eye.Add(
            new SeeThroughRivals { Camera = eye.Add(new Camera { FieldOfView = 70 }), Fade = CameraRig.SeeThrough }
        );
        pilot.Watch = () =>
        {
            eye.Position = rival.Middle + Vector3.Up * 1.5f;
            var toPlayer = player.Middle - eye.Position;
            eye.Rotation = Quaternion.LookRotation(facingAwayFromThePlayer ? -toPlayer : toPlayer, Vector3.Up);
        };
        if (inThePoolAfterTheFinish)
            for (var frame = 0; frame < 1 / game.FrameTime; frame++, game.Frames())
                pilot.Watch();
        else
            pilot.RideFor(1);

        Assert.Equal(inThePoolAfterTheFinish, player.enteredPool && !GameManager.GameStarted);
        var parts = PartsOf(rival);
        // What it rides, holds, flies with or carries fades with it, shown or not yet, or it would sit solid under a
        // see-through body: the floatie under it, the one in its hand as it swims in the pool, its folded glider and
        // the chest key over its head.
        var humanoid = rival.charVisualController.humanoidController!;
        var transports = humanoid.Node.Require<TransportView>();
        foreach (
            var worn in new[]
            {
                transports.currentBuoy!.Node,
                humanoid.FloatieInHand,
                transports.currentGlider!.Node,
                rival.charRigidController.ChestKey.Node,
            }
        )
        {
            List<Renderer> wornParts = [];
            worn.CollectInChildren(wornParts, includeInactive: true);
            Assert.NotEmpty(wornParts);
            parts.AddRange(wornParts);
        }
        Assert.All(
            parts,
            part => Assert.True(part.DrawnTint.A == 0, $"{part.Node.Name} left at {part.DrawnTint.A:0.00}.")
        );
    }

    // A rival overtaking the camera comes into the picture from behind the lens, its front drawn huge at the edge: it is
    // gone from the first frame that shows it, not eased away from whole, however far from the lens its middle is. One
    // wholly behind the camera is not seen, nor one whose front comes past the lens beside the picture, and each is left
    // whole rather than faded every frame for nothing. Here only the lens, not the distance from it, fades a rival.
    [Theory]
    [InlineData(0.5f, 0, 0)]
    [InlineData(0.5f, 3, 1)]
    [InlineData(3, 0, 1)]
    public void A_rival_coming_past_the_camera_from_behind_is_never_seen_whole(float behind, float aside, float left)
    {
        using var game = Launch.Booted();
        game.StartRace();
        game.Find<SeeThroughRivals>().Enabled = false;
        var rival = FirstRival();
        var eye = new Node("Eye") { Position = Vector3.One * 1000 }.Spawn();
        eye.Add(
            new SeeThroughRivals
            {
                Camera = eye.Add(new Camera { FieldOfView = 70 }),
                Fade = CameraRig.SeeThrough,
                NearDistance = 0.02f,
            }
        );
        new Autopilot(game).RideFor(1);
        var ahead = rival.GetForwardVector();
        var side = Vector3.Cross(ahead, Vector3.Up).Normalized;
        eye.Position = rival.Middle + ahead * behind + side * aside;
        eye.Rotation = Quaternion.LookRotation(ahead, Vector3.Up);
        game.Frames(1);

        var parts = PartsOf(rival);
        Assert.All(parts, part => Assert.Equal(left, part.DrawnTint.A));
    }
}
