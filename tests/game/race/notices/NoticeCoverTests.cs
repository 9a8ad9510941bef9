using DariVor.Features.Revive;
using static DariVor.Playtesting.NoticeCapsules;

namespace DariVor.Tests;

/// <summary>Which screens leave the race in sight for a notice to pop up over, and which cover it.</summary>
public sealed class NoticeCoverTests
{
    /// <summary>
    /// The line-up's countdown leaves the race in sight, and a notice pops up over it as during the ride. A popup over
    /// the race covers it: none pops up under it, not even one let in earlier in the frame in which it opened, until it
    /// has gone.
    /// </summary>
    [Fact]
    public void Notices_pop_up_on_the_countdown_and_the_ride_but_not_under_a_popup()
    {
        using var game = Launch.Booted();
        game.PressPlay();
        game.WaitForScreen<PreRunScreen>();
        var onTheCountdown = Kill();
        game.Seconds(0.5f);
        Assert.Contains(onTheCountdown, Shown(Notices));

        game.WaitForRaceStart();
        var justBefore = Kill();
        var popup = UIManager.Instance.OpenPopup<SettingsPopup>();
        var seen = SeenOver(game);
        var under = Kill();
        seen.UnionWith(SeenOver(game));
        Assert.DoesNotContain(justBefore, seen);
        Assert.DoesNotContain(under, seen);

        UIManager.Instance.ClosePopup(popup!);
        var after = Kill();
        game.Seconds(0.5f);
        Assert.Contains(after, Shown(Notices));
    }

    /// <summary>A kill made on the way down, in the very frame in which the racer meets the ground.</summary>
    [Fact]
    public void A_notice_sent_in_the_frame_of_the_fall_never_pops_up_over_the_revive_offer()
    {
        using var game = Launch.Booted();
        game.StartRace();
        game.Seconds(1);

        ScoreManager.Instance.BonusKillCoin();
        PlayerController.Instance.GameOver();

        Assert.IsType<ReviveScreen>(UIManager.Instance.CurrentScreen);
        Assert.Empty(SeenOver(game));
    }

    private static Notification Kill() =>
        Notices.NewNotif(new NotifInfoCoin(15).SetText("KILL").SetIconID(NotifInfo.CoinIcon));

    // Every notice drawn in the next second.
    private static HashSet<Notification> SeenOver(Playtest game)
    {
        var seen = new HashSet<Notification>();
        for (var frame = 0; frame < 60; frame++)
        {
            game.Frames();
            seen.UnionWith(Shown(Notices));
        }
        return seen;
    }
}
