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
}
