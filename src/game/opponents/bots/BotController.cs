/*
 * Ties a racer's body, its CharController, to the race and to the driver that steers it. InitBot
 * stores the spawn values and hands the body its callbacks, and StartBot then uses those values to
 * stand it on the grid, so InitBot has to come first. During the race the body reports landings,
 * falls and kills through the callbacks, while race events switch StartedRace. StartedRace,
 * FinishedRace and TriggeredGameOver together decide whether a fall leads to a revive. Several
 * hooks are empty here, for a derived driver to fill.
 */
namespace DariVor.Features.Opponents;

/// <summary>The driver of a computer-driven racer. On its own it never steers: that is left to a derived driver.</summary>
public partial class BotController : Component
{
    /// <summary>
    /// The wish to hold the bot, kept apart from the body's own pause, since a bot in the air is
    /// only held once it lands.
    /// </summary>
    private bool isPaused;

    public required CharController characterController { get; init; }

    public int BotIndex { get; private set; }

    /// <summary>
    /// Its place in the standings; the leader has 0. Until the first standings it has none, so that they always reach
    /// the body.
    /// </summary>
    public int RacePosition { get; private set; } = -1;
    public PlayerProfile Profile { get; private set; } = new("", null, null);
    public BotBehaviorProfile? BehaviorProfile { get; private set; }
    public bool ControlEnabled { get; private set; }
    public float SpawnOffset { get; private set; }
    public float SpawnRotation { get; private set; }
    public bool StartedRace { get; private set; }
    /// <summary>
    /// Once set, a fall no longer triggers a revive. InitBot clears it.
    /// </summary>
    public bool FinishedRace { get; set; }

    /// <summary>It has hit the ground, and waits to be revived.</summary>
    protected bool TriggeredGameOver { get; private set; }

    /// <summary>
    /// Gives null both when no profile has been set and when the profile is of another kind.
    /// </summary>
    public T? GetBehaviorProfile<T>()
        where T : BotBehaviorProfile => BehaviorProfile as T;

    public virtual void SetBehaviorProfile(BotBehaviorProfile profile)
    {
        BehaviorProfile = profile;
        // A node named "Bot" with a profile named "Calm" becomes "Bot (Calm)".
        Node.Name = $"{Node.Name} ({profile.Name})";
    }

    public void SetProfile(PlayerProfile profile)
    {
        Profile = profile;
        // A body without a position indicator is passed over, and the profile is then only kept
        // here.
        characterController.charPositionIndicatorController?.UpdateProfile(profile, characterController);
    }

    public virtual void InitBot(int index, float offset, float rotation)
    {
        (BotIndex, SpawnOffset, SpawnRotation) = (index, offset, rotation);
        var body = characterController;
        body.botController = this;
        body.InitCharacter(CharType.Bot);
        body.SetDefaultSpeed(0);

        // Assigned rather than added, so running InitBot again replaces the handlers instead of
        // stacking them. The virtual ones reach a derived driver's overrides.
        body.disableControlCallback = DisableControl;
        body.enableControlCallback = EnableControl;
        body.jumpedCallback = CharacterJumped;
        body.killedCallback = KilledSomeone;
        body.impactCallback = ImpactCallback;
        body.landedCallback = LandedCallback;
        body.controlFeedbackCallback = ControlFeedback;
        body.m_GameOverTriggeredCallback = GameOverTriggered;

        body.SetFollowOffset(offset);
        body.SetCurrentRotation(rotation);
        FinishedRace = false;
    }

    /// <summary>Puts it on its slot of the grid.</summary>
    public virtual void StartBot()
    {
        EnableControl();
        // A fall left over from before would make GameOverTriggered ignore the next one, and the
        // bot would not be revived.
        TriggeredGameOver = false;
        var body = characterController;
        body.CharVisualContainer.LocalPosition = FlowController.Instance.IsFeatureFlowEnabled(Feature.Cards)
            ? TransportLocationData.Instance.playerHumanoidElevation
            : Vector3.Zero;
        body.SetFollowOffset(SpawnOffset);
        body.StartCharacter();
        body.ForceLand();
        body.SetCurrentRotation(SpawnRotation);
    }

    /// <summary>A bot in the air flies on, and waits where it lands.</summary>
    public void Pause(bool state)
    {
        // Stored even in the air, where LandedCallback picks it up. If the pause is lifted before
        // the landing, the bot rides on without being held.
        isPaused = state;
        if (characterController.IsOnTube)
            characterController.Pause(state);
    }

    public virtual void DisableControl() => ControlEnabled = false;

    /// <summary>Control comes back once a landing has set the racer going again, which a held bot must not be.</summary>
    public virtual void EnableControl()
    {
        ControlEnabled = true;
        if (isPaused && characterController.IsOnTube)
            characterController.Pause(true);
    }

    public virtual void ActivateBotBehavior() { }

    public virtual void CharacterGorImpact() { }

    public virtual void UpdatePassedDistance(float dist) { }

    /// <summary>
    /// Reaching the end only sets the flag; the body is not stopped here.
    /// </summary>
    public void ReachedLastTubeEnd() => FinishedRace = true;

    public virtual void ReviveCharacter(float distance) => characterController.ReviveCharacter(distance);

    public virtual void SetRacePosition(int newPos)
    {
        // The body hears of changes only: places 2, 2, 1 in turn reach it as 2 and then 1.
        if (newPos == RacePosition)
            return;
        RacePosition = newPos;
        characterController.RacePositionUpdated(newPos);
    }

    public virtual void SetDifficultySpeed(float s) => characterController.SetDifficultySpeed(s);

    public virtual void SetRaceSpeed(float s) => characterController.SetRaceSpeed(s);

    protected override void OnCreated()
    {
        Listen(() => ref EventBus.OnRaceStart, OnRaceStart);
        Listen(() => ref EventBus.OnGameCompleted, OnGameCompleted);
    }

    /// <summary>
    /// Until this runs, GameOverTriggered ignores a fall, and it does so again after
    /// OnGameCompleted.
    /// </summary>
    protected virtual void OnRaceStart() => StartedRace = true;

    protected virtual void OnGameCompleted() => StartedRace = false;

    protected virtual void CharacterJumped(
        bool isSuicide,
        CharController? killerChar,
        bool playerBumpedBot,
        bool isTrampJump
    ) { }

    protected virtual void KilledSomeone(CharController deadChar) =>
        EventBus.OnCharacterKill?.Invoke(characterController.KilledAmount, characterController, deadChar);

    protected virtual void ImpactCallback() { }

    protected virtual void LandedCallback()
    {
        // An override should call this base method: while the flag is set, LandAheadPlayer and
        // RepositionBehindPlayer return without doing anything.
        LandingAheadPlayer = false;
        // Carries out a pause that was asked for while the bot was in the air.
        if (isPaused)
            characterController.Pause(true);
    }

    protected virtual void ControlFeedback(float newRot) => characterController.ControlCharacter(newRot, 0, 0);
}
