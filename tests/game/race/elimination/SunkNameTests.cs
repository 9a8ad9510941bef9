using DariVor.Content.Race;

namespace DariVor.Tests;

/// <summary>What a rival who is out leaves on the water when it goes under.</summary>
public sealed partial class SunkNameTests
{
    /// <summary>How long the names take to fade once the camera moves on.</summary>
    private const float Fade = 0.5f;

    [Theory]
    [InlineData(32, 16, 4)]
    [InlineData(32, 16, 25)]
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
        game.Seconds(Fade / 2);
        game.Frames();
        foreach (var rival in rivals)
            Assert.True(
                rival.nameText.Alpha < 0.01f,
                $"The name of {rival.Index + 1} still shows at {rival.nameText.Alpha:0.00} when the fade is over."
            );
    }

    /// <summary>Of the 1920 tall screen: the room that the field keeps above the tally's lines.</summary>
    private const float Clearance = 16;

    [Theory]
    [InlineData(32, 1, 20)]
    [InlineData(16, 8, 13)]
    public void A_rival_leaves_its_float_where_it_went_under_unless_the_tally_rises_over_it(
        int field,
        int target,
        int place
    )
    {
        using var named = new NamedField(field, target, place);
        var (game, result, camera) = (named.Game, named.Result, named.Camera);
        game.Seconds(0.6f);
        var rivals = named.Spots.Skip(target).Where(spot => !spot.IsMainPlayer).ToList();
        var stood = rivals.ToDictionary(
            rival => rival,
            rival => (Float: SceneOnScreen.Drawn(camera, rival.leftAfloat!), Name: NameOnScreen(camera, rival))
        );

        var exit = game.WaitForResult();
        // Where each comes to rest: looked at while they still drift and turn, floats all posed alike would lie a
        // little apart for having gone under at different times.
        game.WaitUntil(Settled(rivals.Select(rival => rival.leftAfloat!).ToList()), seconds: 10);
        var covers = Covers(result, exit);
        var left = new List<EliminationRacePlayerSpot>();
        foreach (var rival in rivals)
        {
            var (afloat, (before, name)) = (rival.leftAfloat!, stood[rival]);
            if (Afloat(rival))
            {
                // Drifted off no farther than half its own width from where it stood, whole, and clear of the tally
                // and its buttons.
                var now = SceneOnScreen.Drawn(camera, afloat);
                Assert.True(
                    Vector2.Distance(now.Center, before.Center) < before.Width / 2 && !covers.Any(now.Overlaps),
                    $"The float of {rival.Index + 1} stood at {before} and is now at {now}, under {string.Join(", ", covers.Where(now.Overlaps))}."
                );
                left.Add(rival);
            }
            else
                Assert.True(
                    name.Y < TallyTop,
                    $"The float of {rival.Index + 1} went under with its name at {name}, clear above the tally at {TallyTop:0}."
                );
        }
        Assert.True(
            left.Count > rivals.Count / 2,
            $"Of {rivals.Count} rivals out, {left.Count} leave a float on the water."
        );
        // Each lies as its racer left it, turned apart from the float nearest it on the water: a field of floats
        // turned alike reads as a pattern, not as what riders left.
        foreach (var rival in left)
        {
            var nearest = left.Where(other => other != rival).MinBy(other => Apart(rival, other))!;
            var turned = Pose(rival).AngleTo(Pose(nearest));
            Assert.True(
                turned >= PosesApart,
                $"The float of {rival.Index + 1} lies only {turned:0.0} degrees turned from that of {nearest.Index + 1} beside it."
            );
        }
    }

    /// <summary>The least that two floats side by side lie turned apart, in degrees, for the eye to tell them apart.</summary>
    private const float PosesApart = 10;

    /// <summary>Whether none of the floats has drifted or turned since the frame before: bobbing on the swell goes on.</summary>
    private static Func<bool> Settled(List<Node> floats)
    {
        var before = new List<(float, float, Quaternion)>();
        return () =>
        {
            var now = floats
                .Select(afloat => (afloat.LocalPosition.X, afloat.LocalPosition.Z, afloat.LocalRotation))
                .ToList();
            var still = now.SequenceEqual(before);
            before = now;
            return still;
        };
    }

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

    private static float Apart(EliminationRacePlayerSpot one, EliminationRacePlayerSpot other) =>
        Vector3.Distance(one.Node.Position, other.Node.Position);

    private static Quaternion Pose(EliminationRacePlayerSpot spot) => spot.leftAfloat!.LocalRotation;

    private static bool Afloat(EliminationRacePlayerSpot spot) =>
        spot.leftAfloat!.Position.Y > spot.Node.Position.Y - 0.1f;

    private static Rect NameOnScreen(Camera camera, EliminationRacePlayerSpot spot) =>
        SceneOnScreen.OnScreen(camera, spot.nameText.RectNode, SceneOnScreen.Outlined(spot.nameText));
}
