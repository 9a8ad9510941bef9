using DariVor.Features.Revive;
using static DariVor.Tests.RoundPlay;

namespace DariVor.Tests;

/// <summary>
/// A player who glides off the last slide and over the pool while rivals still ride down to the lip below them.
/// </summary>
public sealed class GlideFinishTests
{
    private const float TakeOff = 60;
    private const int Chasers = 5;

    /// <summary>How many rivals go over the lip while the player is in the air, against the round's places.</summary>
    public enum Crossing
    {
        /// <summary>All but one of the places are taken, and the player takes the last.</summary>
        AllButOnePlace,

        /// <summary>Every place is taken before the player dives.</summary>
        EveryPlace,

        /// <summary>Every rival but the chasers, far more than there are places.</summary>
        AllButTheChasers,
    }

    /// <summary>
    /// The player comes in behind every rival who went over the lip before they touched the water, however many that is:
    /// the round's counter stops at its places while the field still comes in. Those who were on the slide at the dive
    /// follow the player, though they had passed the spot where the player left the slide. In the air the player's place
    /// is not shown anew: the one from the take-off stays until the finish.
    /// </summary>
    [Theory]
    [InlineData(Crossing.AllButOnePlace)]
    [InlineData(Crossing.EveryPlace)]
    [InlineData(Crossing.AllButTheChasers)]
    public void A_glide_into_the_pool_finishes_behind_every_rival_over_the_lip_before_the_dive(Crossing over)
    {
        using var game = Launch.Booted();
        game.StartRace();
        game.WaitForScreen<InGameScreen>();
        PathFollowerUtils.FindTube(float.MaxValue, out var end);
        var rivals = Race.RacingCharacters.Where(racer => !racer.IsPlayer).ToList();
        var crossing = over switch
        {
            Crossing.AllButOnePlace => Rounds.QualificationTarget - 1,
            Crossing.EveryPlace => Rounds.QualificationTarget,
            Crossing.AllButTheChasers => rivals.Count - Chasers,
            _ => throw new ArgumentOutOfRangeException(nameof(over)),
        };
        // Rivals still ahead on the last stretch cross the lip while the player is in the air; the chasers, just
        // behind, pass where the player left the slide but are still on it when the player dives.
        var (ahead, chasers) = (rivals.Take(crossing).ToList(), rivals.Skip(crossing).Take(Chasers).ToList());
        foreach (var (rival, i) in ahead.Select((rival, i) => (rival, i)))
            rival.ReviveCharacter(end - 40 - i / 2f);
        foreach (var (rival, i) in chasers.Select((rival, i) => (rival, i)))
            rival.ReviveCharacter(end - 75 - i / 2f);
        foreach (var idle in rivals.Skip(crossing + Chasers))
            idle.Node.SetActive(false);
        Player.ReviveCharacter(end - TakeOff);
        game.Seconds(0.3f);
        Player.JetstreamTriggered();
        game.Seconds(0.3f);
        Player.OpenGlider();
        List<int> shown = [];
        PlayerController.Instance.OnRacePositionChanged += shown.Add;

        List<CharController> overBeforeDive = [];
        var standingBeforeDive = -1;
        game.WaitUntil(
            () =>
            {
                if (Player.enteredPool)
                    return true;
                overBeforeDive = [.. Race.FinishedCharacters];
                standingBeforeDive = PlayerController.Instance.CurrentRacePosition;
                return false;
            },
            seconds: 5
        );

        Assert.Empty(shown);
        Assert.Equal(crossing + Chasers, standingBeforeDive);
        Assert.Equal(ahead.ToHashSet(), overBeforeDive.ToHashSet());
        Assert.Equal(crossing, Race.GetPlayerFinishPosition());
        Assert.Equal(chasers.ToHashSet(), Race.FinishedCharacters.Skip(crossing + 1).Take(Chasers).ToHashSet());
        // The player counts among those in, while a place is left.
        Assert.Equal(Math.Min(crossing + 1, Rounds.QualificationTarget), Rounds.QualifiedCount);
        var qualified = over is Crossing.AllButOnePlace;
        Assert.Equal(qualified, Rounds.IsMainPlayerQualified());
        Assert.Equal(qualified ? GameEndReason.Finished : GameEndReason.Eliminated, GameManager.Instance.GameEndReason);
    }
}
