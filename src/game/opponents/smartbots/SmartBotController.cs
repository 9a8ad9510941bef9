/*
 * Switches a bot's behaviour tree and sensors on and off together, and turns steering moves into
 * roll. InitBot leaves the tree off and draws the bot's speed and accuracy. ActivateBotBehavior
 * wakes it after a random delay, DisableControl puts it to sleep, and EnableControl wakes it at
 * once. MoveLeft, MoveRight and MoveCenter all pass through Move, which decides whether a limit
 * applies.
 */
namespace DariVor.Features.SmartBots;

/// <summary>A bot that is steered by a behaviour tree, which sees the world through sensors.</summary>
public sealed class SmartBotController : BotController
{
    private const float CentreBand = 5f;
    private const float SideLimit = 70f;
    private static readonly MinMaxPair ActivationDelay = new(1, 3);

    private Sequence? _activationSequence;

    public required BehaviorTree BehaviorTree { get; init; }
    public required SmartBotSensors Sensors { get; init; }

    /// <summary>Degrees of roll per second.</summary>
    public float Speed { get; private set; }
    public bool IsAccurate { get; private set; }

    public float CurrentRotation => characterController.GetCurrentRotation();
    public bool IsCentered => MathF.Abs(CurrentRotation) <= CentreBand;
    public bool IsOnLeftSide => CurrentRotation < -SideLimit;
    public bool IsOnRightSide => CurrentRotation > SideLimit;

    public override void InitBot(int index, float offset, float rotation)
    {
        base.InitBot(index, offset, rotation);
        // Stored under the type's name, which is where BehaviorUtils.GetBehaviourVariable looks
        // when it is given no name.
        BehaviorTree.SetVariable(nameof(SmartBotController), this);
        BehaviorTree.Enabled = false;
        Sensors.SetSensorsState(characterController.IsOnTube);
        if (GetBehaviorProfile<SmartBotBehaviorProfile>() is not { } profile)
            return;
        Speed = profile.MoveSpeed.RandomValue;
        // Rolled once per InitBot, so a bot does not waver between keeping to the limits and
        // ignoring them.
        IsAccurate = Rng.Game.Value <= profile.Accuracy;
    }

    /// <summary>A mind still waking would take over in the middle of a bump: it now wakes when control returns.</summary>
    public override void DisableControl()
    {
        base.DisableControl();
        _activationSequence?.Stop();
        SetThinking(false);
    }

    public override void EnableControl()
    {
        base.EnableControl();
        SetThinking(true);
    }

    public override void ActivateBotBehavior()
    {
        // A second call replaces the pending wake-up, so the delay counts from the latest one.
        _activationSequence?.Stop();
        _activationSequence = new Sequence(this)
            .WaitForSeconds(ActivationDelay.RandomValue)
            .Then(() => SetThinking(true))
            .Start();
    }

    public void MoveLeft(bool force, float speedMultiplier) => Move(-speedMultiplier, force || !IsOnLeftSide);

    public void MoveRight(bool force, float speedMultiplier) => Move(speedMultiplier, force || !IsOnRightSide);

    /// <summary>
    /// Within 5 degrees of the centre an accurate bot rests unless forced. An inaccurate one goes
    /// on stepping, and so swings to and fro across zero.
    /// </summary>
    public void MoveCenter(bool force, float speedMultiplier) =>
        Move(CurrentRotation > 0 ? -speedMultiplier : speedMultiplier, force || !IsCentered);

    protected override void OnDestroyed()
    {
        base.OnDestroyed();
        _activationSequence?.Stop();
    }

    private void SetThinking(bool isOn)
    {
        BehaviorTree.Enabled = isOn;
        Sensors.Activate(isOn);
    }

    /// <summary>An inaccurate bot keeps to no limits.</summary>
    private void Move(float share, bool isAllowed)
    {
        // Time.Delta makes the roll independent of the frame rate: a speed of 90 with a share of
        // -1 over 0.02 seconds gives -1.8 degrees.
        if (isAllowed || !IsAccurate)
            UpdatePosition(Speed * share * Time.Delta);
    }

    private void UpdatePosition(float delta) => characterController.ControlCharacter(CurrentRotation + delta, delta, 0);
}
