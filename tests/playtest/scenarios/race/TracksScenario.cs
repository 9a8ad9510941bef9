using DariVor.Content.Track;
using Trindle;

namespace DariVor.Playtesting;

/// <summary>
/// Whatever is drawn, a track keeps clear of itself, has no crack to drop through, and offers a shortcut. The first
/// cup's tracks keep their finish out of reach of a jump until the last stretch.
/// </summary>
public sealed class TracksScenario : Scenario
{
    private const int DrawnTracks = 200;

    // A landing snaps to the first tube in reach, so two stretches must never pass closer than this.
    private const float MinClearance = 15f;
    private const float WorthJumping = 80f;
    private const int LongList = 24;

    // Every track ends in the same piece, only turned another way, and a dive takes seconds.
    private const int DivesEvery = 20;

    // The last fifth of a track leads down to the pool, and a jump from there may well come down in it.
    private const float FinalApproach = 0.2f;
    private const float Stride = 3f;

    public override string Name => "tracks";

    public override void Play(Playtest game)
    {
        game.WaitUntilBooted();
        game.StartRace();
        var riders = new TrackRiders(game);
        var generator = SceneManager.Instance;
        var length = RaceManager.Instance.defaultSceneLength;

        IReadOnlyList<int>?[] raced =
        [
            generator.FirstLevelScene,
            generator.SecondLevelScene,
            .. new int[DrawnTracks][],
        ];
        foreach (var (i, list) in raced.Index())
        {
            // The fixed tracks belong to the first cup.
            RaceSaves.SetCupNumber(list is null ? 1 + i % RaceSaves.CupWithEveryMechanic : 1);
            var survey = Lay(list);
            AssertCutsArePaired(generator.Tubes);
            Assert.InRange(generator.SpawnedSceneLength, length, length * 1.1f);
            Assert.True(survey.BestShortcut.Gain >= WorthJumping, $"No shortcut on {Pieces()}");
            riders.AssertNobodyDropsThroughASeam();
            if (list is not null)
                AssertTheIslandIsOutOfReach();
            if (i % DivesEvery == 0)
                riders.AssertThePoolCatchesEveryFinisher();
        }

        RaceSaves.SetCupNumber(1);

        // No pattern draws these, but a list may hold them: spirals of one piece, and of two in turn.
        for (var a = 0; a < generator.m_TubeObjects.Count; a++)
        for (var b = 0; b <= a; b++)
            Lay([.. Enumerable.Range(0, LongList).Select(i => i % 2 == 0 ? a : b)]);

        TrackPictures.Take(game);

        TrackSurvey Lay(IReadOnlyList<int>? list)
        {
            BareTrack.Lay(list);
            game.Frames(1);
            var survey = new TrackSurvey();
            Assert.True(survey.Clearance >= MinClearance, $"Too close to itself: {Pieces()}");
            AssertSeamsHold(generator.Tubes);
            return survey;
        }

        string Pieces() => string.Join(", ", generator.CurrentScene);
    }

    /// <summary>
    /// Before the last stretch, a jump from the rim cannot reach the island round the pool however it is steered. A
    /// new player thrown off there would sail over sand and stands, which are a fall, and the few who hit the water
    /// would end the round with most of it unridden.
    /// </summary>
    private static void AssertTheIslandIsOutOfReach()
    {
        var rig = Autopilot.Racer.charRigidController;
        var jump = new TakeOff(IsGameplay: true);
        var wide = FeatureManager.Configuration.WideTube;
        var rise = jump.UpwardSpeed(wide ? wide.Config.JumpMultiplier : 1);
        var speed = jump.ForwardSpeed(CharType.Player, wasBoosting: false, leads: false) * rig.ForwardSpeed;
        var fall = new FlightFall(-rig.GravityForce);
        var pool = GameManager.Instance.poolController!.PoolWater.Position;
        var end = TrackSight.TrackEnd;
        for (var distance = 0f; distance < end * (1 - FinalApproach); distance += Stride)
        {
            var gap = TrackSight.Floor(distance) - pool;
            var reach = speed * fall.SecondsToDrop(rise, gap.Y) + PoolModel.IslandReach;
            Assert.True(
                (gap with { Y = 0 }).Length() > reach,
                $"A jump at {distance:0} of {end:0} reaches the finish's island: {string.Join(", ", SceneManager.Instance.CurrentScene)}"
            );
        }
    }

    private static void AssertCutsArePaired(LinkedList<TubeSceneController> tubes)
    {
        foreach (var (takeOff, landing) in tubes.Zip(tubes.Skip(1)).Where(pair => pair.First.isCutTube))
        {
            Assert.True(landing is { TubeType: TubeType.Cut, isCutTube: false }, "A take-off has no landing.");
            var guidedJump = new Ray(
                landing.Node.Position with
                {
                    Y = takeOff.GetLastPointPosition().Y - 1,
                },
                Vector3.Down
            );
            Assert.True(Physics.Raycast(guidedJump, out var hit, 100, Layers.Mask(Layers.Tube)), "Nothing to land on.");
            Assert.True(hit.Collider.Node.IsWithin(landing.Node), "Another stretch lies over a landing.");
        }
    }

    private static void AssertSeamsHold(LinkedList<TubeSceneController> tubes)
    {
        foreach (var (before, after) in tubes.Zip(tubes.Skip(1)).Where(pair => !pair.First.isCutTube))
        {
            var (exit, entry) = (before.FrameAt(1), after.FrameAt(0));
            Assert.True(exit.Forward.AngleTo(entry.Forward) < 0.1f, $"A kink after {before.Node.Name}");
            foreach (var frame in new[] { exit, entry })
                for (var roll = -90; roll <= 90; roll += 30)
                {
                    var wall = TubeForms.WideSection.PointAt(roll);
                    var ray = new Ray(frame.Position, frame.DirectionAcross(wall));
                    Assert.True(
                        Physics.Raycast(ray, out var hit, 5, Layers.Mask(Layers.Tube)),
                        $"A crack after {before.Node.Name}"
                    );
                    Assert.Equal(wall.Length(), hit.Distance, 0.01f);
                }
        }
    }
}
