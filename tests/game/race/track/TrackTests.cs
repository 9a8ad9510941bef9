/*
 * Lays tracks with the scene's generator in a launched game and checks the pieces, what stands on
 * them and what rides them. xUnit builds the class anew for each test, so a test gets a game of
 * its own, booted and then cleared of its track by the constructor, and Dispose ends it. All but
 * the pattern test call LayTrack, with null to have the pieces drawn or with a list of indices,
 * before they place anything on the track. Positions are mostly checked with rays cast against the
 * tube's physics layers, so nothing has to be rendered.
 */
using DariVor.Content.Cards;
using DariVor.Content.Track;
using DariVor.Playtesting;
using Trindle;

namespace DariVor.Tests;

public sealed class TrackTests : IDisposable
{
    private readonly Playtest game = Playtest.Launch(
        new PlaytestSetup { Config = """{ "RemoveLevelGliderConfig": { "IsEnabled": false } }""" }
    );

    public TrackTests()
    {
        game.WaitUntilBooted();
        // Without this, whatever track stands after the boot would be mixed into the names and
        // child counts that the tests compare.
        Generator.Clear();
    }

    private static SceneManager Generator => SceneManager.Instance;

    /// <summary>
    /// A new list at each read, so names taken before a second LayTrack stay as they were.
    /// </summary>
    private static List<string> Names => [.. Generator.Tubes.Select(tube => tube.Node.Name)];

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(0, "r r r")]
    [InlineData(1, "r 0 0 0 r 0")]
    [InlineData(2, "r 1 1 1 r")]
    [InlineData(3, "r 11 r")]
    [InlineData(4, "r 12 r")]
    [InlineData(7, "l 10 l")]
    public void A_pattern_draws_its_pieces_and_starts_over(int pattern, string expected)
    {
        var drawer = new PatternDrawer([pattern], templateCount: 13);
        foreach (var piece in expected.Split(' '))
        {
            // "r" stands for a draw from 2 to 9, "l" for one from 6 to 7, and a number for exactly
            // that index. Pattern 1 thus gives a random piece and three of index 0, and its last
            // two entries, "r 0", show it starting over.
            var (low, high) = piece switch
            {
                "r" => (2, 9),
                "l" => (6, 7),
                _ => (int.Parse(piece), int.Parse(piece)),
            };
            Assert.InRange(drawer.Draw().Index, low, high);
        }
    }

    [Fact]
    public void A_replay_lays_the_recorded_pieces_from_the_second_and_no_glider()
    {
        Generator.LayTrack(null, 1200);
        var (drawn, recorded) = (Names, Generator.CurrentScene);
        // The names hold Start and Finish besides the drawn pieces, so the record has one index
        // more than there are pieces between those two.
        Assert.Equal(drawn.Count - 1, recorded.Count);
        Assert.Single(Generator.Node.GetAllInChildren<MidAirCollectableController>());

        Generator.LayTrack(recorded, 1200);
        game.Frames(1);
        // The replay skips the first recorded index, so its first piece is the second one drawn.
        // With 10 names drawn, drawn[2..9] is compared with Names[1..8], seven pieces each; the
        // last recorded index is left out, having no drawn name to match.
        Assert.Equal(drawn[2..^1], Names[1..(drawn.Count - 2)]);
        // The generator goes on with a list of its own, so the one handed in is not the one it now
        // exposes.
        Assert.NotSame(recorded, Generator.CurrentScene);
        Assert.Empty(Generator.Node.GetAllInChildren<MidAirCollectableController>());
    }

    [Fact]
    public void A_list_ends_the_track_when_it_runs_out_and_bad_indices_are_drawn_again()
    {
        // The first index of a list is not laid, so [5] leaves nothing between Start and Finish.
        // In [5, -1, 99] the other two fit no template, and each is replaced by a drawn piece
        // rather than dropped, which makes four names.
        Generator.LayTrack([5], 1200);
        Assert.Equal(["Start", "Finish"], Names);
        Generator.LayTrack([5, -1, 99], 1200);
        Assert.Equal(4, Names.Count);

        var second = Generator.Tubes.First!.Next!.Value;
        // A distance exactly on a seam belongs to the piece after it. At the full length of the
        // track there is no such piece: the result is null, and the out value is that full length.
        Assert.Same(second, PathFollowerUtils.FindTube(Generator.StartingTube!.Length, out _));
        Assert.Null(PathFollowerUtils.FindTube(Generator.SpawnedSceneLength, out var end));
        Assert.Equal(Generator.SpawnedSceneLength, end);
    }

    [Fact]
    public void A_cuts_landing_lies_ahead_and_below_and_is_ridden_backward_from_there()
    {
        Generator.LayTrack([0, 1, 2], 1200);
        var (turn, landing) = (Generator.Tubes.ElementAt(1), Generator.Tubes.ElementAt(2));
        // The piece is made a cut before it is positioned, because the place expected below
        // includes the gap of a cut: 40 on along the turn's last direction and 60 down. After a
        // turn that ends level at height 100, the landing begins at height 40.
        landing.SetupCutTube(
            TubeForms.Rerouted(new Course(56).ToPath()).Instantiate(landing.Node),
            false,
            default,
            default
        );
        landing.SetPosition(2, turn, Vector3.Zero);

        var expected = turn.GetLastPointPosition() + turn.GetLastPointDirection() * 40 + Vector3.Down * 60;
        Assert.Equal(0, Vector3.Distance(expected, landing.GetFirstPointPosition()), 0.01f);
        Assert.Equal(0, turn.GetLastPointDirection().AngleTo(landing.GetFirstPointDirection()), 0.1f);
        // The wall under the middle of the landing must be the rerouted piece's own, which shows
        // that its collider moved along with its path.
        Assert.True(
            Physics.Raycast(
                new Ray(landing.FrameAt(0.5f).Position, Vector3.Down),
                out var hit,
                5,
                Layers.Mask(Layers.Tube)
            )
        );
        Assert.True(hit.Collider.Node.IsWithin(landing.splineComputer.Node));
    }

    [Fact]
    public void Obstacles_stand_on_the_wall_past_the_first_part_of_pieces_that_take_them()
    {
        Generator.LayTrack(null, 1200);
        ObstacleTrampManager.Instance.Spawn(180);
        Assert.InRange(ObstacleTrampManager.Instance.NumberOfObstaclesSpawned, 15, 45);

        var standing = Generator
            .Node.GetAllInChildren<BoxCollider>()
            .Where(box => box.Tag is Tags.Obstacle or Tags.Jetstream)
            .ToList();
        // Both tags have to occur, which also keeps the loop below from passing on an empty list.
        Assert.Equal(2, standing.DistinctBy(box => box.Tag).Count());
        foreach (var box in standing)
        {
            var tube = box.Node.GetInParents<TubeSceneController>()!;
            Assert.True(tube.ObstaclesAvailable);
            Assert.True(tube.splineComputer.Project(box.Node.Position) > 0.3f);
            // A sphere of 0.2 around the obstacle's position has to touch the tube, so nothing
            // floats off the wall. Only whether there is a hit matters, so a buffer of two is
            // enough.
            Assert.NotEqual(
                0,
                Physics.OverlapSphere(box.Node.Position, 0.2f, new Collider[2], Layers.Mask(Layers.Tube))
            );
        }
    }

    [Fact]
    public void A_broken_obstacle_is_knocked_ahead_over_the_nearer_rim_and_out_of_the_cameras_way()
    {
        Generator.LayTrack(null, 1200);
        var frame = PathFollowerUtils.Locate(60)!.Value.Frame;
        var sets = ObstacleModels.Standard;
        foreach (var template in sets.Left.Concat(sets.Center).Concat(sets.Right).Concat(ObstacleModels.ForClosedTubes))
        {
            // The obstacle takes the rotation of the path's frame, so in its own space X runs
            // across the slide and Z ahead. The checks on the flying parts rely on that.
            var obstacle = template.Instantiate(frame.Position - frame.Up * 1.69f, frame.Rotation);
            var controller = obstacle.Require<ObstacleController>();
            controller.BreakObstacle(obstacle);
            game.Seconds(0.4f);
            foreach (var flight in controller.BreakParticles.GetAllInChildren<Animator>())
            {
                flight.PoseTargets();
                // The parent's X is where the part stood before it flew. A part within 0.5 of the
                // middle may go over either rim; otherwise both X values need the same sign, so
                // one that started at -1.2 has to end at a negative X.
                var start = flight.Node.Parent!.LocalPosition.X;
                var place = obstacle.InverseTransformPoint(flight.Targets[0].Position);
                Assert.True(MathF.Abs(place.X) > TubeForms.WideSection.HalfWidth, $"Still over the slide at {place}.");
                Assert.True(MathF.Abs(start) < 0.5f || place.X * start > 0, "Knocked over the farther rim.");
                Assert.True(place.Z > 5, "Not knocked ahead.");
            }
            // Removed before the next template is set up on the same spot.
            obstacle.Destroy();
        }
    }

    // Arrows that rose again under a second racer would stand in front of the camera; arrows that vanished would leave a
    // bare mat, which reads from afar as a dark board standing in the chute.
    [Fact]
    public void A_fired_pad_keeps_its_arrows_pressed_flat_on_it_even_when_a_second_racer_takes_it()
    {
        Generator.LayTrack(null, 1200);
        var pad = BoostPadModel.Template.Instantiate(Generator.Node);
        // The last of the animator's targets is the mat and those before it are the arrows. The
        // other pad tests slice the list in the same way, so that order has to hold.
        var arrows = pad.animator.Targets[..^1];
        pad.Boost();
        for (var frame = 0; frame < 90; frame++)
        {
            // The second boost falls inside the checked span of frames 11 to 39, so an animation
            // that began again with raised arrows would be caught. The frames before 11 leave the
            // arrows time to go down.
            if (frame == 18)
                pad.Boost();
            game.Frames(1);
            pad.animator.PoseTargets();
            Assert.All(
                arrows,
                arrow => Assert.True(arrow.LocalScale.X > 0.5f && arrow.LocalScale.Z > 0.5f, $"Gone at {frame}.")
            );
            if (frame is > 10 and < 40)
                Assert.All(arrows, arrow => Assert.True(arrow.LocalScale.Y < 0.3f, $"Up at {frame}."));
        }
    }

    // The racer sits on the wall the pad lies on: a mat that stood any thicker would swallow its floatie and legs, and
    // arrows that reared above the floatie would stand in its lap as it rides over them.
    [Fact]
    public void A_pad_in_every_pose_lies_under_the_floatie_of_a_racer_riding_over_it()
    {
        var floatie = Floaties.All[0].Build();
        var ring = floatie.GetAllInChildren<MeshRenderer>().Select(mesh => mesh.Mesh.Bounds).ToArray();
        var seat = TransportLocationData.Instance.playerHumanoidElevation.Y + Floaties.Seat.Y;
        // Both heights are reckoned from the wall, as Highest measures the pad: the seat's height
        // plus the lowest and the highest point of the floatie's meshes.
        var (underside, top) = (seat + ring.Min(box => box.Min.Y), seat + ring.Max(box => box.Max.Y));
        floatie.Destroy();

        Generator.LayTrack([0], 1200);
        var pad = BoostPadModel.Template.Instantiate(Generator.Node);
        pad.Ride(30, speed: 15);
        game.Frames(2);
        var (arrows, mat) = (pad.animator.Targets[..^1], pad.animator.Targets[^1]);
        // Both states are sampled at 25 times from 0 to 1, ends included, which makes 50 poses.
        // The mat has to stay under the middle of the floatie's height, while the arrows may reach
        // up to its top.
        foreach (
            var (state, time) in Enumerable
                .Range(0, 25)
                .SelectMany(i => new[] { ("Idle", i / 24f), (BoosterController.BoostState, i / 24f) })
        )
        {
            pad.animator.Play(state, time);
            pad.animator.PoseTargets();
            var matTop = Highest(mat.Get<MeshRenderer>()!);
            Assert.True(
                matTop < (underside + top) / 2,
                $"The mat stands {matTop:0.00} high in {state} at {time:0.00}."
            );
            foreach (var arrow in arrows)
            {
                var arrowTop = Highest(arrow.Get<MeshRenderer>()!);
                Assert.True(
                    arrowTop < top,
                    $"An arrow reaches {arrowTop:0.00}, over the floatie's {top:0.00}, in {state} at {time:0.00}."
                );
            }
        }

        // Over the wall right under it, which curves up towards the rims.
        float Highest(MeshRenderer mesh) =>
            mesh.Mesh.Data.Positions.Max(point =>
            {
                // The ray starts 1 above the vertex, so a vertex sunk into the wall is measured
                // too, as a negative height: a hit at 1.12 means 0.12 over the wall, one at 0.95
                // means 0.05 under it. A vertex more than 1 over the wall finds nothing within 2
                // and fails.
                var (at, up) = (mesh.Node.TransformPoint(point), pad.Visual.Up);
                Assert.True(Physics.Raycast(new Ray(at + up, -up), out var wall, 2, Layers.Mask(Layers.Tube)));
                return wall.Distance - 1;
            });
    }

    // A mat cut as a board would stand off the wall where the tube curves away from it, sink where it curves up, and
    // reach past the water onto the wall when the pad is rolled high.
    [Fact]
    public void Every_pad_lies_bent_to_the_wall_a_hair_over_it_and_within_the_water()
    {
        Generator.LayTrack(null, 1200);
        // The pads stand from 37 to 592 along the track, at speed 0, so that they meet differently
        // curved pieces. ToList is needed: without it no pad would exist when the frames run, and
        // every later pass would spawn a new set.
        var pads = Enumerable
            .Range(1, 16)
            .Select(i =>
            {
                var pad = BoostPadModel.Template.Instantiate(Generator.Node);
                pad.Ride(37 * i, speed: 0);
                return pad;
            })
            .ToList();
        game.Frames(2);
        foreach (var (i, pad) in pads.Index())
        {
            var mat = pad.animator.Targets[^1].Get<MeshRenderer>()!;
            foreach (var corner in mat.Mesh.Data.Positions)
            {
                var (at, up) = (mat.Node.TransformPoint(corner), pad.Visual.Up);
                // As in the test above, the ray starts 1 over the mat's vertex, so the distance
                // less 1 is the gap to the wall. The same ray must also meet the water, which it
                // misses where the mat reaches past the water's edge.
                var (from, fall) = (at + up, -up);
                Assert.True(Physics.Raycast(new Ray(from, fall), out var wall, 2, Layers.Mask(Layers.Tube)));
                Assert.InRange(wall.Distance - 1, 0.08f, 0.16f);
                Assert.True(
                    Physics.Raycast(new Ray(from, fall), out _, 2, Layers.Mask(Layers.TubeWater)),
                    $"Pad {i} reaches past the water at {corner}."
                );
            }
        }
    }

    // The step that ends a tube rides what is left of it, and goes on as far again along the next one.
    [Fact]
    public void A_pad_rides_the_wall_at_its_pace_carries_each_seams_step_on_and_ends_with_the_track()
    {
        // The first index is skipped, so the track is Start, 0, 10, 5 and Finish: five pieces with
        // the four seams counted at the end.
        Generator.LayTrack([0, 0, 10, 5], 1200);
        var pad = BoostPadModel.Template.Instantiate(Generator.Node);
        var follower = pad.PathFollower;
        pad.Ride(10, speed: 31);
        // One frame then makes exactly one fixed step, which the loop asserts, so the distance
        // between two frames is that of a single step.
        game.FrameTime = Time.FixedDelta;
        var (before, tube, leftOfTube, seams) = (follower.Node.Position, follower.CurrentSpline, 0f, 0);
        // Stopping 2 short of the end keeps the pad alive while it is read. The 0.2 seconds after
        // the loop carry it 6.2 at this speed, past the end, where it has to be gone.
        while (follower.FollowerDistancePassed < Generator.SpawnedSceneLength - 2)
        {
            var step = Time.Step;
            game.Frames(1);
            Assert.Equal(1, Time.Step - step);
            var now = follower.Node.Position;
            var crossed = follower.CurrentSpline != tube;
            seams += crossed ? 1 : 0;
            // A step across a seam rides twice what was left of the old tube instead of its usual
            // length. With fixed steps of 0.02 seconds the usual step is 0.62, but with 0.2 left
            // before the seam it is 0.4.
            Assert.Equal(crossed ? 2 * leftOfTube : 31 * Time.FixedDelta, Vector3.Distance(before, now), 0.01f);
            (before, tube) = (now, follower.CurrentSpline);
            // The end of the current tube, measured from the start of the track, less the distance
            // ridden. With 200 in passed tubes, a tube of 80 and 279.8 ridden, 0.2 is left for the
            // next step to compare with.
            leftOfTube = tube!.Length + follower.TotalPassedTubesLength - follower.FollowerDistancePassed;

            var visual = pad.Visual;
            // The ray is only 1.01 long from 1 above the visual, so the wall may lie no more than
            // 0.01 beneath it.
            Assert.True(
                Physics.Raycast(
                    new Ray(visual.Position + visual.Up, -visual.Up),
                    out var hit,
                    1.01f,
                    Layers.Mask(Layers.Tube)
                )
            );
            Assert.Equal(0, hit.Normal.AngleTo(visual.Up), 1f);
        }
        Assert.Equal(4, seams);
        game.Seconds(0.2f);
        Assert.False(pad.Exists());
    }

    [Fact]
    public void A_row_of_coins_ends_with_the_track_and_rises_towards_the_wall()
    {
        Generator.LayTrack([0], 1200);
        // Coins are asked for at 25, 15 and 5 before the end; the fourth would stand 5 past it, so
        // three of the eight are laid. They are counted before the single coins below are added.
        CoinSpawnManager.Instance.SpawnCoins(Generator.SpawnedSceneLength - 25, count: 8, distanceBetweenCoins: 10);
        Assert.Equal(3, Generator.Node.GetAllInChildren<CoinController>().Count);

        var height = PathFollowerUtils.Locate(20)!.Value.Frame.Position.Y;
        Assert.Equal(height - 0.5f, CoinSpawnManager.Instance.SpawnCoin(20, 0)!.Node.Position.Y, 0.001f);
        Assert.Equal(height + 0.5f, CoinSpawnManager.Instance.SpawnCoin(20, -2.5f)!.Node.Position.Y, 0.001f);
    }

    [Fact]
    public void A_closed_tube_is_ridden_all_round_out_of_reach_of_its_roof()
    {
        Generator.LayTrack([0, 1], 1200);
        var tube = Generator.Tubes.ElementAt(1);
        tube.SetupClosedTube(TubeForms.Closed());
        tube.SetPosition(1, Generator.StartingTube, Vector3.Zero);

        var frame = tube.FrameAt(0.5f);
        var touched = new Collider[4];
        var mask = Layers.Mask(Layers.Tube, Layers.Default);
        Assert.True(Physics.Raycast(new Ray(frame.Position, frame.Up), out var ceiling, 5, mask));
        // The sphere's centre is drawn 0.25 back inside from the ceiling, so its radius of 0.4
        // reaches 0.15 beyond. It may touch one collider there, the tube's, and not the roof,
        // which the next ray meets first when it comes from outside.
        Assert.Equal(1, Physics.OverlapSphere(ceiling.Point + ceiling.Normal * 0.25f, 0.4f, touched, mask));
        Assert.Equal(Tags.Tube, touched[0].Tag);
        Assert.True(Physics.Raycast(new Ray(frame.Position + frame.Up * 9, -frame.Up), out var roof, 9, mask));
        Assert.Equal(Tags.Roof, roof.Collider.Tag);

        // The glass is tinted with its two streaks of gloss at every distance it is drawn from, or they pop in as the
        // camera nears.
        var canopy = roof.Collider.Node.Get<MeshRenderer>()!;
        Assert.All(
            canopy.Lods,
            lod => Assert.True(lod.Mesh.Data.Colors!.Distinct().Count() > 1, $"From {lod.Distance}")
        );
    }

    [Fact]
    public void A_repeated_race_start_keeps_one_pad_timer_and_clearing_stops_it()
    {
        RaceManager.Instance.RaceNumber = 2;
        RaceManager.Instance.CalculateRaceHardness();
        Generator.LayTrack(null, 1200);
        Generator.OnRaceStart(2);
        Generator.OnRaceStart(2);
        game.Seconds(46);
        // The upper bound is less than twice the lower, so a second timer running at the same pace
        // would lay too many pads.
        Assert.InRange(Generator.Node.GetAllInChildren<BoosterController>().Count, 5, 9);

        Generator.Clear();
        // Ten seconds is longer than the 9.2 that a pad takes on average when only five come in
        // 46, so a timer still running would be likely to leave one under the node.
        game.Seconds(10);
        Assert.Empty(Generator.Node.Children);
    }
}
