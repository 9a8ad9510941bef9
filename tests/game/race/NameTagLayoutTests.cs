using DariVor.Features.LandingPositionIndicator;
using static DariVor.Tests.NameTagsOnScreen;

namespace DariVor.Tests;

public sealed class NameTagLayoutTests
{
    /// <summary>How far short of the player a rival counts as nearer the camera, past a tag's own height over it.</summary>
    private const float ShortOfThePlayer = 1.5f;

    [Fact]
    public void Name_tags_in_a_pack_stand_apart_and_never_run_off_the_screen_or_shrink_below_the_smallest_text()
    {
        using var game = Launch.Booted();
        game.StartRace();
        var camera = CameraController.Instance.MainCamera;
        var tags = Scenes.FindAll<CharPositionIndicatorController>();
        var (frames, mostShown, smallest) = (0, 0, float.MaxValue);

        for (; frames < 600; frames++, game.Frames())
        {
            // Even a tag that is fading in, and faint, is lettering over lettering if it overlaps another; two that touch
            // read as one pile of words.
            var showing = tags.Where(tag => Shows(tag.profileContainer)).ToArray();
            foreach (var tag in showing.Select(tag => (RectNode)tag.profileContainer))
                smallest = MathF.Min(smallest, TextHeight(tag, camera));
            Rect[] shown = [.. showing.Select(tag => OnScreen(tag.profileContainer, camera))];
            mostShown = Math.Max(mostShown, shown.Length);
            Assert.All(shown, rect => Assert.True(rect.X >= 0 && rect.XMax <= Screen.Size.X, $"{rect} is cut"));
            Assert.All(
                shown.Index(),
                a =>
                    Assert.DoesNotContain(
                        shown.Skip(a.Index + 1),
                        b => Apart(a.Item, b) < MathF.Min(a.Item.Height, b.Height) / 4 - 1
                    )
            );
        }
        Assert.True(mostShown >= 3, $"Only {mostShown} tags were ever shown at once.");
        Assert.True(smallest >= 30, $"A name showed at {smallest:F0}, under the smallest text.");
    }

    // How far apart two boxes stand, along the axis on which they are apart; below 0 where they overlap.
    private static float Apart(Rect a, Rect b) =>
        MathF.Max(MathF.Max(b.X - a.XMax, a.X - b.XMax), MathF.Max(b.Y - a.YMax, a.Y - b.YMax));

    /// <summary>
    /// A rival nearer the camera than the player, on their heels or passing the lens, shows no name: its name would
    /// cover the player, and half faded it floated alone over the water beside them.
    /// </summary>
    [Fact]
    public void No_name_shows_over_a_rival_nearer_the_camera_than_the_player()
    {
        using var game = Launch.Booted();
        var pilot = new Autopilot(game);
        game.StartRace();
        var camera = CameraController.Instance.MainCamera;
        var rivals = BotManager.Instance.Bots.Select(bot => bot.characterController).ToArray();
        var (near, named) = (0, 0);
        pilot.Watch = () =>
        {
            float Depth(CharController racer) => camera.Node.InverseTransformPoint(racer.Middle).Z;
            var player = Depth(Autopilot.Racer);
            foreach (
                var rival in rivals.Where(rival =>
                    rival.CharacterAlive && Depth(rival) is > 0 and var depth && depth < player - ShortOfThePlayer
                )
            )
            {
                near++;
                named += Shows(rival.charPositionIndicatorController!.profileContainer) ? 1 : 0;
            }
        };
        pilot.RideFor(15);
        Assert.True(near > 30, $"Rivals were nearer the camera than the player in only {near} frames.");
        Assert.Equal(0, named);
    }

    [Fact]
    public void A_key_over_a_rival_rests_above_its_name_and_never_covers_it()
    {
        using var game = Launch.Booted();
        game.StartRace();
        var camera = CameraController.Instance.MainCamera;
        var rivals = BotManager.Instance.Bots.Select(bot => bot.characterController).ToArray();
        foreach (var rival in rivals)
            rival.charRigidController.ChestKey.Activate();
        var seen = 0;
        for (var frame = 0; frame < 600; frame++, game.Frames())
        {
            foreach (var rival in rivals.Where(rival => Shows(rival.charPositionIndicatorController!.profileContainer)))
            {
                var tag = OnScreen(rival.charPositionIndicatorController!.profileContainer, camera);
                var cover = tag.Intersect(DrawnOnScreen(rival.charRigidController.ChestKey.Node, camera)).Size;
                Assert.False(cover.X > 1 && cover.Y > 1, $"A key covers a name at frame {frame}");
                seen++;
            }
        }
        Assert.True(seen > 100, $"Only {seen} names were seen under a key.");
    }

    [Fact]
    public void No_name_tag_covers_the_players_open_glider_or_landing_marker_nor_hangs_over_a_rival_that_has_finished()
    {
        using var game = Launch.Booted();
        var pilot = new Autopilot(game);
        game.StartRace();
        var camera = CameraController.Instance.MainCamera;
        var racer = Autopilot.Racer;
        var rivals = BotManager.Instance.Bots.Select(bot => bot.characterController).ToArray();
        var (glides, marked, finished) = (0, 0, 0);
        var marker = LandingPositionIndicatorManager.Instance.landingPositionIndicatorTransform;
        var ring = marker.GetInChildren<Image>()!.RectNode;
        pilot.Watch = () =>
        {
            var glider = racer.Node.GetInChildren<TransportGlider>() is { isVisible: true } wing
                ? MeshesOnScreen(wing.Node, camera)
                : (Rect?)null;
            // Where the ring lies flat, seen corner to corner, and where the pointer stands over it.
            var spot =
                marker.ActiveInHierarchy && ring.ActiveInHierarchy
                    ? Around(OnScreen(ring, camera), MeshesOnScreen(marker, camera))
                    : (Rect?)null;
            foreach (var rival in rivals.Where(rival => Shows(rival.charPositionIndicatorController!.profileContainer)))
            {
                var tag = rival.charPositionIndicatorController!;
                Assert.False(
                    rival.IsFinishJump || rival.enteredPool,
                    $"A tag shows over a finished rival at {Time.Frame}"
                );
                if (glider is { } wings && OnScreen(tag.profileContainer, camera).Intersect(wings).Size is var cover)
                    Assert.False(cover.X > 1 && cover.Y > 1, $"A tag covers the glider at frame {Time.Frame}");
                if (spot is { } landing && OnScreen(tag.profileContainer, camera).Intersect(landing).Size is var hidden)
                    Assert.False(
                        hidden.X > 1 && hidden.Y > 1,
                        $"A tag covers the landing marker at frame {Time.Frame}"
                    );
            }
            glides += glider is null ? 0 : 1;
            marked += spot is null ? 0 : 1;
            finished = rivals.Count(rival => rival.IsFinishJump);
        };
        pilot.RideUntil(() => Autopilot.Distance > 300);
        pilot.JumpTheRim();
        pilot.Land();
        pilot.RideToTheFinish();
        pilot.RideToThePool();
        for (var frame = 0; frame < 120; frame++, game.Frames())
            pilot.Watch();
        Assert.True(
            glides > 30 && marked > 30 && finished > 3,
            $"It glided {glides} frames, {marked} with its landing marked, and saw {finished} rivals finish."
        );
    }

    // The marker of where the flying player will land is drawn over everything, as a name is: a name over it hid the
    // spot aimed for. Here it is held, shown, just beyond the nearest rival whose name shows, and not in front of it,
    // where it would hide the rival.
    [Fact]
    public void A_name_tag_gives_way_to_the_players_landing_marker()
    {
        using var game = Launch.Booted();
        var pilot = new Autopilot(game);
        game.StartRace();
        var camera = CameraController.Instance.MainCamera;
        var rivals = BotManager.Instance.Bots.Select(bot => bot.characterController).ToArray();
        pilot.RideUntil(() => Autopilot.Distance > 200);
        var landing = LandingPositionIndicatorManager.Instance;
        landing.Enabled = false;
        var marker = landing.landingPositionIndicatorTransform;
        var ring = marker.GetInChildren<Image>()!.RectNode;
        var (placed, covered) = (0, 0);
        pilot.Watch = () =>
        {
            var spot = Around(OnScreen(ring, camera), MeshesOnScreen(marker, camera));
            if (marker.ActiveInHierarchy)
                covered += rivals.Count(rival =>
                    Shows(rival.charPositionIndicatorController!.profileContainer)
                    && OnScreen(rival.charPositionIndicatorController!.profileContainer, camera).Intersect(spot).Size
                        is { X: > 1, Y: > 1 }
                );
            // For the next frame.
            var eye = camera.Node.Position;
            if (NearestShownAside(rivals, camera) is not { } rival)
                return;
            var body = rival.Middle;
            marker.SetActive(true);
            marker.Position = body + Vector3.Normalize(body - eye) * 2;
            placed++;
        };
        pilot.RideFor(2);
        Assert.True(placed > 10, $"The marker was laid by a name {placed} times.");
        Assert.Equal(0, covered);
    }

    private static Rect Around(Rect a, Rect b) =>
        Rect.FromCorners(Vector2.Min(a.Min, b.Min), Vector2.Max(a.Max, b.Max));
}
