namespace DariVor.Features.RubberBanding;

/// <summary>Keeps the bots near the player, by whichever of the two methods is configured.</summary>
public static class Rubberbanding
{
    /// <summary>Below this speed the player is too slow to be copied.</summary>
    private const float SlowPlayerSpeed = 10f;

    public static void Start()
    {
        if (FeatureManager.Configuration.SmartBots)
            SmartBotRubberBanding.Instance.Activate();
        else
            RubberBandingManager.Instance.StartRace();
    }

    public static void Stop()
    {
        SmartBotRubberBanding.Instance.Deactivate();
        RubberBandingManager.Instance.StopRace();
    }

    /// <summary>Near the start of the track a bot goes at the player's pace.</summary>
    internal static void KeepPace(BotController bot, CharController player, float raceSpeedIfPlayerIsSlow)
    {
        if (player.GetCurrentTotalSpeed() < SlowPlayerSpeed)
            bot.SetRaceSpeed(raceSpeedIfPlayerIsSlow);
        else
            bot.characterController.CopySpeed(player);
    }
}
