namespace DariVor.Features.Racers;

/// <summary>The one camera of the menu and the race: a rig that is placed in the world, and the camera within it.</summary>
public sealed partial class CameraController : SingletonMB<CameraController>
{
    private const float SlideDistance = 5;
    private const float SlideSeconds = 0.3f;
    private static readonly Vector3 MenuPosition = new(3.66f, 2.59f, -2.41f);
    private static readonly Vector3 MenuRotation = new(-6.774f, -31.279f, 0);
    private static readonly Vector3 MenuCameraRotation = new(32, 3, 0);

    private float _defaultFarClipPlane;

    public required Camera MainCamera { get; init; }

    /// <summary>Carries the camera within the rig.</summary>
    public required CameraSteadier Steadier { get; init; }
    public required ParticleSystem SpeedFx { get; init; }

    /// <summary>Name tags show only nearer to the rig than this.</summary>
    public float profileViewVisibilityDistance { get; init; } = 15;
    public float profileViewMaxOpacity { get; init; } = 0.7f;

    /// <summary>Beyond it racers neither move their limbs nor throw spray.</summary>
    public float animatorOptimizerDistance { get; init; } = 20;

    public CameraFOVAdjustment? CameraFOVAdjustment { get; private set; }
    public float DefaultFoV { get; private set; }

    /// <summary>The field of view that the camera comes back to once every effect on it has ended.</summary>
    public float RestingFoV => CameraFOVAdjustment?.TargetFOV ?? DefaultFoV;

    private Node View => MainCamera.Node;

    /// <summary>Whether the 3D scene is drawn.</summary>
    public void SetCameraActive(bool isActive) => MainCamera.Enabled = isActive;

    /// <summary>Takes the menu's pose; each menu screen sets the camera's own position.</summary>
    public void InitCamera()
    {
        CameraAirFollowRoutineC?.Stop();
        FinishFollowRoutineC?.Stop();
        Steadier.Release();
        Node.Position = MenuPosition;
        Node.LocalEulerAngles = MenuRotation;
        View.LocalEulerAngles = MenuCameraRotation;
        _camEnabled = true;
        WatchesTheFallen = false;
        StopCamSpeedParticles();
    }

    public void SlideInLeft() => Slide(jump: SlideDistance, to: 0);

    public void SlideInRight() => Slide(jump: -SlideDistance, to: 0);

    public void SlideOutLeft() => Slide(jump: 0, to: -SlideDistance);

    public void SlideOutRight() => Slide(jump: 0, to: SlideDistance);

    public void SetFoV(float fov)
    {
        CameraFOVAdjustment?.Enabled = false;
        MainCamera.FieldOfView = fov;
    }

    public void ResetFoV()
    {
        if (CameraFOVAdjustment is null)
            MainCamera.FieldOfView = DefaultFoV;
        else
            CameraFOVAdjustment.Enabled = true;
    }

    public void SetFarClipPlane(float farClipPlane) => MainCamera.Far = farClipPlane;

    public void ResetFarClipPlane() => MainCamera.Far = _defaultFarClipPlane;

    public void CamSpeedParticles() => SpeedFx.Play();

    public void StopCamSpeedParticles() => SpeedFx.Stop();

    /// <summary>Measured from the rig, which in a race is at the player.</summary>
    public float DistanceFromCamera(Node target) => Vector3.Distance(Node.Position, target.Position);

    protected override void OnCreated()
    {
        base.OnCreated();
        DefaultFoV = MainCamera.FieldOfView;
        _defaultFarClipPlane = MainCamera.Far;

        var features = FeatureManager.Configuration;
        if (features.ProperCameraFOV)
            CameraFOVAdjustment = View.Add(new CameraFOVAdjustment { cam = MainCamera, Enabled = false });
        if (features.ZoomedOutCamera)
        {
            var pose = features.ZoomedOutCamera.Config;
            DefaultCameraTubeTransform = new(
                TubeType.Normal,
                Vector3Utils.TryParse(pose.Position),
                Vector3Utils.TryParse(pose.Rotation)
            );
        }

        _cameraLocalPositionCache = _cameraLocalPositionTarget = View.LocalPosition;
        _cameraLocalRotationCache = _cameraLocalRotationTarget = View.LocalEulerAngles;
    }

    protected override void OnEnabled() => Listen(() => ref EventBus.OnNextLevel, OnNextLevel);

    private void Slide(float jump, float to)
    {
        View.KillTweens();
        View.LocalPosition += Vector3.Right * jump;
        View.TweenLocalPosition(View.LocalPosition with { X = to }, SlideSeconds).SetEase(Ease.OutExpo);
    }
}
