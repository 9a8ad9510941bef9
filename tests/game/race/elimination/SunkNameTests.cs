using DariVor.Content.Kit;
using DariVor.Content.Race;

namespace DariVor.Tests;

/// <summary>What a rival who is out leaves on the water when it goes under.</summary>
public sealed partial class SunkNameTests
{
    /// <summary>How long the names take to fade once the camera moves on.</summary>
    private const float Fade = 0.5f;

    /// <summary>
    /// While it shows over the water of a player who is out, the name of a rival who went under stands over the rings
    /// that spread where it went down, not over bare water; most of all where the field is large and few go on, so the
    /// first to go under keep their names longest.
    /// </summary>
    [Theory]
    [InlineData(32, 16, 4)]
    [InlineData(32, 16, 25)]
    [InlineData(32, 1, 20)]
    [InlineData(8, 3, 5)]
    public void A_rival_keeps_its_name_from_its_splash_until_the_camera_moves_on_and_then_it_fades(
        int field,
        int target,
        int place
    )
    {
        using var named = new NamedField(field, target, place);
        var game = named.Game;
        var fins = EliminationRaceManager.Instance.EliminationEnvironment.sharksManager.sharks;
        var rivals = named.Spots.Skip(target).Where(spot => !spot.IsMainPlayer).ToList();
        Assert.Equal(field - target - (place >= target ? 1 : 0), rivals.Count);

        // The camera moves on, or stays where it stands for a player who is out, as the fins dive.
        var (clock, sunk) = (0f, new HashSet<EliminationRacePlayerSpot>());
        float? zoom = null;
        // Where the camera stays back over the water: one that closes in on the player takes the names away.
        void AssertOverRings()
        {
            foreach (var rival in sunk.Where(rival => place >= target && rival.nameText.Alpha > 0.05f))
                Assert.True(
                    Rings(rival) > 0,
                    $"The name of {rival.Index + 1} shows at {rival.nameText.Alpha:0.00} over bare water, {clock:0.00} s in."
                );
        }
        game.WaitUntil(
            () =>
            {
                clock += game.FrameTime;
                zoom ??= fins.All(fin => !fin.Node.ActiveInHierarchy) ? clock : null;
                foreach (var rival in rivals.Where(rival => rival.FxSplash.ActiveInHierarchy && zoom is null))
                {
                    sunk.Add(rival);
                    Assert.True(
                        rival.nameText.Node.ActiveInHierarchy && rival.nameText.Alpha > 0.99f,
                        $"The name of {rival.Index + 1}, gone under, shows at {rival.nameText.Alpha:0.00} before the camera moves on."
                    );
                }
                AssertOverRings();
                return clock >= zoom + Fade / 2;
            },
            seconds: 10
        );
        Assert.Equal(rivals.Count, sunk.Count);
        // Halfway through the fade every rival's name still shows, faintly; a frame past its end, none does.
        foreach (var rival in rivals)
            Assert.True(
                rival.nameText.Alpha is > 0.05f and < 0.95f,
                $"Halfway through the fade the name of {rival.Index + 1} shows at {rival.nameText.Alpha:0.00}."
            );
        var end = clock + Fade / 2;
        game.WaitUntil(
            () =>
            {
                clock += game.FrameTime;
                AssertOverRings();
                return clock > end;
            },
            seconds: 2
        );
        game.Frames();
        foreach (var rival in rivals)
            Assert.True(
                rival.nameText.Alpha < 0.01f,
                $"The name of {rival.Index + 1} still shows at {rival.nameText.Alpha:0.00} when the fade is over."
            );
    }

    /// <summary>Of the 1920 tall screen: the room that the field keeps above the tally's lines.</summary>
    private const float Clearance = 16;

    /// <summary>A round closed with the player at a place, once the result has named the field on the water.</summary>
    private sealed class NamedField : IDisposable
    {
        public Playtest Game { get; }
        public EliminationRaceScreen Result { get; }

        /// <summary>The camera over the water, by which the field is seen on the screen.</summary>
        public Camera Camera { get; }

        /// <summary>The spots of the round's field, from the winner's down.</summary>
        public List<EliminationRacePlayerSpot> Spots { get; }

        public NamedField(int field, int target, int place)
        {
            Game = ClosedRound.Launch(field, target, place);
            var scene = EliminationRaceManager.Instance.EliminationEnvironment;
            (Result, Camera, Spots) = (
                Game.Find<EliminationRaceScreen>(),
                scene.cameraContainer.Require<Camera>(),
                [.. scene.eliminationRacePlayerSpots.Take(field)]
            );
            // A fixture that fails as it is set up is not disposed by the test's using: the game is closed here.
            try
            {
                Game.WaitUntil(() => Spots[0].nameText.Node.ActiveInHierarchy, seconds: 10);
            }
            catch
            {
                Game.Dispose();
                throw;
            }
        }

        public void Dispose() => Game.Dispose();
    }

    /// <summary>On the screen: the room kept above the tally's lines.</summary>
    private static float TallyTop => (RoundResultPage.TallyTop + Clearance) * Screen.Height / 1920;

    /// <summary>On the screen: the tally and the buttons under it, which nothing on the water may show through.</summary>
    private static Rect[] Covers(EliminationRaceScreen result, Button exit) =>
        [
            ((RectNode)result.scoreGroup).ScreenRect,
            result.DoubleRewardButton.RectNode.ScreenRect,
            exit.RectNode.ScreenRect,
        ];

    /// <summary>The rings spreading on the water about a spot, of its own or of its splash.</summary>
    private static int Rings(EliminationRacePlayerSpot spot) => Rings(spot.Node);

    private static int Rings(Node about) =>
        about
            .GetAllInChildren<ParticleSystem>()
            .Where(system => system.Sprite == ParticleSprites.Ring)
            .Sum(system => system.ParticleCount);

    private static bool Afloat(EliminationRacePlayerSpot spot) =>
        spot.ownFloat!.Position.Y > spot.Node.Position.Y - 0.1f;
}
