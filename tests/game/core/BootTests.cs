using DariVor.Playtesting;

namespace DariVor.Tests;

public sealed class BootTests
{
    /// <summary>
    /// The heaviest screen is warmed up for a second behind the loading cover. The cover then waits for the pictures
    /// still owed, and for no more than ten seconds, so that one that is never made cannot hold the game under it.
    /// </summary>
    [Theory]
    [InlineData(false, 0)]
    [InlineData(true, 10)]
    public void The_cover_waits_for_the_pictures_owed_after_the_warm_up_but_not_for_ever(bool neverMade, float held)
    {
        using var game = Playtest.Launch(new PlaytestSetup());
        float? warmedFrom = null,
            warmedTo = null;
        game.WaitUntil(
            () =>
            {
                if (neverMade)
                    PicturesAhead.AreOwed = true;
                var warm = UIManager.IsInitialized && UIManager.Instance.GetScreen<CardScreen>()!.Node.ActiveSelf;
                if (warm)
                    warmedFrom ??= Time.UnscaledNow;
                else if (warmedFrom is not null)
                    warmedTo ??= Time.UnscaledNow;
                return ABTestLoader.IsLoadingComplete;
            },
            seconds: 15
        );

        Assert.InRange(warmedTo!.Value - warmedFrom!.Value, 0.95f, 1.1f);
        Assert.InRange(Time.UnscaledNow - warmedTo.Value, held, held + 0.1f);
    }
}
