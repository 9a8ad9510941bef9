using DariVor.Content.Events;
using DariVor.Content.Shop;
using DariVor.Content.Track;

namespace DariVor.Tests.Content;

public sealed class PickUpRiderTests
{
    // Until it is touched, a pick-up shows its look over the spot where racers touch it, and its burst waits unseen at
    // the look's height, to play where the look vanishes; both ride in the part of it that the track moves.
    [Fact]
    public void Each_pick_up_on_the_track_hovers_its_look_over_its_trigger_and_keeps_its_burst_off_until_touched()
    {
        using var game = Playtest.Launch(new PlaytestSetup { Scene = _ => { } });
        var gem = GemModel.Template.Build();
        var key = KeyModel.OnTrack.Build();
        List<(string What, TrackRider Rider, Node Trigger, Node Burst)> riders =
        [
            ("the gem", gem, gem.visualObject, gem.collectFX),
            ("the key", key, key.visualObject, key.collectFX),
            .. FruitTheme
                .Skin()
                .Collectibles.Select(fruit => fruit.Collectible3D.Build())
                .Select((fruit, i) => ($"fruit {i}", (TrackRider)fruit, fruit.visualObject, fruit.collectFX)),
        ];

        foreach (var (what, rider, trigger, burst) in riders)
        {
            var looks = trigger.GetAllInChildren<MeshRenderer>(includeInactive: true);
            Assert.True(looks.Count > 0, $"{what} shows nothing.");
            Assert.All(looks, look => Assert.True(look.Node.Position.Y > trigger.Position.Y + 0.5f, $"{what} sinks."));
            Assert.False(burst.ActiveSelf, $"The burst of {what} plays before it is touched.");
            Assert.True(burst.Position.Y > trigger.Position.Y + 0.5f, $"The burst of {what} plays below its look.");
            Assert.True(trigger.IsWithin(rider.Visual) && burst.IsWithin(rider.Visual), $"{what} is left behind.");
        }
    }

    // A touched gem or key bursts on the rider itself, which outlives its look, and its look leaves: shrinking with the
    // new effects, at once without them. Left in place, the look would still hang where it was picked up.
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_collected_gem_or_key_bursts_on_its_rider_and_its_look_leaves(bool newEffects)
    {
        using var game = Launch.Booted(
            newEffects ? null : """{ "NewVFXRemoteConfiguration": { "IsEnabled": false } }"""
        );
        var gem = GemModel.Template.Instantiate(Vector3.Zero, Quaternion.Identity);
        var key = KeyModel.OnTrack.Instantiate(Vector3.Right * 10, Quaternion.Identity);
        var pickUps = new (string What, TrackPickUp PickUp, Action Collect)[]
        {
            ("the gem", gem, gem.Collect),
            ("the key", key, key.Collect),
        };

        foreach (var (what, pickUp, collect) in pickUps)
        {
            collect();
            var look = pickUp.visualObject;
            var leaves = newEffects ? look.IsTweening() && !look.IsDoomed : look.IsDoomed;
            Assert.True(leaves, $"The look of {what} does not leave as it should.");
        }
        game.Seconds(0.5f);
        foreach (var (what, pickUp, _) in pickUps)
        {
            var burst = pickUp.collectFX;
            Assert.False(pickUp.visualObject.Exists(), $"The look of {what} stays.");
            Assert.True(burst.Exists() && burst.ActiveSelf, $"The burst of {what} does not play.");
            Assert.Same(pickUp.Node, burst.Parent);
        }
    }
}
