/*
 * Throws racers off the tube in different ways and checks what they report, how they move and
 * where they come down. RacerTest supplies a running race on a bare track. A test places its
 * racers with Rider or Player, starts a flight by steering past the rim or by calling a trigger by
 * hand, and then lets game time run, because most results only appear after some frames. DropOnto
 * is the shared way to aim a landing at a chosen distance and side.
 */
using DariVor.Content.Track;

namespace DariVor.Tests;

public sealed class FlightTests : RacerTest
{
    [Fact]
    public void A_racer_past_the_rim_flies_off_on_that_side_and_is_steered_again_once_level()
    {
        var rider = Rider(5);
        var heard = new List<string>();
        rider.disableControlCallback = () => heard.Add("off");
        rider.enableControlCallback = () => heard.Add("on");
        rider.jumpedCallback = (isSuicide, _, _, _) => heard.Add(isSuicide ? "jumped" : "shoved");
        // A roll of 89 must still hold after half a second, while the 100 below throws the racer
        // off, so the two calls bracket the rim.
        rider.ControlCharacter(89, 0, 0);
        Game.Seconds(0.5f);
        Assert.True(rider.IsOnTube);

        rider.ControlCharacter(100, 0, 0);
        Game.Seconds(1);
        Assert.Equal(CharacterStatus.ControlJumped, rider.characterStatus);
        // The list is compared in order: control goes before the jump is reported and comes back
        // after it. "shoved" in place of "jumped" would mean the racer's own steering was not
        // taken as the cause.
        Assert.Equal(["off", "jumped", "on"], heard);
        // A positive roll leaves on the side of positive X.
        Assert.True(rider.GetCurrentPosition().X > 3.5f);
    }

    [Fact]
    public void A_landing_resumes_where_the_body_came_down_and_only_the_middle_earns_a_boost()
    {
        var player = Player(5);
        // One player makes both drops, so the boost earned in the middle at 700 must be over by
        // the time the landing at 200 is checked.
        foreach (var (distance, aside, isPerfect) in ((float, float, bool)[])[(700, 0.2f, true), (200, -2.4f, false)])
        {
            DropOnto(player, distance, aside);
            var landed = player.GetCurrentPosition();
            Assert.Equal(distance, DistanceOf(player), 2f);
            Game.Frames(3);
            var frame = PathFollowerUtils.Locate(DistanceOf(player))!.Value.Frame;
            // The dot product with the frame's right vector is the sideways offset from the path,
            // so a body snapped back to the middle after landing would fail for the drop at -2.4.
            Assert.Equal(aside, Vector3.Dot(player.GetCurrentPosition() - frame.Position, frame.Right), 0.6f);
            // Three frames on, the body has to have moved, but by no more than 3, which rules out
            // both a stop and a leap to another place.
            Assert.InRange(Vector3.Distance(landed, player.GetCurrentPosition()), 0.1f, 3f);
            Assert.Equal(isPerfect, player.IsBoosting);
        }
    }

    [Fact]
    public void A_glider_doubles_the_speed_and_a_revive_lets_the_next_one_open()
    {
        var player = Player(5);
        player.ControlCharacter(150, 0, 0);
        Game.Seconds(1);
        // The vertical part is dropped, since falling changes it between the two readings and only
        // the level speed is meant to double.
        var flying = (player.rb.Velocity with { Y = 0 }).Length();
        player.OpenGlider();
        Game.Frames(2);
        Assert.Equal(2 * flying, (player.rb.Velocity with { Y = 0 }).Length(), 0.01f);

        player.ReviveCharacter(300);
        Game.Seconds(1);
        Assert.Equal((true, false, 1), (player.IsOnTube, player.isGliderOpened, player.ReviveCount));
        // One second at the player's 25 on the floor leads from 300 to 325, the middle of this
        // range.
        Assert.InRange(DistanceOf(player), 315, 335);
    }

    [Fact]
    public void A_ring_that_a_flyer_leaves_while_the_race_is_held_stops_pushing_it()
    {
        var rider = Rider(5);
        rider.JetstreamTriggered();
        Game.Seconds(0.5f);
        var ring = AirRingModel.Template.BuildTree().Require<BoxCollider>();
        rider.charRigidController.OnTriggerEnter(ring);

        // The race must be held before the ring is left: the exit has to take effect even in that
        // state.
        GameManager.Instance.PreGameOver();
        rider.charRigidController.OnTriggerExit(ring);
        Game.Frames(2);
        var climb = rider.rb.Velocity.Y;
        Game.Seconds(0.5f);
        // Without a push the climb slows under gravity. If the ring were still pushing after the
        // exit, the later velocity would not be lower.
        Assert.True(rider.rb.Velocity.Y < climb);
    }

    [Fact]
    public void A_bot_in_the_air_leaves_the_speed_lines_of_the_players_view_alone()
    {
        var (player, flyer, lander) = (Player(5), Rider(200), Rider(400));
        var lines = CameraController.Instance.SpeedFx;
        var ring = AirRingModel.Template.BuildTree().Require<BoxCollider>();
        flyer.JetstreamTriggered();
        Game.Seconds(0.5f);
        flyer.charRigidController.OnTriggerEnter(ring);
        Game.Frames(2);
        Assert.False(lines.IsEmitting);

        // A boost without an end keeps the player's lines on for the rest of the test, so if they
        // go out, a bot's exit or landing did it.
        player.Boost(null, float.MaxValue, useVFX: true);
        flyer.charRigidController.OnTriggerExit(ring);
        Game.Frames(2);
        Assert.True(lines.IsEmitting);
        DropOnto(lander, 600, 0);
        Assert.True(lines.IsEmitting);
    }

    [Fact]
    public void A_bot_dropped_ahead_lands_once_on_the_floor_even_with_no_tube_to_aim_at()
    {
        var rider = Rider(5);
        var landings = 0;
        rider.landedCallback = () => landings++;
        rider.SetLandAheadPosition(400);
        // The landing has to fall between 0.95 and 1.15 seconds after the drop.
        Game.Seconds(0.95f);
        Assert.False(rider.IsOnTube);
        Game.Seconds(0.2f);
        Assert.Equal((1, 0f, true), (landings, rider.currRot, rider.pathFollower.IsFollowing));

        // Taking the tube at 800 off its layer leaves nothing to aim at. The racer must then be
        // put down within the call itself, which is why no time passes before the second landing
        // is asserted.
        PathFollowerUtils.FindTube(800, out _)!.Node.SetLayerRecursively(Layers.Default);
        rider.SetLandAheadPosition(800);
        Assert.Equal((2, true, true), (landings, rider.IsOnTube, rider.pathFollower.IsFollowing));
    }

    [Fact]
    public void A_shark_is_thrown_off_by_nothing_but_the_finish()
    {
        var rider = Rider(5);
        // The mode has to be on before the triggers: a jetstream alone throws an ordinary racer
        // off in the other tests.
        rider.SharkModeEnabled = true;
        rider.RoofTriggered();
        rider.JetstreamTriggered();
        rider.BumpToLeftByPendulum(20);
        Game.Seconds(1);
        Assert.True(rider.IsOnTube);

        rider.ReachedLastTube();
        // A body that is no longer kinematic is moved by physics, which here stands for having
        // been let go.
        Assert.False(rider.rb.IsKinematic);
    }

    [Fact]
    public void A_bot_is_guided_over_a_cut_and_rides_on_beyond_it()
    {
        var cut = LevelManager.Instance.Tubes.First!.Value;
        var beyond = LevelManager.Instance.Tubes.First.Next!.Value;
        cut.isCutTube = true;
        // The next tube is moved 34 down and 40 along, so that there is a real gap to be guided
        // over.
        beyond.Node.Position += new Vector3(0, -34, 40);
        var rider = Rider(cut.Length - 5);
        Game.WaitUntil(() => rider.characterStatus == CharacterStatus.CutTubeJumped, 1);
        Game.WaitUntil(() => rider.IsOnTube, 3.5f);
        // Half a second more shows that the racer rides on and did not merely touch the tube.
        Game.Seconds(0.5f);
        Assert.True(rider.IsOnTube);
        Assert.InRange(Vector3.Distance(rider.GetCurrentPosition(), beyond.Node.Position), 8, 14);
    }

    [Fact]
    public void A_closed_tube_carries_a_racer_on_its_ceiling_and_lets_go_at_its_end()
    {
        var place = LevelManager.Instance.Tubes.First!.Next!;
        place.Value.SetupClosedTube(TubeForms.Closed());
        place.Value.SetPosition(1, place.Previous!.Value, Vector3.Zero);
        var start = place.Previous.Value.Length;
        var rider = Rider(start - 5);
        // At the base speed of 20 the racer covers about 12, which puts it some 7 inside the
        // closed tube. Only there can a roll of 170 hold, as 100 is already past the rim of an
        // open one.
        Game.Seconds(0.6f);
        rider.ControlCharacter(170, 0, 0);
        Game.WaitUntil(() => !rider.IsOnTube, 5);
        Assert.Equal(start + place.Value.Length, DistanceOf(rider), 3f);
    }
}
