using static DariVor.Playtesting.Autopilot;

namespace DariVor.Playtesting;

// The ride from the grid into the thick of the field, where rivals crowd round the racer and now and again stand in front
// of the camera.
public sealed partial class CameraScenario
{
    /// <summary>
    /// From the grid through the first bumps: the player starts behind most of the field, and rides into the thick of
    /// it within a few seconds in every world.
    /// </summary>
    private const float PackSeconds = 14;

    /// <summary>A floatie's length or two: a rival this near rides beside, ahead of or behind the racer.</summary>
    private const float Beside = 5;

    /// <summary>Rivals that near, at the least, make a pack round the racer.</summary>
    private const int LeastBeside = 2;

    /// <summary>
    /// The share of the stretch's frames with a pack round the racer, at the least. Riding from the grid the racer has
    /// one in about half of them or more in every world; a racer riding alone behind the field has one in hardly any.
    /// </summary>
    private const float LeastInThePack = 1 / 3f;

    /// <summary>
    /// Rides from the grid into the thick of the field, the camera watched as everywhere, and fails if the stretch was
    /// not ridden in a pack for long enough to have tried the camera there.
    /// </summary>
    private static void RideInThePack(Autopilot pilot, string name, PackWatch pack, List<string> faults)
    {
        pilot.RideFor(PackSeconds);
        var share = (float)pack.InThePack / Math.Max(pack.Frames, 1);
        Console.WriteLine(
            $"{name}: {LeastBeside} rivals or more within {Beside} m in {pack.InThePack} of {pack.Frames} frames of the start."
        );
        if (share < LeastInThePack)
            faults.Add($"{name}: a pack rode round the racer in only {share:0%} of the start, not in a third of it.");
    }

    /// <summary>
    /// Counts the frames with a pack round the racer, and takes a picture of the first of them in which a rival stands
    /// between the camera and the racer.
    /// </summary>
    private sealed class PackWatch(Playtest game, string name, RacerCover cover)
    {
        private bool hasShown;

        public int Frames { get; private set; }

        public int InThePack { get; private set; }

        /// <summary>Called once a frame of the race, after the cover has looked at the frame.</summary>
        public void Watch()
        {
            Frames++;
            if (RivalsWithin(Beside) < LeastBeside)
                return;
            InThePack++;
            if (hasShown || cover.RivalAcross() is null)
                return;
            hasShown = true;
            game.Picture($"{name}-pack");
        }
    }

    /// <summary>How many rivals still in the race ride within a reach of the racer.</summary>
    private static int RivalsWithin(float reach)
    {
        var at = Racer.CharVisualContainer.DrawPosition;
        return RaceManager.Instance.RacingCharacters.Count(rival =>
            rival != Racer
            && rival.CharacterAlive
            && Vector3.Distance(rival.CharVisualContainer.DrawPosition, at) < reach
        );
    }
}
