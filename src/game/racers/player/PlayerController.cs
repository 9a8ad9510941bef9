namespace DariVor.Features.Racers;

/// <summary>The driver of the player's racer: everything that a bot's racer does not do.</summary>
public sealed partial class PlayerController : SingletonMB<PlayerController>
{
    public bool isGhost;
    public bool isOnWave;
    public bool isOnMagnet;

    private bool isPositionUnshown;

    /// <summary>With the new position, when it changes while the racer is on a tube.</summary>
    public Action<int>? OnRacePositionChanged;

    public required CharController characterController { get; init; }

    /// <summary>The speed the player's racer rides at before boosts, brakes and the difficulty's share are added.</summary>
    public required float Speed { get; init; }
    public float humanoidDeathPosOffset { get; init; } = -0.8f;

    /// <summary>While set, falling onto the ground below the slides does not end the player's race.</summary>
    public bool IsInvisible { get; set; }

    /// <summary>Counted from 0; -1 before the first standing of a launch.</summary>
    public int CurrentRacePosition { get; private set; } = -1;

    public PlayerProfile Profile => PlayerProfileGenerator.playerProfile;

    private bool IsOnTube => characterController.characterStatus == CharacterStatus.OnTube;
    private CharacterVisualContainer VisualContainer =>
        field ??= characterController.CharVisualContainer.Require<CharacterVisualContainer>();
    private Node? Character => characterController.charVisualController.Character;

    public void InitPlayer()
    {
        AbortSharkMode();
        characterController.InitCharacter(CharType.Player);
        characterController.SetDefaultSpeed(Speed);
        InstallCallbacks();
        isFinishedLineEached = isFinishedWithCollider = false;
        retracesUntil = 0;
        // Time in the pool or lying fallen at the end of the last race must not count as floating time in this one.
        CharFloatingTime = 0;
        // The racer is dressed anew for each race, without the leader's crown; its standing is applied again so that a
        // player who led at the end of the last race still wears the crown on the grid.
        characterController.RacePositionUpdated(CurrentRacePosition);
    }

    /// <summary>Puts the racer on its place in the grid, a distance along the track.</summary>
    public void StartPlayer(float playerOffset)
    {
        ControlEnabled = true;
        CameraController.Instance.SetCameraTarget(characterController, characterController.pathFollower.Node);
        characterController.SetFollowOffset(playerOffset);
        characterController.StartCharacter();
        characterController.ForceLand();
        VisualContainer.ResetOffset();
        VisualContainer.Node.LocalPosition = RidingElevation();
    }

    public void SetRaceSpeed(float s) => characterController.SetRaceSpeed(s);

    public void StopPlaying() => characterController.StopCharacter();

    public void SetRacePosition(int newRacePosition)
    {
        if (newRacePosition != CurrentRacePosition)
        {
            EventBus.OnRacePositionChange?.Invoke(CurrentRacePosition, newRacePosition);
            (CurrentRacePosition, isPositionUnshown) = (newRacePosition, true);
        }
        // Places lost in the air are shown on landing, even if the landing itself changes nothing.
        if (isPositionUnshown && IsOnTube)
            PositionUpdated();
    }

    public void SetTransports()
    {
        if (!Character.Exists() || Profile is null)
            return;
        var view = Character.Get<PlayerTransportView>() ?? Character.Add(new PlayerTransportView());
        view.SetTransports(Profile);
    }

    public Vector3 GetCamPos(Vector3 offset, bool isFlying)
    {
        var anchor = CamAnchor(isFlying);
        var position = anchor.TransformPoint(offset / anchor.WorldScale.Length());
        return isFlying ? position with { Y = offset.Y + anchor.Position.Y } : position;
    }

    public Quaternion GetCamRot(Vector3 offset, bool isFlying) =>
        Quaternion.LookRotation(CamAnchor(isFlying).Position - GetCamPos(offset, isFlying), Vector3.Up);

    protected override void OnCreated()
    {
        base.OnCreated();
        m_sharkVisuals.SetActive(false);
        m_sharkVisualsPowerUp.SetActive(false);
        colliderSize = playerCollider.Size;
    }

    protected override void OnFirstFrame()
    {
        ListenToTouches();
        Listen(() => ref EventBus.OnFinishJumpStart, DisableSharkPowerUp);
        Listen(() => ref EventBus.OnEnterPool, DisableSharkPowerUp);
        Listen(() => ref EventBus.OnGameCompleted, DisableSharkPowerUp);
        Listen(() => ref EventBus.OnDie, DisableSharkPowerUp);
    }

    protected override void OnFrame()
    {
        if (!IsOnTube)
            CharFloatingTime += Time.Delta;
        else if (CanFinish)
            ScoreManager.Instance.AddTimeSpentOnTube(Time.Delta);
        WatchShark();
    }

    private static Vector3 RidingElevation()
    {
        if (FlowController.Instance.IsFeatureFlowEnabled(Feature.Cards))
            return TransportLocationData.Instance.playerHumanoidElevation;
        return Vector3.Zero;
    }

    private Node CamAnchor(bool isFlying) => isFlying ? VisualContainer.Node : characterController.pathFollower.Node;

    private void PositionUpdated()
    {
        isPositionUnshown = false;
        characterController.RacePositionUpdated(CurrentRacePosition);
        OnRacePositionChanged?.Invoke(CurrentRacePosition);
    }
}
