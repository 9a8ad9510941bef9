using DariVor.Content.Worlds;
using static DariVor.Tests.FallTests;

namespace DariVor.Tests;

public sealed partial class FallSurroundingsTests
{
    /// <summary>
    /// The slide's pylons stand far off all round, and from down by the fallen racer the slide over most of them is out
    /// of the picture: what showed was a row of bare posts across the sky, as in these two falls. Once the camera has
    /// settled none stands in the picture up behind the counters; each went by fading over many frames, never at once
    /// from in sight; and all are back as the racer is revived.
    /// </summary>
    [Theory]
    [InlineData(WorldIds.Volcano, 6)]
    [InlineData(WorldIds.Candy, 7)]
    public void No_bare_pylon_crosses_the_sky_over_the_fallen_and_none_is_seen_to_go(string world, int layout)
    {
        using var game = RaceIn(world, seed: layout);
        var pylons = game.Find<Surroundings>().Supports.ToList();
        var shown = pylons.ToDictionary(pylon => pylon, Showing);
        var (faded, popped) = (new HashSet<Node>(), new List<string>());
        // Seen to go at once, unless over some ten frames or more.
        const float mostInAFrame = 0.1f;
        game.RunFrame = () =>
        {
            game.Tick(game.FrameTime, draw: null);
            foreach (var pylon in pylons)
            {
                var now = Showing(pylon);
                if (now < 1)
                    faded.Add(pylon);
                if (shown[pylon] - now > mostInAFrame)
                    popped.Add($"{Time.Now:0.00} s: {pylon.Position} from {shown[pylon]:0.00} to {now:0.00}");
                shown[pylon] = now;
            }
        };
        game.Fall();
        var offer = game.WaitForScreen<ReviveScreen>();
        game.Seconds(FallenSpot.PylonFadeSeconds + 1);

        Assert.NotEmpty(faded);
        Assert.True(popped.Count == 0, string.Join("\n", popped.Take(8)));
        var (camera, counters) = (Camera.Main!, offer.playerProgress.RectNode.ScreenRect.Y);
        foreach (var pylon in pylons)
        {
            var seen = SceneOnScreen.Outlined(camera, pylon);
            if (seen.Width == 0 || seen.Max.X <= 0 || seen.Min.X >= Screen.Size.X)
                continue;
            Assert.True(seen.Max.Y <= counters, $"A pylon at {seen} rises behind the counters, over {counters}.");
        }

        game.RunFrame = null;
        game.Revive();
        Assert.All(pylons, pylon => Assert.Equal(1, Showing(pylon)));
    }

    /// <summary>How much of a pylon shows: none once put away, else as opaque as it is drawn.</summary>
    private static float Showing(Node pylon) =>
        pylon.ActiveInHierarchy ? pylon.GetAllInChildren<MeshRenderer>().Min(mesh => mesh.Opacity) : 0;
}
