/*
 * Covers how the game's settings come about: a cohort's records, the player's overlay file laid
 * over them, the limits put on extreme values, and the unlock flow that opens features by level.
 * Most tests boot a game with an overlay and read the result through Features, FlowController or
 * ABTestLoader. Others load a RemoteConfigStore directly, or use reflection to check the cohort
 * files against the record classes.
 */
namespace DariVor.Tests;

public sealed class FeatureTests
{
    /// <summary>
    /// Read afresh on each use, since each test that needs it boots a game of its own.
    /// </summary>
    private static FeatureConfiguration Features => FeatureManager.Configuration;

    [Fact]
    public void Features_and_the_unlock_flow_follow_the_saved_race_number()
    {
        using var game = Launch.Booted(
            """
            {
              "StartBoostRemoteConfiguration": { "FirstTimeAppearance": 3 },
              "HybridMetaRemoteConfiguration": { "IsEnabled": false, "FirstTimeAppearance": 9 }
            }
            """,
            racesWon: 1
        );
        // The overlay turns HybridMeta off and puts it at 9, yet it reads as on after one win, so
        // neither setting governs it.
        var flow = FlowController.Instance;
        Assert.True(Features.HybridMeta);
        Assert.False(Features.StartBoost);
        // The flow is a separate question from the feature: it already passes StartBoost while
        // Features.StartBoost is still false.
        Assert.True(flow.IsFeatureFlowEnabled(Feature.Shop | Feature.StartBoost));
        Assert.False(flow.IsFeatureFlowEnabled(Feature.Shop | Feature.Cups));

        // Changed in the running game, without a reboot, so both answers must follow the saved
        // number as it stands. A first appearance of 3 is met once RaceNum is 2.
        DataManager.GetRaceSettings().RaceNum = 2;
        Assert.True(Features.StartBoost);
        Assert.True(flow.IsFeatureFlowEnabled(Feature.Shop | Feature.Cups));
    }

    /// <summary>
    /// Four wins start the count at 4 but a single win starts it at 0, so the start is not simply
    /// the number of wins.
    /// </summary>
    [Theory]
    [InlineData(4, 4)]
    [InlineData(1, 0)]
    public void A_flow_that_counts_games_starts_from_the_progress_made(int racesWon, int level)
    {
        using var game = Launch.Booted("""{ "FlowRemoteConfiguration": { "IsPlayedBased": true } }""", racesWon);
        Assert.Equal(level, FlowController.GetCurrentLevel());
        // Raises the event directly, which counts a game without riding a round.
        EventBus.OnGameCompleted?.Invoke();
        Assert.Equal(level + 1, FlowController.GetCurrentLevel());
    }

    /// <summary>
    /// A negative count must be replaced and not just hidden: adding one to int.MinValue would stay
    /// far below zero, but the next completed game has to give 1.
    /// </summary>
    [Theory]
    [InlineData(-1)]
    [InlineData(int.MinValue)]
    public void A_flow_that_counts_games_reads_a_damaged_count_as_none(int stored)
    {
        using var game = Playtest.Launch(
            new PlaytestSetup
            {
                Config = """{ "FlowRemoteConfiguration": { "IsPlayedBased": true } }""",
                Save = () => Store.Set(FlowController.GAME_COUNT_KEY, stored),
            }
        );
        game.WaitUntilBooted();
        Assert.Equal(0, FlowController.GetCurrentLevel());
        // Feature.None asks for nothing, so the flow passes it even at level 0.
        Assert.True(FlowController.Instance.IsFeatureFlowEnabled(Feature.None));
        EventBus.OnGameCompleted?.Invoke();
        Assert.Equal(1, FlowController.GetCurrentLevel());
    }

    [Fact]
    public void The_remote_flow_replaces_the_designers_unless_it_is_malformed()
    {
        // The flow is JSON held in a string inside JSON, hence the escaped quotes. Features is a
        // set of bits: 1 is a single one, and -1 sets them all from level 5 on.
        using var game = Launch.Booted(
            """
            { "FlowRemoteConfiguration":
              { "Json": "{\"FlowLevels\":[{\"Level\":0,\"Features\":1},{\"Level\":5,\"Features\":-1}]}" } }
            """
        );
        Assert.False(FlowController.Instance.IsFeatureFlowEnabled(Feature.Cards));
        Assert.Equal(1, RatingPrompt.Instance.MinimumGamesPlayed);

        var flow = FlowController.Instance.FlowConfiguration;
        var before = flow.ExportToJson();
        game.ExpectError(nameof(FlowConfiguration));
        // The first level is well formed and the second is not, so comparing the whole export also
        // catches an import that stopped halfway.
        flow.ImportFromJson("""{"FlowLevels":[{"Level":1},{"Level":"two"}]}""");
        Assert.Equal(before, flow.ExportToJson());
    }

    [Fact]
    public void The_players_file_overlays_the_cohort_field_by_field_and_a_bad_record_harms_no_other()
    {
        // "no" is not a boolean, which spoils the whole WideTube record: the valid JumpMultiplier
        // of 9 beside it is dropped too, and 1.25 stays. GeneralConfig still takes its 2, and its
        // unnamed UseSoundFX stays on.
        using var game = Launch.Booted(
            """
            {
              "GeneralConfig": { "KillHelper": 2 },
              "WideTubeRemoteConfig": { "JumpMultiplier": 9, "IsEnabled": "no" }
            }
            """,
            expectedErrors: nameof(WideTubeRemoteConfig)
        );
        var general = ABTestLoader.Instance.generalConfig;
        Assert.Equal((2f, true), (general.KillHelper, general.UseSoundFX));
        Assert.Equal(1.25f, Features.WideTube.Config.JumpMultiplier);
    }

    /// <summary>
    /// The first is not JSON at all, and the second is valid JSON but not an object of records.
    /// </summary>
    [Theory]
    [InlineData("{ oops")]
    [InlineData("[]")]
    public void An_unreadable_overlay_leaves_the_cohort(string overlay)
    {
        using var game = Launch.Booted(overlay, expectedErrors: RemoteConfigStore.OverlayFileName);
        Assert.True(Features.LevelMechanics);
    }

    /// <summary>
    /// The first two sizes stand on either side of the limit. A KillHelper of 2 means the file was
    /// read, and 1 that the cohort's value was kept.
    /// </summary>
    [Theory]
    [InlineData(RemoteConfigStore.MostOverlayBytes, 2f)]
    [InlineData(RemoteConfigStore.MostOverlayBytes + 1, 1f)]
    [InlineData(1L << 30, 1f)]
    public void An_overlay_larger_than_any_settings_is_refused_unread(long size, float killHelper)
    {
        var data = Directory.CreateTempSubdirectory().FullName;
        try
        {
            // Padded with spaces as far as a file of settings may go, and beyond that left sparse.
            using (var file = File.Create(Path.Combine(data, RemoteConfigStore.OverlayFileName)))
            {
                file.Write("""{ "GeneralConfig": { "KillHelper": 2 } }"""u8);
                // Spaces after the closing brace leave the JSON valid, so at the limit the length
                // alone is on trial. At most 2 MiB is really written, and SetLength stretches the
                // file to the rest of its size.
                file.Write(Enumerable.Repeat((byte)' ', (int)Math.Min(size, 2 << 20) - (int)file.Position).ToArray());
                file.SetLength(size);
            }
            // Declared inside the try so that the game is disposed before the finally block
            // deletes its data folder.
            using var game = Playtest.Launch(new PlaytestSetup { DataFolder = data });
            if (killHelper == 1f)
                game.ExpectError($"{RemoteConfigStore.OverlayFileName} is unreadable and was ignored: It is larger");
            game.WaitUntilBooted();

            Assert.Equal((killHelper, true), (ABTestLoader.Instance.generalConfig.KillHelper, Features.LevelMechanics));
        }
        finally
        {
            Directory.Delete(data, recursive: true);
        }
    }

    [Fact]
    public void Records_that_ask_for_a_world_larger_than_the_game_runs_get_the_most_and_keep_the_rest()
    {
        const string Overlay = """
            {
              "EliminationRaceRemoteConfiguration": { "PlayerStartAmount": 5000, "QualifyingSpots": [4000, 8, 3], "LevelsPerCup": 4 },
              "HybridMetaRemoteConfiguration": { "ReviveCountDownDuration": 1e9, "RvCardCount": 5000 }
            }
            """;
        var data = Directory.CreateTempSubdirectory().FullName;
        File.WriteAllText(Path.Combine(data, RemoteConfigStore.OverlayFileName), Overlay);
        var store = RemoteConfigStore.Load(Cohorts.Default, data);
        // The folder can go at once, so the records read below must come from what Load has
        // already taken in.
        Directory.Delete(data, recursive: true);
        var rounds = (EliminationRaceRemoteConfiguration)store.Get(typeof(EliminationRaceRemoteConfiguration));
        var meta = (HybridMetaRemoteConfiguration)store.Get(typeof(HybridMetaRemoteConfiguration));
        Assert.Equal((32, 4), (rounds.PlayerStartAmount, rounds.LevelsPerCup));
        // Each spot is limited by itself: 4000 comes down to 32, while 8 and 3 stay as they are.
        Assert.Equal([32, 8, 3], rounds.QualifyingSpots);
        // The countdown of 1e9 is cut to 60, but the card count of 5000 passes unchanged: not
        // every large number is limited.
        Assert.Equal((60f, 5000), (meta.ReviveCountDownDuration, meta.RvCardCount));

        // The store was checked alone above; this boots with the same overlay to see that the race
        // really fields 32.
        using var game = Launch.Booted(Overlay);
        game.StartRace();
        Assert.Equal(32, RaceManager.Instance.RacingCharacters.Count);
    }

    [Fact]
    public void Records_that_ask_for_no_field_or_a_view_beyond_reach_get_the_least_that_still_races()
    {
        const string Overlay = """
            {
              "EliminationRaceRemoteConfiguration": { "PlayerStartAmount": 0, "QualifyingSpots": [0, -8, 3] },
              "WideTubeRemoteConfig": { "CameraFOVMultiplier": -3e38, "JumpMultiplier": 3e38 }
            }
            """;
        using var game = Launch.Booted(Overlay);
        var rounds = Features.EliminationRace.Config;
        Assert.Equal(1, rounds.PlayerStartAmount);
        // 0 and -8 rise to 1, and 3 stays although only one racer starts.
        Assert.Equal([1, 1, 3], rounds.QualifyingSpots);
        // Both numbers are near the end of a float's range but finite, and are pulled to the
        // nearer limit: 0.5 for the view and 3 for the jump.
        Assert.Equal(
            (0.5f, 3f),
            (Features.WideTube.Config.CameraFOVMultiplier, Features.WideTube.Config.JumpMultiplier)
        );

        // Alone on the slide, the player qualifies by finishing, and the camera keeps a view all the way.
        game.StartRace();
        Assert.True(game.RideRound());
        Assert.InRange(CameraController.Instance.MainCamera.FieldOfView, 1, 179);
    }

    // Unknown names are ignored when a cohort is read, so a slip of the pen would go unnoticed.
    [Fact]
    public void The_cohorts_name_only_records_and_fields_that_exist()
    {
        // A lookup allows several types of one name and gives an empty group for an unknown one,
        // so Single below fails on either.
        var classes = typeof(Palvex).Assembly.GetTypes().ToLookup(type => type.Name);
        foreach (var record in Cohorts.Known.SelectMany(name => Json.Parse(Cohorts.Read(name)).EnumerateObject()))
        {
            // GetFields returns public fields only, so a name that matches a property does not
            // pass.
            var fields = Assert.Single(classes[record.Name]).GetFields().Select(field => field.Name).ToList();
            Assert.All(record.Value.EnumerateObject(), field => Assert.Contains(field.Name, fields));
        }
    }

    // What nothing reads, or what must hold for the game to have a result screen.
    private static readonly string[] FixedSwitches =
    [
        "EliminationRaceRemoteConfiguration.IsEnabled",
        "SpecialOffer.IsEnabled",
        "HybridMetaRemoteConfiguration.IsEnabled",
        "HybridMetaRemoteConfiguration.KillCountEnabled",
        "HybridMetaRemoteConfiguration.ChestRoomEnabled",
        "NewVFXRemoteConfiguration.CustomFailOnWater",
        "ImprovedObstaclesRemoteConfiguration.IsEnabled",
        "GemReviveRemoteConfiguration.ShowCurrencyBar",
        // These follow the unlock flow, not their switch.
        "RewardBubbleConfig.IsEnabled",
        "LeaguesRemoteConfig.IsEnabled",
        "SkipItsRemoteConfiguration.IsEnabled",
        "GemReviveRemoteConfiguration.IsEnabled",
        "EndlessModeRemoteConfiguration.IsEnabled",
        "GeneralConfig.SharkModeEnabled",
        "GeneralConfig.FixGaps",
        "GeneralConfig.FSBeforeGame",
        "GeneralConfig.FSBeforeLeaderboard",
        "GeneralConfig.UseFinishMagnetism",
        "GeneralConfig.ShowFSAfterGlider",
        "GeneralConfig.UseMusicFX1",
        "GeneralConfig.UseMusicFX2",
    ];

    // A switch that no cohort turns is a way of playing that nobody has seen.
    [Fact]
    public void Every_remote_switch_is_on_in_one_cohort_and_off_in_another()
    {
        // With no such folder there is no overlay, and each store holds its cohort alone.
        var folder = Path.Combine(Path.GetTempPath(), "no-such-folder");
        var stores = Cohorts.Known.Select(cohort => RemoteConfigStore.Load(cohort, folder)).ToList();
        Type[] records =
        [
            .. FeatureManager.GetFeatureTypes(new FeatureConfiguration()).Values,
            typeof(GeneralConfig),
            typeof(MiscImprovementsConfig),
        ];
        var switches = records.SelectMany(record =>
            record.GetFields().Where(field => field.FieldType == typeof(bool)).Select(field => (record, field))
        );
        Assert.All(
            switches.Where(each => !FixedSwitches.Contains($"{each.record.Name}.{each.field.Name}")),
            each =>
            {
                // A boolean has two values, so a distinct count of 2 means that some cohort has it
                // on and another off.
                var values = stores.Select(store => each.field.GetValue(store.Get(each.record))).Distinct().Count();
                Assert.True(values == 2, $"{each.record.Name}.{each.field.Name} is the same in every cohort.");
            }
        );
    }
}
