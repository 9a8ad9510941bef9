using DariVor.Content.Track;
using Trindle;

namespace DariVor.Playtesting;

/// <summary>Whatever is drawn, a track keeps clear of itself, has no crack to drop through, and offers a shortcut.</summary>
public sealed class TracksScenario : Scenario
{
    private const int DrawnTracks = 200;

    // A landing snaps to the first tube in reach, so two stretches must never pass closer than this.
    private const float MinClearance = 15f;
    private const float WorthJumping = 80f;
    private const int LongList = 24;

    // Every track ends in the same piece, only turned another way, and a dive takes seconds.
    private const int DivesEvery = 20;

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
