namespace DariVor.Features.Racers;

// The tubes that a racer touches decide when it falls off and when it lands.
public sealed partial class CharController
{
    private const float RimAngle = 90f;

    public readonly List<TubeSceneController> TubesThatCharacterIsOn = [];

    /// <summary>Off while a take-off levels out: the racer can then neither land, bounce nor fall off.</summary>
    public bool TubeCollisionCheckingEnabled = true;

    private bool IsOverTheRim => AbsRotation > RimAngle && !IsCharacterOnTube(TubeType.Closed);

    public TubeType GetCurrentTubeType() =>
        TubesThatCharacterIsOn is [var first, ..] ? first.TubeType : TubeType.Normal;

    public bool IsCharacterOnTube(TubeType type)
    {
        foreach (var tube in TubesThatCharacterIsOn)
            if (tube.TubeType == type)
                return true;
        return false;
    }

    public void EnableOuterTubeCollision(bool enable) => tubeOuterCollisionCollider.Node.SetActive(enable);

    public void CharacterEnteredTube(Node touched)
    {
        if (touched.GetInParents<TubeSceneController>() is not { } tube)
            return;
        if (TubesThatCharacterIsOn.Count == 0 && TubeCollisionCheckingEnabled && !IsOnTube && !IsDroppingIn)
            CharacterLanded();
        if (!TubesThatCharacterIsOn.Contains(tube))
            TubesThatCharacterIsOn.Add(tube);

        lockSpeed |= tube.isBooster || tube.isBrake;
        if (tube.isBooster)
            Boost(null, float.MaxValue, useVFX: false);
        if (tube.isBrake)
            Slow();
    }

    public void CharacterExitedTube(Node left)
    {
        if (left.GetInParents<TubeSceneController>() is not { } tube)
            return;
        TubesThatCharacterIsOn.Remove(tube);
        FallIfUnsupported();

        lockSpeed &= !tube.isBooster && !tube.isBrake;
        if (tube.isBooster)
            ForceStopBoosting();
        if (tube.isBrake)
            ForceStopSlow();
    }

    /// <summary>Contacts are not heard before the start, so the tube under the grid has to be entered by hand.</summary>
    public void ForceEnterTubeBelow()
    {
        if (FindSurface())
            CharacterEnteredTube(hit.Collider.Node);
    }

    // A racer on the ceiling of a closed tube has nothing to hold on to where that tube ends.
    private void OnReachedSplineEnd()
    {
        if (pathFollower.CurrentSpline is { TubeType: TubeType.Closed } closed && AbsRotation > RimAngle)
            CharacterExitedTube(closed.Node);
    }

    private void ForgetLostTubes()
    {
        TubesThatCharacterIsOn.RemoveAll(static tube => !tube.Exists());
        if (IsOverTheRim)
            TubesThatCharacterIsOn.Clear();
    }

    private void FallIfUnsupported()
    {
        if (TubesThatCharacterIsOn.Count == 0 && !TubeAtBottomExists && TubeCollisionCheckingEnabled)
            JumpFromControl();
    }
}
