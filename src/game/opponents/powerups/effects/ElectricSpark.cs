/*
 * Draws a line behind a follower that leaves the player along the path, and shocks the bots on the
 * water between the two. Set starts it and hooks DisableSpark to the settings' OnDisable; from
 * then on the follower's callback drives FollowerUpdate, which passes each bot in range to Strike.
 * Strike hangs its own undo on the same event, so raising OnDisable ends the spark and its
 * victims' effects together.
 */
namespace DariVor.Features.PowerUps;

/// <summary>Runs along the tube from the player, and strikes the rivals on the water between the two.</summary>
public sealed class ElectricSpark : Component
{
    private readonly HashSet<CharRigidController> struck = [];
    private BotController[] botControllersArray = [];
    private ElectricPowerupController.SettingsClass? currentSettings;

    public required PathFollower pathFollower { get; init; }
    public required LineRenderer lineRenderer { get; init; }

    public void Set(bool isForward, CharController charController, ElectricPowerupController.SettingsClass settings)
    {
        currentSettings = settings;
        lineRenderer.Clear();
        pathFollower.Node.SetParent(null);
        pathFollower.SetFollowerUpdateCallback(() => FollowerUpdate(charController, settings));
        pathFollower.InitFollower();
        pathFollower.SetFollowOffsetDistance(charController.TrackDistance);
        pathFollower.SetSpeed(charController.FollowSpeed * settings.electricSpeedMultiplier);
        pathFollower.StartFollow();
        pathFollower.splineFollower.Direction = isForward ? SplineDirection.Forward : SplineDirection.Backward;
        settings.OnDisable += DisableSpark;
        // A copy taken at launch: bots that join the manager's list later are not struck by this
        // spark.
        botControllersArray = [.. BotManager.Instance.Bots];
    }

    public void DisableSpark()
    {
        pathFollower.StopFollow();
        pathFollower.Node.Destroy();
        Node.Destroy();
    }

    /// <summary>
    /// Unhooks a spark that goes away before the shock ends, so that a later OnDisable does not
    /// call into it.
    /// </summary>
    protected override void OnDisabled() => currentSettings?.OnDisable -= DisableSpark;

    private void FollowerUpdate(CharController player, ElectricPowerupController.SettingsClass settings)
    {
        Node.Position = pathFollower.Node.Position + settings.ElectrickLineOffset;
        lineRenderer.AddPoint(Node.Position);
        var (spark, source) = (pathFollower.FollowerDistancePassed, player.TrackDistance);
        // Past this distance the line still grows, but nothing is struck.
        if (MathF.Abs(spark - source) > settings.affectArea)
            return;
        // Ordered because a backward spark has the smaller distance. With the player at 100 and
        // the spark at 94, a bot at 97 is struck, while bots at exactly 94 or 100 are not.
        var (from, to) = (MathF.Min(spark, source), MathF.Max(spark, source));
        foreach (var bot in botControllersArray)
        {
            if (bot.characterController is { IsOnWater: true, TrackDistance: var at } racer && at > from && at < to)
                Strike(racer.charRigidController, settings);
        }
    }

    private void Strike(CharRigidController victim, ElectricPowerupController.SettingsClass settings)
    {
        CharsIteractionManager.Instance.ElectricBotCollided(victim);
        SoundEffect.Instance.PLayeElectrocutedEnemy();
        // The collision and the sound repeat on each update that finds the victim in range; the
        // visual effect and its undo are set up once per spark.
        if (!struck.Add(victim))
            return;
        victim.SetElectricVFX(true);
        settings.OnDisable += () =>
        {
            if (victim.Exists())
                victim.SetElectricVFX(false);
        };
    }
}
