/*
 * Puts a ring or a mill of blades in the way of riders on a running track, and checks whom it
 * affects by the angle of approach and by which blade colliders are on.
 */
using DariVor.Content.Mechanics;

namespace DariVor.Tests;

public sealed class MechanicContactTests : RacerTest
{
    [Theory]
    [InlineData(0, true)]
    [InlineData(180, false)]
    public void A_ring_boosts_only_those_who_pass_it_forwards(float yaw, bool boosts)
    {
        var racer = Player(100);
        Game.Seconds(0.2f);
        racer.JetstreamTriggered();
        Game.Seconds(1.5f);
        var turn = Quaternion.LookRotation(racer.rb.Velocity) * Quaternion.Euler(0, yaw, 0);
        // At its present velocity the racer reaches the ring in 0.2 s, within the 0.4 s waited.
        BoostRingModel.Config.Template.Instantiate(racer.GetCurrentPosition() + racer.rb.Velocity * 0.2f, turn);
        Game.Seconds(0.4f);
        Assert.Equal(boosts, racer.IsBoosting);
    }

    [Fact]
    public void Only_blades_over_the_axle_can_hit_and_a_broken_one_never_again()
    {
        var frame = PathFollowerUtils.Locate(110)!.Value.Frame;
        var mill = BladeModels
            .Configuration()
            .Templates[0]
            .Instantiate(frame.Across(new(0, -1.8f)), frame.Rotation * Quaternion.Euler(0, 90, 0));
        Game.Frames();
        Assert.Equal([true, false, false], mill.bladesInfo.Select(blade => blade.collider.IsActiveAndEnabled));

        // Both start short of the mill at 110; the second arrives after the first has broken the
        // blade.
        var (first, second) = (Rider(105), Rider(92));
        List<CharController> hit = [];
        first.HitObstacle += () => hit.Add(first);
        second.HitObstacle += () => hit.Add(second);
        Game.WaitUntil(() => DistanceOf(second) > 112);
        Assert.Equal([first], hit);

        mill.Initialize(rotationSpeed: 1);
        // The mill has turned the third blade over the axle, and the broken first stays off.
        Game.Seconds(2.5f);
        Assert.Equal([false, false, true], mill.bladesInfo.Select(blade => blade.collider.IsActiveAndEnabled));
    }
}
