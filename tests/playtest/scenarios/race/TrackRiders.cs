/*
 * Puts racers on the track that is laid, lets the game run, and asserts where they end up. Both
 * checks borrow riders by index from one list, which grows on demand and is kept from track to
 * track; Dismiss only switches them off, ready to be placed again by StartAt.
 */
using Trindle;

namespace DariVor.Playtesting;

/// <summary>Sends real racers over the places where a track could lose them: its seams, and its last lip.</summary>
public sealed class TrackRiders(Playtest game)
{
    private const float RunUp = 1f;
    private const int FramesOverASeam = 8;
    private const float ClimbToTheRim = 10f;
    private const float LongestDive = 4f;

    private static readonly float[] Rolls = [-88, 0, 88];

    private readonly List<CharController> riders = [];

    /// <summary>One rider for each seam, all at once.</summary>
    public void AssertNobodyDropsThroughASeam()
    {
        // The first tube has no seam before it, and a cut's landing has a gap there instead, so
        // neither gets a rider.
        var seams = SceneManager
            .Instance.Tubes.Skip(1)
            .Where(tube => tube is not { TubeType: TubeType.Cut, isCutTube: false })
            .ToList();
        foreach (var (i, tube) in seams.Index())
        {
            PathFollowerUtils.FindTube(tube, out var start);
            Rider(i).StartAt(start - RunUp);
        }
        game.Frames(FramesOverASeam);
        // Rider i belongs to seam i. Riders left from a track with more seams are surplus, and Zip
        // stops at the shorter list.
        foreach (var (rider, tube) in riders.Zip(seams))
            Assert.True(rider.IsOnTube && rider.pathFollower.CurrentSpline == tube, $"Lost before {tube.Node.Name}");
        Dismiss();
    }

    /// <summary>The two ends of the range of dives, from the floor and from high on each wall.</summary>
    public void AssertThePoolCatchesEveryFinisher()
    {
        var dive = new TakeOff(IsGameplay: false);
        // A bot's speed may differ from call to call, so the least of a thousand stands for the
        // slow end.
        var slowest = Enumerable
            .Range(0, 1000)
            .Min(_ => dive.ForwardSpeed(CharType.Bot, wasBoosting: false, leads: false));
        var fastest = dive.ForwardSpeed(CharType.Player, wasBoosting: true, leads: true);
        var ahead = (SceneManager.Instance.FinishTube!.GetLastPointDirection() with { Y = 0 }).Normalized;
        PathFollowerUtils.FindTube(float.MaxValue, out var end);

        foreach (var speed in (float[])[slowest, fastest])
        {
            var finishers = Rolls.Select((roll, i) => Rider(i).StartAt(end - ClimbToTheRim, roll)).ToList();
            game.WaitUntil(() => finishers.TrueForAll(rider => rider.IsFinishJump));
            // Only the part along the level heading changes: at 12 along it and a wanted 20, 8 is
            // added, and the climb and sideways drift stay.
            foreach (var rider in finishers)
                rider.rb.Velocity += ahead * (speed - Vector3.Dot(rider.rb.Velocity, ahead));
            game.WaitUntil(() => finishers.TrueForAll(rider => rider.enteredPool), LongestDive);
        }
        Dismiss();
    }

    private CharController Rider(int index)
    {
        // Grows by one at most, so a caller has to ask for indices in order from 0.
        if (index == riders.Count)
            riders.Add(BareTrack.NewRider());
        riders[index].Node.SetActive(true);
        return riders[index];
    }

    private void Dismiss() => riders.ForEach(rider => rider.Node.SetActive(false));
}
