namespace DariVor.Features.Racers;

public sealed partial class CameraController
{
    /// <summary>How long the camera takes back to its pose once a shake has died away.</summary>
    private const float SettleSeconds = 0.25f;

    /// <summary>How long the camera takes from its pose to the fail view, once the shake of a fall has settled.</summary>
    private const float FailViewSeconds = 0.5f;

    private Tween? _cameraShakeSeq;

    public required Vector3 FailScreeCamLocalPos { get; init; }
    public required Vector3 FailScreenCamLocalRot { get; init; }

    /// <summary>The shake of a fall.</summary>
    public ShakeCameraValuesClass ShakeCameraValues { get; init; } = new();

    /// <summary>From a fall until the revive or the menu: the camera looks at the racer lying on the ground.</summary>
    public bool WatchesTheFallen { get; private set; }

    public void GameOverCamera()
    {
        WatchesTheFallen = true;
        // The fail view stands about the rig: a camera still turned about the racer as in its flight would look at it
        // from wherever the flight had left it, often from behind. The steadier swings the picture round the racer from
        // that view into the rig's, while the shake, its return and the move to the fail view run within the rig.
        Steadier.Land();
        ShakeCamera(() =>
        {
            View.TweenLocalPosition(FailScreeCamLocalPos, FailViewSeconds);
            View.TweenLocalEuler(FailScreenCamLocalRot, FailViewSeconds);
        });
    }

    public void ShakeCamera(Action? onComplete = null)
    {
        var (duration, strength, randomness, vibrato) = ShakeCameraValues;
        _cameraShakeSeq?.Kill();
        _cameraShakeSeq = Tween
            .Sequence(this)
            .Append(View.ShakePosition(duration, new Vector3(strength), vibrato, randomness))
            .Append(View.TweenLocalPosition(_cameraLocalPositionTarget, SettleSeconds))
            .OnComplete(onComplete);
    }

    /// <summary>
    /// Trembles on top of wherever the rig eases the camera, so that it goes on sliding towards the wall that the
    /// racer climbs and ducking under a roof meanwhile.
    /// </summary>
    public void ShakeCameraOnBoost(float duration, float strength, int vibrato, float randomness)
    {
        _cameraShakeSeq?.Kill();
        var shown = Vector3.Zero;
        _cameraShakeSeq = Tween.Shake(
            this,
            () => Vector3.Zero,
            offset =>
            {
                View.LocalPosition += offset - shown;
                shown = offset;
            },
            new Vector3(strength),
            duration,
            vibrato,
            randomness
        );
    }

    public void Stop()
    {
        _cameraShakeSeq?.Kill();
        View.KillTweens();
    }

    public sealed record ShakeCameraValuesClass(
        float duration = 2.25f,
        float strength = 1,
        float randomness = 90,
        int vibrato = 10
    );
}
