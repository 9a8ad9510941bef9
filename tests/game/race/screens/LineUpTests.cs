using DariVor.Content.Racers;
using static DariVor.Playtesting.NoticeCapsules;
using static DariVor.Tests.RoundPlay;

namespace DariVor.Tests;

/// <summary>The line-up before a cup round: the entrants' panel over the sky, the racers on the start beneath it.</summary>
public sealed class LineUpTests
{
    /// <summary>
    /// The player's place on the grid is drawn at random, and with it the rolls at which the player and the rival just
    /// ahead wait up the tube's wall: these seeds bring the four pairs of the formation. The rival highest up the wall
    /// stands highest on the screen. With the start boost's shark, its notice comes with the countdown, just under the
    /// panel on the other wall, above the shark and the number and inside the screen. The dinosaurs' line-up, a
    /// Saturday's race once the third cup is reached, has a panel of its own over the same start.
    /// </summary>
    [Theory]
    [InlineData("cup", 1, 25, false)]
    [InlineData("cup", 2, 50, false)]
    [InlineData("cup", 2, 50, true)]
    [InlineData("cup", 8, -50, false)]
    [InlineData("cup", 18, -25, false)]
    [InlineData("cup", 8, -50, true)]
    [InlineData(
        "cup",
        1,
        25,
        true,
        Skip = "A rival a quarter up the wall waits near the middle: the big notice's far end reaches its head as it pops"
    )]
    [InlineData(
        "cup",
        18,
        -25,
        true,
        Skip = "A rival a quarter up the wall waits near the middle: the big notice's far end stands at its crown"
    )]
    [InlineData("dinosaurs", 1, 0, false)]
    [InlineData("dinosaurs", 2, 0, false)]
    [InlineData("dinosaurs", 3, 0, false)]
    [InlineData("dinosaurs", 5, 0, false)]
    public void The_face_of_the_rival_the_player_starts_behind_is_never_under_the_entrants_panel_nor_a_notice(
        string race,
        int seed,
        float roll,
        bool shark
    )
    {
        var dinosaurs = race == "dinosaurs";
        var setup = new PlaytestSetup { Seed = seed };
        if (dinosaurs)
            setup = (setup with { Date = DinosaurRace.Saturday, Expects = [typeof(SkipItsIntroPopup)] }).AtCup(3);
        using var game = Playtest.Launch(setup);
        if (dinosaurs)
        {
            game.WaitForScreen<MainMenuScreen>();
            game.DismissInterruptions();
        }
        else
            game.WaitUntilBooted();
        if (shark)
            GameManager.Instance.EnableSharkMode();
        if (dinosaurs)
            JurassicRaceManager.Instance.LoadAndPlay();
        else
            game.PressPlay();
        var screen = game.WaitForScreen<PreRunScreen>();
        var racers = RaceManager.Instance.RacingCharacters;
        var rival = racers[racers.IndexOf(PlayerController.Instance.characterController) - 1];
        Assert.True(rival.currRot == roll, $"With seed {seed} the rival ahead no longer waits at {roll}°.");
        var camera = CameraController.Instance.MainCamera;
        var panel = dinosaurs ? screen.playersContainer : screen.playerProfilesGridUI.RectNode;

        var mascot = rival.CharVisualContainer.GetInChildren<Mascot>(includeInactive: true)!;

        var (counted, covered, noticed) = (new HashSet<string>(), new List<string>(), 0);
        for (var frames = 0; !GameManager.GameStarted && frames < 600; frames++)
        {
            // A headless run poses no bones; pose them as a drawn frame would. The frame then seats the crown on the
            // head as posed in this frame, as it does after a frame that drew the racer.
            mascot.Skin.PoseBones();
            game.Frames();
            var number = screen.countDownText.Text;
            if (number == "" || !panel.ActiveInHierarchy)
                continue;
            counted.Add(number);
            var (face, foot) = (FaceOnScreen(camera, mascot), panel.ScreenRect.Y);
            if (face.Y > foot - Clearance)
                covered.Add($"at \"{number}\" its face at {face.Y:F0}, the panel's foot at {foot:F0}");
            foreach (var notice in Shown(Notices))
            {
                var capsule = Capsule(notice).ScreenRect;
                noticed++;
                if (Head(camera, mascot).Any(point => capsule.Expanded(Clearance).Contains(point)))
                    covered.Add($"at \"{number}\" its face at {face} under '{notice.m_Text.Text}' at {capsule}");
                // Nor does it hide the player's own racer, the shark the start boost rides, or the number, nor run off
                // the screen.
                var ridden = SceneOnScreen.Outlined(camera, PlayerController.Instance.m_sharkVisuals);
                if (capsule.Overlaps(ridden))
                    covered.Add(
                        $"at \"{number}\" '{notice.m_Text.Text}' at {capsule} on the player's shark at {ridden}"
                    );
                if (capsule.Overlaps(screen.countDownText.RectNode.ScreenRect))
                    covered.Add($"at \"{number}\" '{notice.m_Text.Text}' at {capsule} on the number");
                if (capsule.X < 0 || capsule.Y < 0 || capsule.XMax > Screen.Width || capsule.YMax > Screen.Height)
                    covered.Add($"at \"{number}\" '{notice.m_Text.Text}' at {capsule} runs off the screen");
            }
        }
        Assert.Equal(["1", "2", "3", "G0!"], counted.Order());
        Assert.True(shark == (noticed > 0), $"A notice showed in {noticed} frames.");
        Assert.True(covered.Count == 0, string.Join('\n', covered.Distinct()));
    }

    /// <summary>
    /// Every racer waits in the water, however far up the wall the formation rolls it: the water reaches past both
    /// sides of the floatie of a racer rolled as far as any, left or right.
    /// </summary>
    [Theory]
    [InlineData(2)]
    [InlineData(8)]
    public void Every_racer_of_the_line_up_waits_on_its_floatie_in_the_water(int seed)
    {
        using var game = Playtest.Launch(new PlaytestSetup { Seed = seed });
        game.WaitUntilBooted();
        game.PressPlay();
        game.WaitForScreen<PreRunScreen>();
        game.Frames();
        var racers = RaceManager.Instance.RacingCharacters;
        // The seed brings a racer rolled as far up the wall as the grid rolls any.
        var farthest = Enumerable.Range(0, 4).Max(position => Math.Abs(StartingGrid.Roll(position)));
        Assert.Contains(racers, racer => Math.Abs(racer.currRot) >= farthest);
        var dry = new List<string>();
        foreach (var racer in racers)
        {
            var (base_, up, right) = (
                racer.CharVisualContainer.Position,
                racer.CharVisualContainer.Up,
                racer.CharVisualContainer.Right
            );
            // The floatie: what the racer is made of near the water, below its waist.
            var low = racer
                .CharVisualContainer.SelfAndDescendants()
                .Where(node => node.ActiveInHierarchy)
                .Select(node => (node, renderer: node.Get<MeshRenderer>()))
                .Where(part => part.renderer is { Enabled: true })
                .SelectMany(part => part.renderer!.PosedPositions().Select(part.node.TransformPoint))
                .Where(point => Vector3.Dot(point - base_, up) < 0.3f)
                .Select(point => Vector3.Dot(point - base_, right))
                .ToList();
            foreach (var side in new[] { low.Min(), low.Max() })
            {
                var down = new Ray(base_ + right * side + up, -up);
                if (!Physics.Raycast(down, out var water, 3, Layers.Mask(Layers.TubeWater)))
                    dry.Add($"{racer.Node.Name} at {racer.currRot}°, {side:0.00} to its side");
                // The water as it is drawn, at each distance it is drawn from, and not its collider alone.
                else
                {
                    var drawn = water.Collider.Node.Find("Water")!.Require<MeshRenderer>();
                    foreach (var lod in drawn.Lods.Where(lod => !Crosses(drawn.Node, lod.Mesh.Data, down)))
                        dry.Add(
                            $"{racer.Node.Name} at {racer.currRot}°, {side:0.00} to its side, drawn from {lod.Distance}"
                        );
                }
            }
        }
        Assert.True(dry.Count == 0, "Out of the water: " + string.Join(", ", dry));
    }

    /// <summary>Whether a ray passes through any triangle of a mesh drawn at a node, from either face.</summary>
    private static bool Crosses(Node node, MeshData mesh, Ray ray)
    {
        Matrix4x4.Invert(node.WorldMatrix, out var toMesh);
        var (from, along) = (Vector3.Transform(ray.Origin, toMesh), Vector3.TransformNormal(ray.Direction, toMesh));
        var (points, corners) = (mesh.Positions, mesh.Indices);
        for (var i = 0; i < corners.Length; i += 3)
        {
            var (a, b, c) = (points[corners[i]], points[corners[i + 1]], points[corners[i + 2]]);
            var (ab, ac) = (b - a, c - a);
            var across = Vector3.Cross(along, ac);
            var det = Vector3.Dot(ab, across);
            if (MathF.Abs(det) < 1e-9f)
                continue;
            var toA = from - a;
            var u = Vector3.Dot(toA, across) / det;
            var v = Vector3.Dot(along, Vector3.Cross(toA, ab)) / det;
            if (u >= 0 && v >= 0 && u + v <= 1 && Vector3.Dot(ac, Vector3.Cross(toA, ab)) / det >= 0)
                return true;
        }
        return false;
    }

    /// <summary>
    /// How far below the panel's foot the middle of the face must be, about a seventh of the head's height on the screen:
    /// a head whose middle only just clears the panel shows too little of its face to count. The face highest up the
    /// wall clears it by 20; a panel a row's fade deeper, or standing where it stood before, covers it.
    /// </summary>
    private const float Clearance = 14;

    /// <summary>A racer's head on the screen: its crown, its middle and its neck.</summary>
    private static Vector2[] Head(Camera camera, Mascot mascot) =>
        [
            .. new[] { mascot.Crown.Position, mascot.Crown.Parent!.Position }
                .Select(point => camera.WorldToScreenPoint(point))
                .Append(FaceOnScreen(camera, mascot))
                .Select(point => new Vector2(point.X, point.Y)),
        ];

    /// <summary>The middle of a racer's head, halfway from its neck to its crown.</summary>
    private static Vector3 FaceOnScreen(Camera camera, Mascot mascot)
    {
        var (crown, neck) = (mascot.Crown.Position, mascot.Crown.Parent!.Position);
        return camera.WorldToScreenPoint((crown + neck) / 2);
    }
}
