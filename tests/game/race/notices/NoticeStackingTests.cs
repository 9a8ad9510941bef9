using static DariVor.Playtesting.NoticeCapsules;

namespace DariVor.Tests;

public sealed class NoticeStackingTests
{
    [Theory]
    [InlineData(0.7f, 0.67f)]
    [InlineData(0.67f, 0.7f)]
    public void Notices_that_start_less_than_a_line_apart_stand_one_above_the_other(float older, float newer)
    {
        using var game = Launch.Booted();
        var first = Notices.NewNotif(new NotifInfoCoin(38).SetText("LANDING").SetHeight(older));
        var second = Notices.NewNotif(new NotifInfoCoin(10).SetText("PERFECT LANDING").SetHeight(newer));
        var before = second.RectNode.AnchoredPosition;
        Notices.NewNotif(new NotifInfoCoin(10).SetText("KILL").SetHeight(newer).SetSide(NotifSide.LEFT));
        game.Frames();

        float Middle(Notification notice) => notice.RectNode.ScreenRect.Center.Y;
        Assert.InRange(Middle(first) - Middle(second), first.Pitch - 0.1f, first.Pitch + 0.1f);
        Assert.Equal(before, second.RectNode.AnchoredPosition);
    }

    // Lines stacked a hair apart read as one block of text; the big style's lines are drawn larger and need more room.
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Stacked_notices_keep_a_clear_band_between_their_lines(bool big)
    {
        using var game = Launch.Booted();
        var older = Notices.NewNotif(new NotifInfoCoin(15).SetText("KILL").SetIconID(NotifInfo.CoinIcon).SetIsBig(big));
        var newer = Notices.NewNotif(new NotifInfoCoin(15).SetText("KILL").SetIconID(NotifInfo.CoinIcon).SetIsBig(big));
        game.Seconds(0.4f);

        var (upper, lower) = ((RectNode)older.Node.Children[0], (RectNode)newer.Node.Children[0]);
        var apart = upper.ScreenRect.Center.Y - lower.ScreenRect.Center.Y;
        var drawn = (upper.Size.Y * upper.LocalScale.Y + lower.Size.Y * lower.LocalScale.Y) / 2;
        Assert.True(apart - drawn >= 20, $"Lines {apart:F0} apart, drawn {drawn:F0} tall.");
    }

    // Each height that a sender gives, such as a gem's, picked up one after another. A line above another can come out
    // a hair less than a line in floating point: taken for running into it, it would have the stacking climb for good.
    [Theory]
    [InlineData(0.75f)]
    [InlineData(0.7f)]
    [InlineData(0.67f)]
    [InlineData(0.6f)]
    public void Notices_of_one_height_one_after_another_stand_a_line_apart(float height)
    {
        using var game = Launch.Booted();
        var sent = Enumerable
            .Range(0, 3)
            .Select(_ => Notices.NewNotif(new NotifInfoCoin(1).SetHeight(height)))
            .ToArray();

        // The third pushes the oldest out of the column once it has been read, and the second slides up.
        game.WaitUntil(() => !sent[0].Exists());
        game.Seconds(0.5f);

        var column = sent[1..];
        var gaps = column.Zip(column[1..], (older, newer) => older.Stands - newer.Stands);
        var line = column[0].Pitch;
        Assert.All(gaps, gap => Assert.InRange(gap, line - 0.1f, line + 0.1f));
        Assert.Equal(column, Notices.Notices);
    }

    /// <summary>
    /// A gem, then a kill a line and a little above it a second later: the gem, older, rises further in the time they
    /// share and would run into the kill from below, so it makes way above the kill, which pops up once it has passed.
    /// </summary>
    [Fact]
    public void An_older_notice_below_a_newer_one_keeps_clear_of_it_as_it_rises()
    {
        using var game = Launch.Booted();
        ABTestLoader.Instance.miscImprovementsConfig.ActivateBigNotifications = true;
        var gem = Notices.NewNotif(new NotifInfoCoin(1).SetIconID(NotifInfo.GemIcon).SetHeight(0.6f));
        game.Seconds(1);
        var kill = Notices.NewNotif(
            new NotifInfoCoin(15).SetText("KILL").SetIconID(NotifInfo.CoinIcon).SetHeight(0.7f)
        );
        var closest = float.MaxValue;
        while (gem.Exists())
        {
            game.Frames();
            if (Shown(Notices) is [_, _])
                closest = MathF.Min(closest, Apart(Corners(Capsule(gem)), Corners(Capsule(kill))));
        }
        Assert.True(closest >= ClearBand, $"The gem's capsule came within {closest:0} of the kill's.");
        game.WaitUntil(() => Shown(Notices).Contains(kill));
    }
}
