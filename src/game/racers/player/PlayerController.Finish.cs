namespace DariVor.Features.Racers;

// How the player's race ends: over the finish line or into the pool, or on the ground, from where a revive sets the
// racer back on the track.
public sealed partial class PlayerController
{
    /// <summary>A revive sets the player back a little, unless the race has hardly begun.</summary>
    private const float ReviveSetBack = 10;
    private const float ReviveSetBackFrom = 100;
    private const float JetLength = 4;

    /// <summary>The race was finished by flying straight into the pool.</summary>
    public bool isFinishedWithCollider;

    private bool isFinishedLineEached;
    private float retracesUntil;

    /// <summary>A revived player passes the spot of the fall again, too soon to dodge a jet that stands there.</summary>
    public bool IsRetracingFall => characterController.TrackDistance < retracesUntil;

    private bool CanFinish => GameManager.GameStarted && !isFinishedLineEached;

    public void ReachedLastTubeEnd()
    {
        if (!CanFinish)
            return;
        isFinishedLineEached = true;
        GameManager.Instance.RaceFinished(false);
    }

    public void TriggeredFinishCollider()
    {
        if (!CanFinish || IsOnTube)
            return;
        isFinishedLineEached = true;
        characterController.charRigidController.StickToTube();
        isFinishedWithCollider = true;
        CharacterLanded(showNotification: false, landedOnTube: false);
        GameManager.Instance.RaceFinished(true);
        CameraController.Instance.FinishJump();
    }

    public void GameOver()
    {
        characterController.CharacterAlive = false;
        characterController.TubeCollisionCheckingEnabled = false;
        characterController.EnableOuterTubeCollision(false);
        RaceManager.Instance.RecordGameStatus();
        CharacterLanded(showNotification: false, landedOnTube: false);
        StopSharkMode();
        GameManager.Instance.DisableTouch();
        GameManager.Instance.PreGameOver();
        characterController.pathFollower.StopFollow();
        characterController.StopCharacter();
        Rubberbanding.Stop();
        VisualContainer.ResetOffset();
        VisualContainer.GiveOffset(humanoidDeathPosOffset);
        characterController.StandUp(true);
        GameManager.Instance.GameOver();
    }

    public void ReviveCharacter(float distance)
    {
        var threshold = ReviveSetBackFrom + LevelManager.Instance.LevelGenerator.RemovedDistance;
        retracesUntil = distance + JetLength;
        // Lying fallen while the revive offer is open does not count as floating time either.
        CharFloatingTime = 0;
        VisualContainer.ResetOffset();
        characterController.ReviveCharacter(distance > threshold ? distance - ReviveSetBack : distance);
        CameraController.Instance.ReviveCamera();
        CameraController.Instance.SetPlayView();
        PullToMiddleUnlessHeld();
        EventBus.OnRevive?.Invoke();
    }
}
