/*
 * Launches a fresh game in each test, brings up the main menu and compares what it shows with the
 * managers behind it: balances, currency widgets, side buttons, the endless caption, a tab's dot
 * and the settings. State is prepared either before launch, through a config string, races won or
 * a Save callback, or afterwards through the singletons and simulated input. The singletons are
 * read only once the launch call has returned, and the using declaration ends the game with the
 * test.
 */
using DariVor.Playtesting;

namespace DariVor.Tests;

public sealed class MainMenuTests
{
    private static int Coins => CurrencyManager.Instance.GetBalance(CurrencyType.Coins);

    [Fact]
    public void A_new_player_can_afford_the_first_upgrade_once()
    {
        using var game = Launch.Booted();
        game.WaitForScreen<MainMenuScreen>();
        Assert.Equal(CardManager.Instance.ItemCards[0].UpgradeCost, Coins);

        // Empties the balance, then visits the cards tab and returns. A top-up granted again on
        // either visit would leave more than zero.
        CurrencyManager.Instance.RemoveBalance(CurrencyType.Coins, Coins, default);
        game.OpenTab<CardScreen>();
        game.OpenTab<MainMenuScreen>();

        Assert.Equal(0, Coins);
    }

    /// <summary>
    /// The amount comes on top of the starting balance, so the rows try a short, a five-digit and a
    /// seven-digit number.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(19_450)]
    [InlineData(9_999_700)]
    public void A_balance_s_digits_keep_clear_of_its_icon_and_its_plus_button(int added)
    {
        using var game = Launch.Booted();
        game.WaitForScreen<MainMenuScreen>();
        foreach (var type in (CurrencyType[])[CurrencyType.Coins, CurrencyType.Gems, CurrencyType.SkipIts])
            CurrencyManager.Instance.AddBalance(type, added, default);
        // A gain may count up over time, so the text is measured only after it has had time to
        // settle.
        game.Seconds(3);

        foreach (var widget in CurrencyHUD.Instance.widgets)
        {
            var digits = widget.quantityText;
            var box = digits.RectNode.ScreenRect;
            // Centred in its box; its outline, a quarter of its size wide, straddles the letters' edges.
            var drawn =
                (digits.RenderedSize + new Vector2(digits.RenderedFontSize / 4))
                * (box.Width / digits.RectNode.Rect.Width);
            var written = new Rect(box.Center - drawn / 2, drawn);
            foreach (
                var (what, where) in (ValueTuple<string, Rect>[])
                    [
                        ("icon", ((RectNode)widget.IconTransform).ScreenRect),
                        ("plus button", ((RectNode)widget.AddButton.Node.Children[0]).ScreenRect),
                    ]
            )
                Assert.False(
                    written.Overlaps(where),
                    $"{widget.CurrencyType}'s {digits.Text} at {written} runs into its {what} at {where}."
                );
        }
    }

    /// <summary>
    /// Without a config, one race won brings the boost button and six bring the endless button too;
    /// the rows don't pin where between one and six that happens. Each config row repeats the
    /// six-race case and expects exactly one of the two buttons to go.
    /// </summary>
    [Theory]
    [InlineData(null, 0, false, false)]
    [InlineData(null, 1, true, false)]
    [InlineData(null, 6, true, true)]
    [InlineData("""{ "PowerUpsRemoteConfiguration": { "IsV2": true } }""", 6, false, true)]
    [InlineData("""{ "EventsPageRemoteConfiguration": { "IsEnabled": true } }""", 6, true, false)]
    public void The_side_buttons_follow_progress_and_configuration(
        string? config,
        int racesWon,
        bool boost,
        bool endless
    )
    {
        using var game = Launch.Booted(config, racesWon);

        var menu = game.WaitForScreen<MainMenuScreen>();

        Assert.Equal((boost, endless), (menu.BoostRVButton.Node.ActiveSelf, menu.EndlessModeButton.Node.ActiveSelf));
    }

    [Fact]
    public void The_endless_caption_follows_the_language_that_the_developer_tools_set()
    {
        using var game = Playtest.Launch(
            new PlaytestSetup { IsDeveloper = true, Save = () => DataManager.SetRaceSettings(new() { RaceNum = 6 }) }
        );
        game.WaitUntilBooted();
        var caption = game.WaitForScreen<MainMenuScreen>().EndlessModeBestScore;
        game.Frames(2);
        // Taken before the switch, because the same lookup returns another text once the language
        // has changed.
        var english = Localization.Get("PLAY");
        Assert.Equal(english, caption.Text);

        var tools = DebugMenu.Instance;
        game.PressKey(Key.F1);
        game.Seconds(0.3f);
        game.Tap("Cheats", tools.Window.Children[0]);
        var other = tools.Window.Find("Cheats page")!.Find("Other section")!;
        game.Tap(other.Children[0]);
        game.Frames(2);
        var input = other.Find("Set Language input")!;
        game.ScrollTo(input);
        game.Tap(input);
        // End puts the caret behind the last character, so that Backspace can clear whatever the
        // field held. The loop ends only when the field is empty, and it would spin if Backspace
        // stopped removing text.
        game.PressKey(Key.End);
        while (input.Require<InputField>().Text.Length > 0)
            game.PressKey(Key.Backspace);
        game.Type("German");
        game.ScrollTo(other.Find("Set Language")!);
        game.Tap(other.Find("Set Language")!);
        game.PressKey(Key.F1);
        game.Frames(2);

        Assert.Equal("German", Localization.Language);
        // Both checks are needed: the next one alone would pass if the lookup still returned the
        // English text, and this one alone would pass for a blank caption.
        Assert.NotEqual(english, caption.Text);
        Assert.Equal(Localization.Get("PLAY"), caption.Text);
    }

    // The tab invites only a player who can pay for the next upgrade, from the launch on, before it is ever opened.
    [Theory]
    [InlineData(false, 0, false)]
    [InlineData(false, 10, true)]
    [InlineData(true, 99, false)]
    [InlineData(true, 100, true)]
    public void The_tabs_dot_shows_from_launch_only_when_the_next_upgrade_can_be_paid(
        bool withCoins,
        int balance,
        bool invites
    )
    {
        // One flag picks the stored currency, the config and the price getter, so the three always
        // speak of the same currency.
        var currency = withCoins ? "Coins" : "Gems";
        using var game = Playtest.Launch(
            new PlaytestSetup
            {
                Config =
                    """{"PowerUpsRemoteConfiguration":{"IsV2":true,"BuyWithCoins":"""
                    + (withCoins ? "true" : "false")
                    + "}}",
                Save = () =>
                {
                    // Past the cards' lesson, which tops a new player's coins up.
                    Store.Set(MainMenuScreen.FTUE_CARDS_SCREEN_COINS_ADJUSTED_KEY, 1);
                    // Written before the game starts, so the balance is already there when the dot
                    // is first decided.
                    Store.Set($"Currency_Balance_{currency}", balance);
                },
            }
        );
        game.WaitForScreen<MainMenuScreen>();
        game.Frames(2);
        var price = withCoins
            ? PowerUpsManager.Instance.GetPowerUpV2UpgradeCostCoins()
            : PowerUpsManager.Instance.GetPowerUpV2UpgradeCostGems();
        Assert.Equal(balance, CurrencyManager.Instance.GetBalance(withCoins ? CurrencyType.Coins : CurrencyType.Gems));
        // Ties the rows to the real price. Gems at 0 and 10 allow a price from 1 to 10, while
        // coins at 99 and 100 allow only 100, so a changed price fails here rather than at the
        // dot.
        Assert.Equal(invites, balance >= price);
        Assert.Equal(invites, MenuSteps.TabOf(typeof(PowerUpsUIV2Screen)).notification.ActiveSelf);
    }

    [Fact]
    public void Settings_are_stored_at_once_and_an_empty_name_falls_back()
    {
        using var game = Launch.Booted();
        game.Tap("Settings");
        var name = game.WaitFor<SettingsPopup>().inputField;

        // Only sound and notifications are tapped; music and haptics must keep their value, which
        // shows that each switch stores its own setting.
        game.Tap("SETTINGS_SOUND");
        game.Tap("SETTINGS_NOTIFICATIONS");
        game.Tap(name);
        game.Type("One");
        game.PressKey(Key.Enter);
        Assert.Equal(
            (false, true, true, false),
            (
                DataManager.IsSFXActive,
                DataManager.IsMusicActive,
                DataManager.IsHapticActive,
                DataManager.IsNotificationActive
            )
        );
        // The typed text joins whatever name the field already held, so only the ending is known.
        Assert.EndsWith("One", DataManager.GetNickName());

        game.Tap(name);
        // The loop walks the string read at its start, so it presses Backspace once for each
        // original character even though the field shrinks meanwhile.
        foreach (var _ in name.Text)
            game.PressKey(Key.Backspace);
        game.PressKey(Key.Enter);
        // The fallback must reach both the stored name and the field on screen.
        Assert.Equal(("Player", "Player"), (DataManager.GetNickName(), name.Text));

        game.Tap("SETTINGS_COMMUNITY");
        Assert.Single(game.OpenedAddresses);
    }
}
