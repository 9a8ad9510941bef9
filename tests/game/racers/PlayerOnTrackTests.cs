/*
 * Puts the player at chosen distances on a track to check what follows a flight: a revive between
 * two jets, or a landing after which race positions reach the event and the crown again.
 */
using DariVor.Content.Track;

namespace DariVor.Tests;

public sealed class PlayerOnTrackTests : RacerTest
{
    private static PlayerController Driver => PlayerController.Instance;

    [Fact]
    public void A_revived_player_passes_the_jet_that_threw_them_but_not_the_next()
    {
        foreach (var distance in new[] { 120, 160 })
            JetstreamModel.Template.Instantiate(TrackSight.Floor(distance), Quaternion.Identity);
        var racer = Player(105);
        Game.WaitUntil(() => !racer.IsOnTube, 2);
        Assert.Equal(120, DistanceOf(racer), 3f);

        // Past the first stretch a revive sets the racer 10 back, here to about 110, so it must
        // cross the jet at 120 again.
        Driver.ReviveCharacter(DistanceOf(racer));
        Game.WaitUntil(() => !racer.IsOnTube, 4);
        Assert.Equal(160, DistanceOf(racer), 3f);
    }

    [Fact]
    public void The_crown_follows_the_lead_into_a_new_race_and_out_of_a_flight()
    {
        RaceManager.Instance.Enabled = false;
        Driver.SetRacePosition(0);
        var racer = Player(50);
        var crown = racer.charVisualController.humanoidController!.Crown;
        Assert.True(crown.ActiveSelf);

        var shown = new List<int>();
        Driver.OnRacePositionChanged += shown.Add;
        racer.JetstreamTriggered();
        Driver.SetRacePosition(4);
        Assert.Empty(shown);

        DropOnto(racer, 60, aside: 0);
        Driver.SetRacePosition(4);
        // The repeated position must raise no second event, so the list holds a single 4.
        Driver.SetRacePosition(4);
        Assert.Equal([4], shown);
        Assert.False(crown.ActiveSelf);
    }
}
