/*
 * Ties the camera's field of view and a stream of speed lines to the player's speed in a race.
 * Initialize, run at the main menu and as the countdown starts, reads the glide level and sets the
 * lines playing at a rate of zero. When the countdown finishes, Follow updates both on each frame
 * until GameStarted turns false. The pool events stop the lines, and the next Initialize plays
 * them again.
 */
namespace DariVor.Features.Upgrades;

/// <summary>Makes speed visible in a race, with a wider view and speed lines that grow with the glide level.</summary>
public sealed class UpgradeEffectControl : SingletonMB<UpgradeEffectControl>
{
    private const float FullLevels = 20;
    private const float FirstLevelShare = 0.2f;

    private float _speedLevel = 1;

    public required float _fovSpeed { get; init; }
    public float _fovMinValue { get; init; } = 70;
    public float _fovMaxValue { get; init; } = 100;
    public float _minSpeed { get; init; } = 25;
    public float _maxSpeed { get; init; } = 50;
    public required float _speedFxMultiple { get; init; }
    public required float _speedFxMinEmitionRate { get; init; }
    public required float _speedFxMaxEmitionRate { get; init; }
    public required Template<ParticleSystem> SpeedLines { get; init; }
    public ParticleSystem? _speedFx { get; private set; }

    /// <summary>
    /// Level 1 gives 0, level 11 gives 0.5 and level 21 gives 1; higher levels go beyond 1.
    /// </summary>
    private float LevelShare => (_speedLevel - 1) / FullLevels;

    /// <summary>
    /// With the default range, speed 50 gives 70 + 0.2 * 30 = 76 at level 1 and 70 + 0.7 * 30 = 91
    /// at level 11. Level 21 would reach 106, which Follow limits to 100.
    /// </summary>
    public float FieldOfViewAt(float speed) =>
        _fovMinValue + SpeedShare(speed) * (FirstLevelShare + LevelShare) * (_fovMaxValue - _fovMinValue);

    /// <summary>
    /// At level 1 the share is zero, so there are no lines at any speed. Below _minSpeed the
    /// product can turn negative, and a rate must not.
    /// </summary>
    public float EmissionAt(float speed) =>
        MathF.Max(
            0,
            _speedFxMultiple * LevelShare * SpeedShare(speed) * (_speedFxMaxEmitionRate - _speedFxMinEmitionRate)
        );

    public void Initialize()
    {
        if (!FeatureManager.Configuration.UpgradeV3)
            return;
        _speedLevel = Store.GetInt(UpgradeConst.KEY_GLIDE, 1);
        var lines = Lines();
        lines.RateOverTime = 0;
        // The pool of the last race stopped them, and nothing else starts them again.
        lines.Play();
    }

    public void OnCountDownStart() => Initialize();

    public void OnCountDownFinish()
    {
        if (FeatureManager.Configuration.UpgradeV3)
            StartRoutine(Follow(PlayerController.Instance.characterController));
    }

    public void StopParticle() => _speedFx?.Stop();

    protected override void OnEnabled()
    {
        Listen(() => ref EventBus.OnCountDownStart, OnCountDownStart);
        Listen(() => ref EventBus.OnCountDownFinish, OnCountDownFinish);
        Listen(() => ref EventBus.OnMainMenuShow, Initialize);
        Listen(() => ref EventBus.OnEnterPool, StopParticle);
        Listen(() => ref EventBus.OnLandedPoolDirectly, StopParticle);
    }

    /// <summary>
    /// Not limited to 0 and 1: with the defaults speed 20 gives -0.2 and speed 60 gives 1.4. The
    /// two speeds must differ, as their difference is the divisor.
    /// </summary>
    private float SpeedShare(float speed) => (speed - _minSpeed) / (_maxSpeed - _minSpeed);

    private IEnumerator<Wait> Follow(CharController player)
    {
        yield return Wait.EndOfFrame;
        while (GameManager.GameStarted)
        {
            var (camera, speed) = (CameraController.Instance.MainCamera, player.GetCurrentTotalSpeed());
            // Closes part of the gap on each frame, so the view glides towards its goal; a step of
            // 0.1 takes it from 70 to 72 when the goal is 90. The clamp keeps a long frame from
            // overshooting.
            var view = Maths.Lerp(camera.FieldOfView, FieldOfViewAt(speed), Maths.Clamp01(Time.Delta * _fovSpeed));
            camera.FieldOfView = Math.Clamp(view, _fovMinValue, _fovMaxValue);
            Lines().RateOverTime = EmissionAt(speed);
            yield return Wait.EndOfFrame;
        }
        // Or the lines would stream on over a fall and the menu.
        Lines().RateOverTime = 0;
    }

    /// <summary>
    /// The lines are a child of the camera and can be destroyed with it. Exists then fails and a
    /// new set is made, so callers should ask here and not keep the result.
    /// </summary>
    private ParticleSystem Lines()
    {
        if (_speedFx.Exists())
            return _speedFx;
        _speedFx = SpeedLines.Instantiate(CameraController.Instance.MainCamera.Node);
        (_speedFx.Node.LocalPosition, _speedFx.Node.LocalRotation) = (new(0, 0, 8), Quaternion.Euler(0, 180, 0));
        return _speedFx;
    }
}
