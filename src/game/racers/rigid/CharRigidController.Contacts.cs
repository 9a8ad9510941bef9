/*
 * Turns trigger and collision callbacks into calls on charController, the player and a few
 * managers. An entering contact first passes Hears, which drops it for a racer that is inactive or
 * dead, and while GameStarted is false lets through only a bot's tube, pool water and game-over
 * contacts. Touch then handles the tags that concern both kinds of racer, and TouchAsPlayer or
 * TouchAsBot the rest. A case whose guard fails does nothing, as the switches have no default.
 * Exits matter for air rings and tubes alone.
 */
namespace DariVor.Features.Racers;

// Routes what a racer touches, by its tag, to whoever reacts to it.
public sealed partial class CharRigidController : ITriggerListener, ICollisionListener
{
    private const float EndlessFallPauseSeconds = 1.5f;

    /// <summary>A bot has hit the ground.</summary>
    public event Action? GameOverTriggered;

    private static PlayerController Player => PlayerController.Instance;

    // The player's state counts for the bots' contacts too.
    private static bool IsPlayerOnWave => Player.isOnWave;
    /// <summary>
    /// Blocks character contacts and jetstreams for bots and player alike, and power-ups and
    /// obstacle hits for the player. Boosters are blocked by the wave alone, so they still work
    /// while the player is a ghost.
    /// </summary>
    private static bool IsPlayerIntangible => Player.isGhost || IsPlayerOnWave;

    public void OnTriggerEnter(Collider other)
    {
        if (!Hears(other))
            return;
        Touch(other.Tag, other.Node);
        if (charController.IsPlayer)
            TouchAsPlayer(other.Tag, other.Node);
        else
            TouchAsBot(other.Tag, other.Node);
    }

    /// <summary>
    /// Clearing isAirBoosting is what ends the loop in AirRingsBoost. A tube exit does go through
    /// Hears, so that of a dead or inactive racer is dropped.
    /// </summary>
    public void OnTriggerExit(Collider other)
    {
        // A ring left while the race is held must still stop pushing, or the racer would be pushed on for good.
        if (other.Tag == Tags.AirRing)
            isAirBoosting = false;
        else if (other.Tag == Tags.Tube && Hears(other))
            charController.CharacterExitedTube(other.Node);
    }

    public void OnCollisionEnter(Collision collision)
    {
        if (Hears(collision.Collider) && collision.Collider.Tag == Tags.TubeOuter)
            charController.BounceOffTubeOuterSide(collision);
    }

    /// <summary>Behind the revive screen and after the player's finish, bots still need something to come down on.</summary>
    private bool Hears(Collider other) =>
        charController is { ActiveCharacter: true, CharacterAlive: true }
        && (
            GameManager.GameStarted
            || (!charController.IsPlayer && other.Tag is Tags.Tube or Tags.PoolWater or Tags.GameOver)
        );

    private void Touch(string tag, Node touched)
    {
        switch (tag)
        {
            case Tags.Tube:
                charController.CharacterEnteredTube(touched);
                break;
            case Tags.Character when !IsPlayerIntangible:
                CharactersTriggered(touched);
                break;
            case Tags.Booster when !IsPlayerOnWave:
                charController.BoosterTriggered(touched);
                break;
            // For the player, retracing a fall counts as intangible too; a bot is still hit during
            // it.
            case Tags.Jetstream when !IsPlayerIntangible && !(charController.IsPlayer && Player.IsRetracingFall):
                EventBus.OnHitSprinkler?.Invoke();
                if (charController.IsPlayer)
                    EventBus.OnPlayerHitSprinkler?.Invoke();
                charController.JetstreamTriggered();
                break;
            case Tags.Pendulum:
                charController.PendulumTriggered(touched);
                break;
            case Tags.Roof:
                charController.RoofTriggered();
                break;
            // A ring with no AirRingController above it is ignored. The routine pushes the racer
            // every frame until OnTriggerExit clears its flag, so an entry relies on its exit.
            case Tags.AirRing when touched.GetInParents<AirRingController>() is { } ring:
                StartRoutine(AirRingsBoost(ring));
                break;
            case Tags.PoolWater:
                charController.PoolWaterEntered();
                break;
        }
    }

    private void TouchAsPlayer(string tag, Node touched)
    {
        switch (tag)
        {
            case Tags.Coin:
                charController.CoinTriggered(touched);
                break;
            // Needs HybridMeta switched on, as chest keys do. The pattern also fetches the
            // controller, so a collider without one is passed over.
            case Tags.Gem
                when FeatureManager.Configuration.HybridMeta && touched.GetInParents<RaceGemController>() is { } gem:
                charController.GemTriggered(gem);
                break;
            case Tags.Powerup when !IsPlayerIntangible:
                // A collider without a PowerupController collects nothing, yet PowerupTriggered
                // still runs.
                touched.GetInParents<PowerupController>()?.Collect();
                charController.PowerupTriggered();
                break;
            case Tags.ChestKey
                when FeatureManager.Configuration.HybridMeta
                    && touched.GetInParents<ChestKeyTrackController>() is { } key:
                charController.ChestKeyTrackTriggered(key);
                break;
            case Tags.CollectToWinEventCollectible
                when touched.GetInParents<CollectToWinEventCollectibleController>() is { } collectible:
                charController.CollectToWinEventCollectibleTriggered(collectible);
                break;
            case Tags.Obstacle:
                // Raised even for a ghost or a player on a wave; only the hit itself is kept from
                // them.
                EventBus.OnWallHit?.Invoke();
                if (!IsPlayerIntangible)
                    charController.ObstacleTriggered(touched);
                break;
            case Tags.WallAvoid:
                EventBus.OnWallAvoid?.Invoke();
                break;
            case Tags.GameOver when !Player.IsInvisible:
                Player.GameOver();
                break;
            case Tags.MidAirCollectable:
                Player.MidAirCollectableTriggered(touched);
                AudioLibrary.Instance.PlaySFX(SFXAudioType.gliderPickup);
                break;
            case Tags.KeyCollectable:
                Player.KeyCollectableTriggered(touched);
                break;
            case Tags.PoolCollectable:
                ScoreManager.Instance.PoolCollectableHit();
                break;
        }
    }

    private void TouchAsBot(string tag, Node touched)
    {
        // Has no intangible check: a bot still hits obstacles while the player is a ghost or on a
        // wave.
        if (tag == Tags.Obstacle)
            charController.ObstacleTriggered(touched);
        if (tag != Tags.GameOver)
            return;
        // In endless mode the bot is frozen for 1.5 seconds of game time. With ignoreTimeScale
        // false the wait follows the time scale, so at half speed it lasts 3 real seconds.
        if (LevelManager.Instance.Mode == LevelMode.Endless)
        {
            charController.FreezeCharacter();
            Tween
                .DelayedCall(EndlessFallPauseSeconds, charController.UnFreezeCharacter, ignoreTimeScale: false)
                .SetTarget(this);
        }
        // Raised in every mode. In endless mode it comes right after the freeze, not after the
        // pause, because the delayed call does not block.
        GameOverTriggered?.Invoke();
    }

    /// <summary>
    /// Both racers must be on a tube and the other one active, so a racer in flight does not
    /// collide with others. The touched node may be a child of the racer, as its controller is
    /// looked up through the parents.
    /// </summary>
    private void CharactersTriggered(Node touched)
    {
        if (
            charController.IsOnTube
            && touched.GetInParents<CharController>() is { IsOnTube: true, ActiveCharacter: true } other
        )
        {
            CharsIteractionManager.Instance.CharsCollided(this, other.charRigidController);
        }
    }
}
