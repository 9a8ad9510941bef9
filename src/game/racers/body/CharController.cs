/*
 * Holds a racer's state and callbacks and readies them for a race. InitCharacter resets the body
 * and puts its follower on the first tube; StartCharacter or RaceStarted then sets it moving. From
 * there PathFollower drives it, calling FollowStep at each step and OnReachedSplineEnd at each
 * tube end. The setters of characterStatus and characterIteractionStatus announce changes on the
 * EventBus, and steering, speed and falling are decided from this shared state.
 */
namespace DariVor.Features.Racers;

/// <summary>
/// The body of a racer, the player's and each bot's alike. A driver beside it steers through
/// <see cref="ControlCharacter"/> and hears of its moments through the callbacks.
/// </summary>
public sealed partial class CharController : Component
{
    public delegate void JumpedCallback(
        bool isSuicide,
        CharController? killerChar,
        bool playerBumpedBot,
        bool isTrampJump
    );

    public CharType charType;
    public CharRidingStatus charRidingStatus;

    public BotController? botController;

    /// <summary>The name above a bot.</summary>
    public CharPositionIndicatorController? charPositionIndicatorController;
    public bool CharacterAlive = true;

    /// <summary>Whether its contacts are handled.</summary>
    public bool ActiveCharacter = true;
    /// <summary>
    /// Scales the whole sum in GetCurrentTotalSpeed, so a change here reaches the follower only
    /// when the speed is next pushed.
    /// </summary>
    public bool SharkModeEnabled;
    public int KilledAmount;

    /// <summary>Its place in the race; the leader has 0.</summary>
    public int CurrentRacePos;

    public Action? disableControlCallback;
    public Action? enableControlCallback;
    public JumpedCallback? jumpedCallback;
    public Action<CharController>? killedCallback;
    public Action? impactCallback;
    public Action? landedCallback;
    public Action? jumpAnimationsFinishedCallback;
    public Action? finishJumpCallback;

    /// <summary>The body moved its roll by itself, to the given angle.</summary>
    public Action<float>? controlFeedbackCallback;
    public Action? m_GameOverTriggeredCallback;

    /// <summary>
    /// ControlCharacter ignores steering until this is set, which InitCharacter does for the player
    /// and RaceStarted for any racer.
    /// </summary>
    private bool rotationUnlocked;

    public required PathFollower pathFollower { get; init; }

    /// <summary>The pivot on the tube's centre line, which rolls as the racer is steered.</summary>
    public required Node CharControlGO { get; init; }
    public required CharRigidController charRigidController { get; init; }
    public required CharVisualController charVisualController { get; init; }
    public required Node CharVisualContainer { get; init; }
    public required DistanceFromCamera DistanceFromCamera { get; init; }
    public required Collider tubeOuterCollisionCollider { get; init; }
    public required Node boosterTrails { get; init; }
    public required Node CharTrails { get; init; }
    public required Node groundHitFx { get; init; }

    public Node SplineFollowerGO => pathFollower.Node;
    public Node charRigidContainer => charRigidController.Node;
    public Body rb => charRigidController.rb;
    public bool IsPlayer => charType == CharType.Player;
    /// <summary>
    /// The length of the tubes passed plus the way along the current one: halfway through a tube of
    /// 60 that follows one of 100, it reads 130.
    /// </summary>
    public float TrackDistance => pathFollower.FollowerDistancePassed;

    /// <summary>Listeners of the change still read the old value here.</summary>
    public CharacterStatus characterStatus
    {
        get;
        set
        {
            if (field == value)
                return;
            // Raised before the write, so a status that a listener sets from here is overwritten
            // by value.
            EventBus.OnCharacterStatusChange?.Invoke(this, field, value);
            field = value;
        }
    }

    public CharIteractionStatus characterIteractionStatus
    {
        get;
        set
        {
            if (field == value)
                return;
            // A bot's status changes as well, but unannounced, as the event does not say whose it
            // is.
            if (IsPlayer)
                EventBus.OnCharInteractionStatusChange?.Invoke(field, value);
            field = value;
        }
    }

    public bool IsOnTube => characterStatus == CharacterStatus.OnTube;
    public bool IsBoosting => characterIteractionStatus == CharIteractionStatus.Boosting;

    private static CameraController RaceCamera => CameraController.Instance;
    private bool IsCameraTarget => RaceCamera.IsCharacterCameraTarget(this);

    public void InitCharacter(CharType type)
    {
        StopAllRoutines();
        // Set before the rest, since the interaction setter, Dress and the steering unlock below
        // all ask IsPlayer.
        charType = type;
        CharacterAlive = ActiveCharacter = TubeCollisionCheckingEnabled = true;
        EnableOuterTubeCollision(false);
        ResetSpeed();
        charRigidController.Init();
        pathFollower.SetReachedLastTubeEndCallback(ReachedLastTube);
        pathFollower.SetReachedSplineEndCallback(OnReachedSplineEnd);
        ResetPose();
        characterIteractionStatus = CharIteractionStatus.Normal;
        charRidingStatus = CharRidingStatus.Normal;
        TubesThatCharacterIsOn.Clear();
        Dress();
        rotationUnlocked |= IsPlayer;
        characterStatus = CharacterStatus.OnTube;
        charRigidController.StickToTube();
        // Has to be in place before the follower starts, as StartFollow runs a first step at once.
        // InitFollower then selects the first tube, without which StartFollow does nothing.
        pathFollower.SetFollowerUpdateCallback(FollowStep);
        pathFollower.InitFollower();
        charVisualController.CharacterAnimationIdle();
        ForgetLastRace();
    }

    public void SetFollowOffset(float offset)
    {
        // Contacts from the old place would still count as support, and could keep the next touch
        // from being a landing. Call this after InitCharacter, which goes back to the first tube.
        TubesThatCharacterIsOn.Clear();
        pathFollower.SetFollowOffsetDistance(offset);
    }

    public void StartCharacter() => pathFollower.StartFollow();

    public void RaceStarted()
    {
        IsFinishJump = false;
        pathFollower.StartFollow();
        rotationUnlocked = true;
    }

    /// <summary>
    /// Halts the follower alone: routines are not stopped here, and steering stays unlocked.
    /// </summary>
    public void Pause(bool state)
    {
        if (state)
            pathFollower.StopFollow();
        else
            pathFollower.StartFollow();
    }

    public void RacePositionUpdated(int position)
    {
        CurrentRacePos = position;
        charVisualController.UpdateFirst3Effects(position);
    }

    /// <summary>
    /// Null for a bot without a controller, so botController has to be set before InitCharacter
    /// dresses the bot from its profile.
    /// </summary>
    public PlayerProfile? GetProfile() => IsPlayer ? PlayerController.Instance.Profile : botController?.Profile;

    /// <summary>
    /// Replaces the callback set before, and null removes it.
    /// </summary>
    public void SetKilledCallback(Action<CharController>? callback) => killedCallback = callback;

    public void SetFinishJumpCallback(Action? callback) => finishJumpCallback = callback;

    public void SetGameOverTriggeredCallback(Action? callback) => m_GameOverTriggeredCallback = callback;

    protected override void OnCreated()
    {
        Listen(() => ref EventBus.OnRaceStart, AllowRaceGem);
        CancelPowerUpAtRideEnd();
    }

    /// <summary>
    /// Paired with OnDisabled; otherwise each new enabling would add one more call of the callback.
    /// </summary>
    protected override void OnEnabled() => charRigidController.GameOverTriggered += OnGameOverTriggered;

    protected override void OnDisabled() => charRigidController.GameOverTriggered -= OnGameOverTriggered;

    private void OnGameOverTriggered() => m_GameOverTriggeredCallback?.Invoke();

    private void Dress()
    {
        if (!IsPlayer)
        {
            charVisualController.SetVisual(isPlayer: false, GetProfile(), isInitialization: false);
            return;
        }
        GameManager.Instance.SetPlayerSkin(true);
        GameManager.Instance.SetPlayerFloatie(true);
        GameManager.Instance.SetPlayerGlider(true);
    }

    private void ForgetLastRace()
    {
        // PathFollower skips a cut-tube jump when the next tube equals this one, so an old value
        // could swallow a jump in the new race.
        LastJumpedCutTube = null;
        enteredPool = isGliderOpened = false;
        KilledAmount = GemsCollected = CoinsCollected = ReviveCount = 0;
        PowerupTracker = new();
        boosterTrails.SetActive(false);
        groundHitFx.SetActive(false);
        charRigidController.StopBumpTrail();
    }
}
