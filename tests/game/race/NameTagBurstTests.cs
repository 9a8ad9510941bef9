using DariVor.Content.Kit;
using DariVor.Features.Track;
using static DariVor.Tests.NameTagsOnScreen;

namespace DariVor.Tests;

public sealed class NameTagBurstTests
{
    // A name over the sparks of what its racer just picked up read through them and hid the pick-up. Another racer's
    // name under the same sparks stays: names that blinked off at every pick-up near them left the pack unnamed.
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_name_gives_way_to_the_sparks_of_a_pick_up_on_its_own_racer_only(bool isOnItsRacer)
    {
        using var game = Launch.Booted();
        game.StartRace();
        var camera = CameraController.Instance.MainCamera;
        var rivals = BotManager.Instance.Bots.Select(bot => bot.characterController).ToArray();
        game.WaitUntil(() => rivals.Count(rival => Shows(Tag(rival))) >= 2);
        var named = rivals.Where(rival => Shows(Tag(rival))).ToArray();
        var watched = named[0];
        // The other racer is the one whose name stands nearest the watched one's, where its sparks fly over both.
        var other = named.Skip(1).MinBy(rival => Distance(rival, watched));
        var picker = isOnItsRacer ? watched : other!;
        var burst = Effects.PickUpBurst(Color.Hex("#ffd34d"));
        PickUp.PlayEffect(burst, picker.Node);
        burst.Position = Tag(picker).Position;

        var under = 0;
        for (var frame = 0; frame < 60 && burst.Exists(); frame++, game.Frames())
        {
            var place = OnScreen(Tag(watched), camera);
            var sparks = burst
                .GetAllInChildren<ParticleSystem>()
                .Where(part => part.ParticleCount > 0)
                .Select(part => camera.ScreenRectOf(part.WorldBounds!.Value))
                .OfType<Rect>()
                .ToList();
            // A name gives way to another name near it whatever the sparks do, so one that should stay is judged apart.
            var isCrowded =
                !isOnItsRacer
                && rivals.Any(rival =>
                    rival != watched
                    && Shows(Tag(rival))
                    && OnScreen(Tag(rival), camera).Overlaps(place.Expanded(place.Height))
                );
            if (!sparks.Any(place.Overlaps) || isCrowded)
                continue;
            under++;
            Assert.True(
                Shows(Tag(watched)) != isOnItsRacer,
                $"The name at {place} {(isOnItsRacer ? "shows over" : "gives way to")} the sparks in frame {frame}."
            );
        }
        Assert.True(under > 10, $"The sparks reached the name's place in only {under} frames.");

        float Distance(CharController a, CharController b) =>
            Vector2.Distance(OnScreen(Tag(a), camera).Center, OnScreen(Tag(b), camera).Center);
        static Node Tag(CharController rival) => rival.charPositionIndicatorController!.profileContainer;
    }
}
