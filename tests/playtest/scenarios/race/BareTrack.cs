using DariVor.Content.Racers;
using Trindle;

namespace DariVor.Playtesting;

/// <summary>A running race with nothing on its track but the racers that are put there.</summary>
public static class BareTrack
{
    /// <summary>
    /// A track whose first 500 units run straight at where it will end, high over open water, before a loop takes it
    /// right over the pool: a fall there can be carried on into the water. The first cup's opening round was once laid
    /// so, and no track of the game's own is bound to run this way.
    /// </summary>
    public static readonly IReadOnlyList<int> RunningAtThePool =
    [
        2,
        3,
        4,
        2,
        8,
        9,
        3,
        0,
        0,
        0,
        2,
        5,
        4,
        10,
        1,
        1,
        1,
        9,
        11,
        4,
        2,
    ];

    /// <summary>Replaces the track of a race that has started. The player is left standing where the old one was.</summary>
    /// <param name="pieces">Null for a drawn track.</param>
    public static void Lay(IReadOnlyList<int>? pieces)
    {
        GameManager.Instance.RemoveExistingLevel();
        SceneManager.Instance.LayTrack(pieces, RaceManager.Instance.defaultSceneLength);
    }

    /// <summary>
    /// Lays a race that has started anew on a track of these pieces, with the world's start and finish moved to its
    /// ends, and the player back at its place on the grid; no rival is left on it.
    /// </summary>
    public static void Relay(IReadOnlyList<int> pieces)
    {
        var player = PlayerController.Instance;
        var grid = player.characterController.pathFollower.FollowerDistancePassed;
        Lay(pieces);
        var world = WorldManager.Instance.Environment!;
        world.UpdateStartPosition();
        world.UpdateFinishPosition();
        player.InitPlayer();
        player.StartPlayer(grid);
        player.characterController.RaceStarted();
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
