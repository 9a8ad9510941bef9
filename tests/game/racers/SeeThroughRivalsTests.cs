using DariVor.Content.Racers;

namespace DariVor.Tests;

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
                    if (parts.Count == 0 || parts[0].Tint.A > 0.5f)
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
        Assert.All(parts, part => Assert.InRange(part.Tint.A, least, most));
    }

    // A rival beside or just behind the player, nearer the camera, is where a bump comes from, and is drawn whole
    // wherever it is whole in the picture, at either edge too; one cut by a side is still drawn. Each camera stands at a
    // share of the player's depth from the rival, with the rival that share of the way from the middle of the picture
    // to its bottom or its side, clear of the player on the screen.
    [Theory]
    [InlineData(0.7f, 0.4f, false)]
    [InlineData(0.85f, 0.9f, false)]
    [InlineData(0.65f, 0.9f, true)]
    [InlineData(0.85f, 1, true)]
    public void A_rival_within_bumping_reach_of_the_player_is_drawn(float share, float towardsTheEdge, bool aside)
    {
        using var game = Launch.Booted();
        var (player, rival, eye, camera) = ARivalApart(game, 3, 6);
        new Autopilot(game) { Watch = () => LookPast(eye, player, rival, share, towardsTheEdge, aside) }.RideFor(1);

        AssertClearOfThePlayer(camera, player, rival);
        Assert.All(PartsOf(rival), part => Assert.Equal(1, part.Tint.A));
    }

    // A rival drawn twice the player's size or more that the bottom of the view cuts shows only as a giant stump at the
    // edge, and is not drawn; no longer a giant, it is, cut or not. One that has gone comes back only once it is well
    // clear of that line, or it would flicker as it rides along it.
    [Fact]
    public void A_giant_rival_cut_by_the_bottom_of_the_view_is_gone_until_it_is_well_clear()
    {
        using var game = Launch.Booted();
        var (player, rival, eye, camera) = ARivalApart(game, 5, 9);
        var pilot = new Autopilot(game);

        foreach (var (share, left) in new[] { (0.5f, 0f), (0.6f, 0f), (0.7f, 1f), (0.6f, 1f) })
        {
            pilot.Watch = () => LookPast(eye, player, rival, share, below: 1);
            pilot.RideFor(0.5f);
            AssertClearOfThePlayer(camera, player, rival);
            var board = camera.ScreenRectAround(rival.Middle, new(1.3f, 1.9f))!.Value;
            Assert.True(board.Y < 0 && board.YMax > 0, $"The bottom of the view does not cut {board}.");
            Assert.All(PartsOf(rival), part => Assert.True(part.Tint.A == left, $"{part.Tint.A} at {share}."));
        }
    }

    // A giant that comes into the picture cut by its bottom was never seen whole, and is not drawn from its first frame,
    // rather than fade away from whole.
    [Fact]
    public void A_giant_rival_that_comes_into_view_cut_by_the_bottom_is_never_drawn()
    {
        using var game = Launch.Booted();
        var (player, rival, eye, _) = ARivalApart(game, 5, 9);
        new Autopilot(game) { Watch = () => eye.Position = Vector3.One * 1000 }.RideFor(0.5f);
        LookPast(eye, player, rival, 0.5f, 1);
        game.Frames(1);

        Assert.All(PartsOf(rival), part => Assert.Equal(0, part.Tint.A));
    }

    /// <summary>
    /// Stands the camera so that the rival's depth is a share of the player's, with the player in the middle of the
    /// picture and the rival below it, or to its side, its middle that share of the way from the middle to that edge.
    /// </summary>
    private static void LookPast(
        Node eye,
        CharController player,
        CharController rival,
        float share,
        float below,
        bool sideways = false
    )
    {
        var (far, near) = (player.Middle, rival.Middle);
        var apart = near - far;
        var (length, towards) = (apart.Length(), apart.Normalized);
        var aside = Vector3.Cross(towards, Vector3.Up).Normalized;
        // Tangents of the angle off the middle of the view; its half height is at 35 degrees, its half width wider by its shape.
        var down = below * MathF.Tan(35 * Maths.Deg2Rad) * (sideways ? Screen.Size.X / Screen.Size.Y : 1);
        var turn = MathF.Atan(down * share / (1 - share));
        var ahead = -towards * MathF.Cos(turn) + aside * MathF.Sin(turn);
        var depth = length * MathF.Cos(turn) / (1 - share);
        eye.Position = far - ahead * depth;
        var across = towards - Vector3.Dot(towards, ahead) * ahead;
        eye.Rotation = Quaternion.LookRotation(
            ahead,
            sideways ? Vector3.Cross(ahead, across).Normalized : -across.Normalized
        );
    }

    private static void AssertClearOfThePlayer(Camera camera, CharController player, CharController rival)
    {
        var size = new Vector2(1.3f, 1.9f);
        var (mine, theirs) = (
            camera.ScreenRectAround(player.Middle, size)!.Value,
            camera.ScreenRectAround(rival.Middle, size)!.Value
        );
        Assert.False(mine.Overlaps(theirs), $"The rival at {theirs} covers the player at {mine}.");
        Assert.True(Vector3.Distance(camera.Node.Position, rival.Middle) > 4);
    }

    /// <summary>
    /// Starts a race and picks a rival so far from the player, for a camera of the test's own, which fades rivals in
    /// place of the race's, to look at them from.
    /// </summary>
    private static (CharController Player, CharController Rival, Node Eye, Camera Camera) ARivalApart(
        Playtest game,
        float least,
        float most
    )
    {
        game.StartRace();
        game.Find<SeeThroughRivals>().Enabled = false;
        var player = PlayerController.Instance.characterController;
        var rival = Rivals()
            .First(racer =>
                Vector3.Distance(racer.Middle, player.Middle) is var apart && apart >= least && apart <= most
            );
        var eye = new Node("Eye").Spawn();
        var camera = eye.Add(new Camera { FieldOfView = 70 });
        eye.Add(new SeeThroughRivals { Camera = camera, Fade = CameraRig.SeeThrough });
        return (player, rival, eye, camera);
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
        Assert.All(parts, part => Assert.Equal(1, part.Tint.A));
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
        Assert.All(parts, part => Assert.True(part.Tint.A == 0, $"{part.Node.Name} left at {part.Tint.A:0.00}."));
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
        Assert.All(parts, part => Assert.Equal(left, part.Tint.A));
    }

    // A racer's floatie reaches before its middle, so a rival whose middle is a little farther from the camera than the
    // player's may still lie over it, and is a ghost there; one farther by more than that reach lies behind the player.
    // The camera looks at the player along a line on which the nearest rival is that much farther, and their boards,
    // drawn large, overlap on the screen.
    [Theory]
    [InlineData(0.5f, 0.35f)]
    [InlineData(1.5f, 1)]
    public void A_rival_a_little_farther_than_the_player_still_covers_it(float farther, float left)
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
            },
        };
        pilot.RideFor(1);

        Assert.InRange(Vector3.Distance(rival.Middle, player.Middle), 1.5f, 6);
        var parts = PartsOf(rival);
        Assert.All(parts, part => Assert.Equal(left, part.Tint.A, 0.01f));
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
        eye.Add(
            new SeeThroughRivals
            {
                Camera = eye.Add(new Camera { FieldOfView = 70 }),
                Fade = CameraRig.SeeThrough,
                RacerSize = new(0.3f, 0.3f),
                NearShare = 0.01f,
                GhostGoneShare = 0.005f,
            }
        );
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
        Assert.All(parts, part => Assert.InRange(part.Tint.A, least, most));
    }

    private static IEnumerable<CharController> Rivals() =>
        RaceManager.Instance.RacingCharacters.Where(racer =>
            !racer.IsPlayer && racer.CharVisualContainer.ActiveInHierarchy
        );

    private static CharController FirstRival() => Rivals().First();

    /// <summary>What is drawn of a rival's body, of which there is always some.</summary>
    private static List<Renderer> PartsOf(CharController rival)
    {
        List<Renderer> parts = [];
        rival.CharVisualContainer.CollectInChildren(parts);
        Assert.NotEmpty(parts);
        return parts;
    }
}
