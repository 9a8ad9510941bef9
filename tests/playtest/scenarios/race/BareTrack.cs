using DariVor.Content.Racers;
using Trindle;

namespace DariVor.Playtesting;

/// <summary>A running race with nothing on its track but the racers that are put there.</summary>
public static class BareTrack
{
    /// <summary>Replaces the track of a race that has started. The player is left standing where the old one was.</summary>
    /// <param name="pieces">Null for a drawn track.</param>
    public static void Lay(IReadOnlyList<int>? pieces)
    {
        GameManager.Instance.RemoveExistingLevel();
        SceneManager.Instance.LayTrack(pieces, RaceManager.Instance.defaultSceneLength);
    }

    /// <summary>A racer without a driver, which therefore never steers.</summary>
    public static CharController NewRider()
    {
        RacerRig.Build("Rider", out var rider).Spawn();
        return rider;
    }

    public static CharController StartAt(this CharController rider, float distance, float roll = 0)
    {
        rider.InitCharacter(CharType.Bot);
        rider.SetFollowOffset(distance);
        rider.ForceLand();
        rider.RaceStarted();
        rider.SetCurrentRotation(roll);
        return rider;
    }
}
