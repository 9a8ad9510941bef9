/*
 * Turns the player's obstacle hits into a distance behind them. Initialize places the chaser and
 * subscribes to the player's events; StartFollow, called after it, begins the chase. From then on
 * OnFrame eases DistanceToPlayer towards the target for the current hit count, and OnPhysicsStep
 * sets the follower that far behind the player and copies its pose to the view. Hits raise the
 * count, while a jump, a boost, a death, a revival or the end of the cooldown clears it.
 */
namespace DariVor.Features.EndlessMode;

/// <summary>
/// Keeps a short way behind the player, and closes in with every obstacle hit. It never ends a run itself: the player
/// does, by touching its <see cref="hitCollider"/>.
/// </summary>
public sealed class PlayerChaser : Component
{
    public const string BiteTrigger = "Bite";

    private const float OpeningSeconds = 3f;
    private const float HiddenSecondsAfterRevive = 2f;
    private const float FollowSpeedShare = 0.7f;
    private const float CooldownMargin = 1f;
    private const int FatalHits = 2;
    private const float EaseRate = 1.5f;
    private const float LungeRate = 3f;

    private static readonly (float Min, float Max) BitePause = (0.2f, 1.5f);

    private bool _isChasing;
    private int _obstaclesCountHitByPlayer;
    private bool _cooldownActive;
    private float _cooldownStartedTime;
    private (float Min, float Start, float Max) _distances;

    public required PathFollower pathFollower { get; init; }
    public required Node view { get; init; }
    public required Collider hitCollider { get; init; }
    public required Animator animator { get; init; }

    public float DistanceToPlayer { get; private set; }

    /// <summary>How far it has come from its start distance towards its nearest: 0 there or farther, 1 at its nearest.</summary>
    public float Closing => Maths.Clamp01(Maths.InverseLerp(_distances.Start, _distances.Min, DistanceToPlayer));

    private static PlayerController Player => PlayerController.Instance;
    private static CharController Racer => Player.characterController;
    private static float Cooldown => FeatureManager.Configuration.EndlessMode.Config.ChaserCooldown;

    /// <summary>
    /// No hits hold it farthest off, one brings it to the start distance, two or more to the
    /// nearest.
    /// </summary>
    private float TargetDistanceToPlayer =>
        _obstaclesCountHitByPlayer switch
        {
            0 => _distances.Max,
            < FatalHits => _distances.Start,
            _ => _distances.Min,
        };

    public void Initialize(EndlessModeConfiguration configuration)
    {
        _distances = (
            configuration.ChaserMinDistanceToPlayer,
            configuration.ChaserStartDistanceToPlayer,
            configuration.ChaserMaxDistanceToPlayer
        );
        DistanceToPlayer = _distances.Start;
        pathFollower.InitFollower();
        pathFollower.SetSpeed(FollowSpeedShare * Racer.FollowSpeed);
        pathFollower.SetFollowerUpdateCallback(UpdateView);
        // Puts the view at the track's height first, which the wait behind the grid then keeps.
        JumpToPlace();
        WaitBehindTheGrid();
        hitCollider.Enabled = false;

        // Held in locals so that the lambdas refer to these same two objects whenever they are
        // called.
        var (racer, player) = (Racer, Player);
        Listen(() => ref racer.HitObstacle, OnPlayerHitObstacle);
        Listen(() => ref player.Jumped, FallBack);
        Listen(() => ref player.Boosted, FallBack);
        Listen(() => ref EventBus.OnDie, OnPlayerDied);
        Listen(() => ref EventBus.OnRevive, OnPlayerRevived);
        StartRoutine(Bite());
    }

    public void StartFollow()
    {
        _isChasing = _cooldownActive = hitCollider.Enabled = true;
        // Backdated so that the opening lasts three seconds: with a cooldown of 5 it starts as if
        // 2 had passed. The one hit set below holds the start distance meanwhile, so a single
        // unshielded hit in that time already counts as the second.
        _cooldownStartedTime = Time.Now - (Cooldown - OpeningSeconds);
        _obstaclesCountHitByPlayer = 1;
        pathFollower.StartFollow();
    }

    protected override void OnFrame()
    {
        if (!_isChasing)
            return;
        UpdateCooldown();
        hitCollider.Enabled = _obstaclesCountHitByPlayer > 0;
        var rate = _obstaclesCountHitByPlayer < FatalHits ? EaseRate : LungeRate;
        // Closes a share of the remaining gap: at a rate of 1.5 and a frame of 0.02 s, 3%. The
        // clamp stops a long frame from overshooting.
        DistanceToPlayer = Maths.Lerp(DistanceToPlayer, TargetDistanceToPlayer, Maths.Clamp01(rate * Time.Delta));
    }

    protected override void OnPhysicsStep()
    {
        if (_isChasing)
            KeepDistance();
    }

    private void UpdateCooldown()
    {
        // The clock starts only once the chaser has come within 1 of its start distance, so the
        // approach itself is not counted. A further hit does not restart it, and when it runs out
        // all hits are cleared together.
        if (!_cooldownActive && _obstaclesCountHitByPlayer > 0 && DistanceToPlayer <= _distances.Start + CooldownMargin)
            (_cooldownActive, _cooldownStartedTime) = (true, Time.Now);
        if (_cooldownActive && Time.Now - _cooldownStartedTime > Cooldown)
            (_cooldownActive, _obstaclesCountHitByPlayer) = (false, 0);
    }

    private void KeepDistance()
    {
        pathFollower.SetFollowOffsetDistance(Racer.pathFollower.FollowerDistancePassed - DistanceToPlayer);
        UpdateView();
    }

    private void JumpToPlace()
    {
        KeepDistance();
        view.Teleport();
    }

    /// <summary>
    /// The start's distance behind the player, straight back, at its own height: the track begins nearer behind the
    /// grid than that, and a chaser kept on it would wait right under the camera, where only the tip of its snout
    /// shows. The chase puts it back on the track.
    /// </summary>
    private void WaitBehindTheGrid()
    {
        var player = Racer.Node.Position;
        view.Position = new Vector3(player.X, view.Position.Y, player.Z - _distances.Start);
        view.Teleport();
    }

    private void UpdateView() =>
        (view.Position, view.LocalRotation) = (pathFollower.Node.Position, pathFollower.Node.LocalRotation);

    private void OnPlayerHitObstacle()
    {
        if (!PowerUpsManager.Instance.isShieldOn)
            _obstaclesCountHitByPlayer++;
    }

    private void FallBack() => _obstaclesCountHitByPlayer = 0;

    private void OnPlayerDied()
    {
        hitCollider.Enabled = false;
        // The chase is still on, so with hits left the next frame would switch the collider back
        // on.
        FallBack();
    }

    private void OnPlayerRevived()
    {
        hitCollider.Enabled = false;
        view.SetActive(false);
        StartRoutine(Reappear());
    }

    private IEnumerator<Wait> Reappear()
    {
        yield return Wait.Seconds(HiddenSecondsAfterRevive);
        // Clears hits left from while it was hidden, so that it returns at its farthest and stays
        // there.
        FallBack();
        DistanceToPlayer = _distances.Max;
        JumpToPlace();
        view.SetActive(true);
    }

    private IEnumerator<Wait> Bite()
    {
        while (true)
        {
            animator.SetTrigger(BiteTrigger);
            yield return Wait.Seconds(Rng.Cosmetic.Range(BitePause.Min, BitePause.Max));
        }
    }
}
