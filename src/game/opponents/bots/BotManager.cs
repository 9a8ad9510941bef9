/*
 * Builds, places, runs and removes the bots of a race, with the Bots list as the state its steps
 * share. SpawnBots clears the earlier bots and adds one for each profile that ProfileMix deals.
 * InitializeBots then reads that list to hand out identities and grid slots, so it has to come
 * after. Starting, activating and pausing walk the same list and do nothing while it is empty.
 */
namespace DariVor.Features.Opponents;

/// <summary>Owns the bots of the current race.</summary>
public sealed class BotManager : SingletonMB<BotManager>
{
    private const float GridSpacing = 10f;
    private const float WideTubeGridSpacing = 5f;

    /// <summary>
    /// At 0 or below, as at the start, the count passed to SpawnBots stands.
    /// </summary>
    private int _botsCountOverride = -1;

    public required BotsConfiguration smartBotsConfiguration { get; init; }

    /// <summary>In the order in which they were spawned.</summary>
    public List<BotController> Bots { get; } = [];

    private static bool IsCupMode => LevelManager.Instance.Mode == LevelMode.Normal;

    /// <summary>The profiles' shares among a race's bots, by whichever feature deals them; none before the first.</summary>
    public static float[]? GetProfileDistributionForRace(int cup, int race)
    {
        // Races count from 0 here: SpawnBots passes the cup's progress less 1, so a progress of 0
        // arrives as -1 and gives null.
        if (cup < 0 || race < 0)
            return null;
        var features = FeatureManager.Configuration;
        return ProfileMix.ForRace(
            race,
            features.SmartBots
                ? features.SmartBots.Config.ProfileSharesInCup(cup)
                : features.FairRubberbanding.Config.ProfileSharesInCup(cup)
        );
    }

    /// <summary>A count above 0 replaces that of every later spawn.</summary>
    public void OverrideBotsCount(int count) => _botsCountOverride = count;

    public void SpawnBots(int count)
    {
        DeleteBots();
        var cups = CupManager.Instance;
        if (GetProfileDistributionForRace(cups.CurrentCupNumber, cups.CurrentCup.GetProgress() - 1) is not { } mix)
        {
            // The earlier bots are already deleted at this point, so a missing mix leaves Bots
            // empty.
            Log.Error("Bots Profile Distribution is null");
            return;
        }
        var total = _botsCountOverride > 0 ? _botsCountOverride : Math.Max(0, count);
        // Rounding can miss the total either way. Four shares of 0.25 for 5 bots round to 1 each,
        // and the fifth bot takes the first profile; shares of 0.4, 0.4, 0.2 and 0 for 4 bots
        // round to 2, 2, 1 and 0, and one of the five is dropped after the shuffle.
        foreach (var profile in ProfileMix.Deal(mix, smartBotsConfiguration.Profiles, total))
        {
            var bot = smartBotsConfiguration.Prefab.Instantiate(Node);
            bot.SetBehaviorProfile(profile);
            Bots.Add(bot);
        }
    }

    /// <summary>Gives the bots their identities, and the slots behind and ahead of the player's.</summary>
    /// <param name="playerPosition">The player's place on the grid, from 1.</param>
    /// <param name="playerOffset">The player's track distance.</param>
    public void InitializeBots(int playerPosition, float playerOffset)
    {
        var identities = GetBotProfiles(Bots.Count);
        var spacing = FeatureManager.Configuration.WideTube && IsCupMode ? WideTubeGridSpacing : GridSpacing;
        var (ahead, behind) = (playerOffset, playerOffset);
        foreach (var (i, bot) in Bots.Index())
        {
            // The identities can be fewer than the bots, since qualified players are not counted
            // against them: the last identity then repeats, and with none at all each bot gets a
            // random one.
            bot.SetProfile(
                identities.Count == 0
                    ? PlayerProfileGenerator.GetRandomProfiles(1)[0]
                    : identities[Math.Min(i, identities.Count - 1)]
            );
            bot.SetDifficultySpeed(0);
            // The last playerPosition - 1 bots start ahead. With 5 bots and the player in place 3,
            // bots 3 and 4 are ahead and bots 0 to 2 behind.
            var startsAhead = Bots.Count - i < playerPosition;
            // The distance moves on before it is passed, so no bot lands on the player's own slot.
            // In that example, at a spacing of 10, bots 3 and 4 stand at +10 and +20, and bots 0
            // to 2 at -10, -20 and -30.
            bot.InitBot(i, startsAhead ? ahead += spacing : behind -= spacing, 0);
        }
    }

    public void StartBots() => Bots.ForEach(bot => bot.StartBot());

    public void ActivateBots(bool isActive, bool enableControl)
    {
        foreach (var bot in Bots)
        {
            bot.Node.SetActive(isActive);
            if (enableControl)
                bot.EnableControl();
            else
                bot.DisableControl();
        }
    }

    public void PauseBots(bool state) => Bots.ForEach(bot => bot.Pause(state));

    public void DeleteBots()
    {
        foreach (var bot in Bots)
        {
            // Goes before Destroy, so that the listener is not left with the follower of a
            // destroyed bot.
            LevelManager.Instance.PathFallowListener.RemoveFollower(bot.characterController.pathFollower);
            bot.Node.Destroy();
        }
        Bots.Clear();
    }

    /// <summary>
    /// After a cup's first race the qualified players return in reverse order, and count plays no
    /// part.
    /// </summary>
    private static List<PlayerProfile> GetBotProfiles(int count) =>
        IsCupMode && !EliminationRaceManager.Instance.IsFirstRace
            ? [.. Enumerable.Reverse(EliminationRaceManager.Instance.GetQualifiedPlayers())]
            : PlayerProfileGenerator.GetRandomProfiles(count);
}
