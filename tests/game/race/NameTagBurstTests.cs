using DariVor.Content.Kit;
using DariVor.Features.Track;
using static DariVor.Tests.NameTagsOnScreen;

namespace DariVor.Tests;

public sealed class NameTagBurstTests
{
    // A name over the sparks of what its racer just picked up read through them and hid the pick-up.
    [Fact]
    public void A_name_gives_way_to_the_sparks_of_a_pick_up_on_its_racer()
    {
        using var game = Launch.Booted();
        game.StartRace();
        var camera = CameraController.Instance.MainCamera;
        var rivals = BotManager.Instance.Bots.Select(bot => bot.characterController).ToArray();
        game.WaitUntil(() => rivals.Any(rival => Shows(Tag(rival))));
        var named = rivals.First(rival => Shows(Tag(rival)));
        var burst = Effects.PickUpBurst(Color.Hex("#ffd34d"));
        PickUp.PlayEffect(burst, named.Node);
        burst.Position = Tag(named).Position;

        var under = 0;
        for (var frame = 0; frame < 60 && burst.Exists(); frame++, game.Frames())
        {
            var place = OnScreen(Tag(named), camera);
            var sparks = burst
                .GetAllInChildren<ParticleSystem>()
                .Where(part => part.ParticleCount > 0)
                .Select(part => camera.ScreenRectOf(part.WorldBounds!.Value))
                .OfType<Rect>()
                .ToList();
            if (!sparks.Any(place.Overlaps))
                continue;
            under++;
            Assert.False(Shows(Tag(named)), $"The name at {place} shows over the sparks in frame {frame}.");
        }
        Assert.True(under > 10, $"The sparks reached the name's place in only {under} frames.");

        static Node Tag(CharController rival) => rival.charPositionIndicatorController!.profileContainer;
    }
}
