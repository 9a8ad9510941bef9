using static DariVor.Playtesting.NoticeCapsules;

namespace DariVor.Tests;

public sealed class NoticeLifetimeTests
{
    // Behind the neutral menu no race is built, so nothing new comes to take the old notices' place.
    [Theory]
    [InlineData(null)]
    [InlineData("""{ "CupRouletteRemoteConfiguration": { "UseNeutralMainMenu": true } }""")]
    public void A_notice_ends_with_the_race_it_was_shown_in_when_the_race_is_left_by_its_back_button(string? config)
    {
        using var game = Launch.Booted(config);
        game.StartRace();
        var screen = game.WaitForScreen<InGameScreen>();
        var player = PlayerController.Instance.characterController;
        player.KilledSomeone(RaceManager.Instance.RacingCharacters.First(racer => racer != player));
        var kill = Assert.Single(Notices.Notices);

        game.Tap(screen.backButton);
        game.WaitForScreen<MainMenuScreen>();
        Assert.False(Seen(kill.Node));

        // Begun again at once, the next race shows nothing of the last.
        game.StartRace();
        Assert.DoesNotContain(kill, Notices.Notices);
        Assert.True(Seen(Notices.Node));
    }

    /// <summary>
    /// A burst of kills as the racer falls: once the revive offer opens over the race, those already drawn run out their
    /// life, but none of those still waiting, nor one sent after, pops up over the offer.
    /// </summary>
    [Fact]
    public void No_notice_pops_up_once_the_revive_offer_stands_over_the_race()
    {
        using var game = Launch.Booted();
        game.StartRace();
        game.WaitForScreen<InGameScreen>();
        game.Seconds(1);
        for (var i = 0; i < 6; i++)
            ScoreManager.Instance.BonusKillCoin();
        game.Seconds(0.2f);
        var drawn = Shown(Notices);
        Assert.True(drawn.Count < Notices.Notices.Count, "Some wait their turn as the racer falls.");

        PlayerController.Instance.GameOver();
        var offer = game.WaitForScreen<ReviveScreen>();
        ScoreManager.Instance.BonusKillCoin();
        // What each frame draws, from the first that shows the offer.
        game.Frames();
        var seen = new HashSet<Notification>();
        game.WaitUntil(
            () =>
            {
                seen.UnionWith(Shown(Notices));
                return Notices.Notices.Count == 0;
            },
            seconds: 3
        );
        Assert.Subset(drawn.ToHashSet(), seen);
        Assert.Equal(offer, UIManager.Instance.CurrentScreen);
    }

    // On, and not faded away by anything it lies in.
    private static bool Seen(Node node)
    {
        if (!node.Exists() || !node.ActiveInHierarchy)
            return false;
        for (Node? at = node; at is not null; at = at.Parent)
            if (at.Get<CanvasGroup>() is { Alpha: <= 0 })
                return false;
        return true;
    }

    [Fact]
    public void Notices_remove_themselves_and_long_ones_last()
    {
        using var game = Launch.Booted();
        var brief = Notices.NewNotif(new NotifInfo().SetIsBig(true));
        var lasting = Notices.NewNotif(new NotifInfo().SetIsLong(true));

        game.WaitUntil(() => !brief.Exists());
        Assert.Equal([lasting], Notices.Notices);

        game.WaitUntil(() => !lasting.Exists());
        Assert.Empty(Notices.Notices);
    }

    // Once it has been read, which takes a good deal less than its life.
    [Fact]
    public void A_full_column_of_notices_lets_its_oldest_go_once_it_is_read()
    {
        using var game = Launch.Booted();
        // The oldest is pushed up once by each that follows it.
        var oldest = Notices.NewNotif(new NotifInfo().SetText("KILL"));
        Notification[] column =
        [
            oldest,
            .. Enumerable.Range(0, oldest.ColumnLines).Select(_ => Notices.NewNotif(new NotifInfo().SetText("KILL"))),
        ];
        var aside = Notices.NewNotif(new NotifInfo().SetText("KILL").SetHeight(0.3f));
        var began = Time.Now;

        game.WaitUntil(() => !column[0].Exists());
        Assert.True(Time.Now - began < 1);
        Assert.Equal([.. column[1..], aside], Notices.Notices);
        Assert.True(column[^1].RectNode.AnchoredPosition.Y < column[1].RectNode.AnchoredPosition.Y);
    }
}
