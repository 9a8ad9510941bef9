namespace DariVor.Features.Racers;

public sealed partial class CharController
{
    private const float WaterAngle = 45f;

    /// <summary>The share of its weight that is taken off a racer each time it is steered in the air.</summary>
    private const float SteeringLift = 0.015f;

    /// <summary>Degrees around the tube: 0 at the bottom, positive to the right.</summary>
    public float currRot;
    public bool isGliderOpened;
    public float FlyForwardModifier = 1f;
    public float m_MaxGliderRotation = 45f;
    public float m_MaxGliderFallSpeed = 5f;

    private float currentTilt;

    public float AbsRotation { get; private set; }
    public bool IsOnWater => IsOnTube && AbsRotation < WaterAngle * TubeWidening;

    private static Feature<WideTubeRemoteConfig> WideTube => FeatureManager.Configuration.WideTube;
    private static float TubeWidening => WideTube ? WideTube.Config.TubeWidthMultiplier : 1;

    /// <param name="rot">On a tube, the roll to take.</param>
    /// <param name="totalDeltaTouch">In the air, how far to turn.</param>
    /// <param name="tilt">In the air, the bank to ease towards.</param>
    public void ControlCharacter(float rot, float totalDeltaTouch, float tilt)
    {
        // A frozen racer would slide round the wall in its ice.
        if (!CharacterAlive || !rotationUnlocked || charRigidController.IsFrozen)
            return;
        switch (characterStatus)
        {
            case CharacterStatus.OnTube:
                SetCurrentRotation(rot);
                break;
            case CharacterStatus.ControlJumped:
            case CharacterStatus.CutTubeJumped when IsPlayer:
                SteerInAir(totalDeltaTouch, tilt);
                break;
        }
    }

    public void SetCurrentRotation(float rot)
    {
        currRot = rot;
        UpdateSpeedWithWater();
    }

    public float GetCurrentRotation() => MathF.Abs(currRot) <= 180 ? currRot : Maths.DeltaAngle(0, currRot);

    public void OpenGlider()
    {
        if (isGliderOpened)
            return;
        ScoreManager.Instance.GliderUsed();
        isGliderOpened = true;
        charRigidController.GliderPhysics();
        charVisualController.CharacterAnimationGlider();
    }

    public void RotateGlider(float pitchChange)
    {
        var angles = charRigidContainer.EulerAngles;
        var pitch = Maths.Clamp(Maths.DeltaAngle(0, angles.X + pitchChange), 0, m_MaxGliderRotation);
        charRigidContainer.EulerAngles = angles with { X = pitch };
        if (pitch > 0 && pitch < m_MaxGliderRotation)
            charRigidController.ChangeGlideControlGravity(pitch / m_MaxGliderRotation * m_MaxGliderFallSpeed);
    }

    private void SteerInAir(float turn, float tilt)
    {
        var tiltSpeed = PlayerController.InstanceOrNull?.inputSettings.characterTiltAnimationSpeed ?? 1;
        currentTilt = Maths.Lerp(currentTilt, tilt, tiltSpeed * Time.Delta);
        charRigidController.AirControl(turn, currentTilt);
        if (FeatureManager.Configuration.HybridMeta)
            rb.AddForce(Physics.Gravity * (rb.Mass * rb.Mass * -SteeringLift));
    }
}
