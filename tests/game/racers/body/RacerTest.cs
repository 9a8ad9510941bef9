using Trindle;

namespace DariVor.Tests;

/// <summary>A started race on a bare track, with the player standing by and racers that have no driver.</summary>
public abstract class RacerTest : IDisposable
{
    protected RacerTest()
    {
        Game = Launch.Booted();
        Game.StartRace();
        BareTrack.Lay(SceneManager.Instance.FirstLevelScene);
    }

    protected Playtest Game { get; }

    public void Dispose()
    {
        Game.Dispose();
        GC.SuppressFinalize(this);
    }

    protected static CharController Rider(float distance, float roll = 0) =>
        BareTrack.NewRider().StartAt(distance, roll);

    protected static CharController Player(float distance)
    {
        var player = PlayerController.Instance;
        player.InitPlayer();
        player.StartPlayer(distance);
        return player.characterController;
    }

    protected static float DistanceOf(CharController racer) => racer.pathFollower.FollowerDistancePassed;

    /// <summary>Throws a racer off, and lets it drop onto a track distance from above, a little to one side.</summary>
    protected void DropOnto(CharController racer, float distance, float aside)
    {
        racer.JetstreamTriggered();
        Game.WaitUntil(() => racer.TubeCollisionCheckingEnabled);
        racer.charRigidController.StickToTube();
        racer.charRigidContainer.Position = PathFollowerUtils.Locate(distance)!.Value.Frame.Across(new(aside, 1));
        racer.charRigidContainer.Teleport();
        racer.charRigidController.Jump(Vector3.Zero);
        Game.WaitUntil(() => racer.IsOnTube, 2);
    }
}
