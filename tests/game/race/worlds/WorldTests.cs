using DariVor.Content.Track;
using DariVor.Content.Worlds;
using DariVor.Features.SkipIts;
using DariVor.Playtesting;

namespace DariVor.Tests;

public sealed class WorldTests
{
    private static WorldManager Worlds => WorldManager.Instance;

    [Fact]
    public void The_loaded_world_is_ready_at_once_and_another_replaces_it_later()
    {
        using var game = Launch.Booted();
        var ready = 0;
        EventBus.OnEnvironmentLoad += () => ready++;
        var first = Worlds.Environment!.FinishEnvironment!;

        Trindle.SceneManager.Instance.LayTrack(null, 1200);
        Worlds.LoadWorldEnvironment(WorldIds.Lagoon);
        Assert.Equal(1, ready);
        AssertStandsAtTheFinish(first);

        Worlds.LoadWorldEnvironment(WorldIds.Glacier);
        Assert.Equal(1, ready);
        game.Seconds(1);
        Assert.Equal(2, ready);
        Assert.False(first.Exists());
        AssertStandsAtTheFinish(Worlds.Environment.FinishEnvironment!);
    }

    /// <summary>A new world's first frame on show would otherwise build all its scenes' meshes on the game's thread.</summary>
    [Fact]
    public void A_new_world_joins_once_its_scenes_meshes_are_built_on_the_side()
    {
        using var game = Launch.Booted();
        var ready = 0;
        EventBus.OnEnvironmentLoad += () => ready++;
        // Declared to the builder, which a headless run never sets going again: the world's meshes wait there unbuilt.
        _ = MeshBuilder.BuildAhead();
        Trindle.SceneManager.Instance.LayTrack(null, 1200);

        Worlds.LoadWorldEnvironment(WorldIds.Glacier);
        game.Seconds(0.3f);
        Assert.True(ready == 0, "The world joined while its meshes were still to be built.");

        // Built as a drawn frame's worker builds them, each scene joins well within its wait.
        for (var frame = 0; ready == 0 && frame < 15; frame++)
        {
            MeshBuilder.BuildAll();
            game.Frames();
        }
        Assert.Equal(1, ready);
    }

    [Fact]
    public void The_start_scenery_is_hidden_once_left_behind_and_is_back_for_the_menu()
    {
        using var game = Launch.Booted();
        game.StartRace();
        var deck = Worlds.Environment!.StartEnvironment!.Node.Children[0];

        game.Seconds(2);
        Assert.True(deck.ActiveSelf);
        game.Seconds(2);
        Assert.False(deck.ActiveSelf);

        GameManager.Instance.GameAborted();
        EliminationRaceManager.Instance.LeaveToMainMenu();
        game.WaitForScreen<MainMenuScreen>();
        Assert.True(deck.ActiveSelf);
    }

    [Fact]
    public void The_next_round_starts_beside_the_start_scenery_and_leaves_it_behind_again()
    {
        using var game = Playtest.Launch();
        game.StartRace();
        var deck = Worlds.Environment!.StartEnvironment!.Node.Children[0];
        game.Seconds(4);
        EliminationRaceManager.Instance.ForceCompleteRace(4);

        EliminationRaceManager.Instance.LeaveToNextRace();
        game.WaitForScreen<PreRunScreen>();
        Assert.True(deck.ActiveSelf);

        game.WaitForRaceStart();
        game.Seconds(4);
        Assert.False(deck.ActiveSelf);
    }

    [Fact]
    public void No_model_in_any_world_grows_more_complex_further_off()
    {
        // Every world as the game builds it, with its track, racers and one-off scenery: a farther level with more
        // triangles than a nearer one would cost the frame rate exactly where nobody can see the detail.
        using var game = Launch.Booted();
        var grown = new HashSet<string>();
        var seen = new HashSet<Mesh>();
        foreach (var world in typeof(WorldIds).GetFields().Select(field => (string)field.GetValue(null)!))
        {
            Trindle.SceneManager.Instance.LayTrack(null, 1200);
            Worlds.LoadWorldEnvironment(world);
            game.Seconds(1);
            foreach (var renderer in Scenes.FindAll<MeshRenderer>(includeInactive: true))
            {
                if (renderer.Lods is [] || !seen.Add(renderer.Mesh))
                    continue;
                var triangles = renderer
                    .Lods.Select(lod => lod.Mesh)
                    .Prepend(renderer.Mesh)
                    .Select(mesh => mesh.Data.Indices.Length / 3)
                    .ToArray();
                if (triangles.Zip(triangles.Skip(1)).Any(pair => pair.Second > pair.First))
                    grown.Add($"{world} {renderer.Node.Path}: {string.Join(", ", triangles)}");
            }
        }
        Assert.Empty(grown);
    }

    /// <summary>
    /// In the line-up of every cup's world, on a few tracks, and of the dinosaurs' race, from its start to the race's, the
    /// camera's view holds no prop of the start scenery that the top of the screen cuts off, nor, in a cup's, one that a
    /// side cuts off: what stands in the picture stands in it whole.
    /// </summary>
    [Fact]
    public void No_prop_of_the_start_is_cut_off_by_an_edge_of_the_view_in_the_line_up()
    {
        var cut = new List<string>();
        var cups = DariVor.Content.Cups.CupList.Build().CupSettings.Count;
        var starts = Enumerable
            .Range(1, cups)
            .SelectMany(cup => ((int[])[1, 2, 3]).Select(seed => (Cup: cup, Seed: seed, Dinosaurs: false)))
            .Append((Cup: 3, Seed: 1, Dinosaurs: true));
        foreach (var (cup, seed, dinosaurs) in starts)
        {
            // The dinosaurs race on a Saturday, once the third cup is reached.
            var setup = dinosaurs
                ? new PlaytestSetup { Date = new(2026, 3, 14, 10, 0, 0), Expects = [typeof(SkipItsIntroPopup)] }
                : new PlaytestSetup { Seed = seed };
            using var game = Playtest.Launch(setup.AtCup(cup));
            game.WaitForClearMenu();
            game.DismissInterruptions();
            if (dinosaurs)
                JurassicRaceManager.Instance.LoadAndPlay();
            else
                game.PressPlay();
            game.WaitForScreen<PreRunScreen>();
            game.Seconds(0.5f);
            // Through the countdown, as the camera settles and zooms, until the race starts. The dinosaurs' line-up
            // looks out through the start gate, whose posts stand at the screen's sides and hide what the sides cut.
            for (; !GameManager.GameStarted; game.Seconds(0.25f))
                cut.AddRange(CutOff(seed, sides: !dinosaurs));
        }
        Assert.True(cut.Count == 0, string.Join('\n', cut.Distinct()));
    }

    /// <summary>
    /// The start land's trees, to the edge of their shadows, and its water stand on its level top a step in from the rim:
    /// nothing hangs over the cliff.
    /// </summary>
    [Fact]
    public void What_stands_on_the_start_land_stands_inside_its_rim()
    {
        const float Margin = 1;
        using var game = Launch.Booted();
        var summit = Worlds.Environment!.StartEnvironment!.Node.Find("Summit")!;
        // The level top of each of its tables: the triangles whose corners all lie at the land's height, seen from above.
        var top = summit
            .Children.Where(node => node.Name == "Land")
            .SelectMany(table =>
            {
                var data = table.Require<MeshRenderer>().Mesh.Data;
                return data
                    .Indices.Chunk(3)
                    .Select(corners =>
                        Array.ConvertAll(
                            corners,
                            i => summit.InverseTransformPoint(table.TransformPoint(data.Positions[i]))
                        )
                    );
            })
            .Where(corners => corners.All(corner => corner.Y > -0.05f))
            .Select(corners => Array.ConvertAll(corners, corner => new Vector2(corner.X, corner.Z)))
            .ToList();
        var around = Enumerable
            .Range(0, 12)
            .Select(i => new Vector2(MathF.Cos(i * MathF.PI / 6), MathF.Sin(i * MathF.PI / 6)) * Margin)
            .ToArray();
        var over = summit
            .SelfAndDescendants()
            .Where(node => node.Name is "Shadow" or "Lake" or "Cove")
            .Where(node =>
                node.Require<MeshRenderer>()
                    .Mesh.Data.Positions.Select(point => summit.InverseTransformPoint(node.TransformPoint(point)))
                    .SelectMany(point => around.Select(step => new Vector2(point.X, point.Z) + step))
                    .Any(point => !top.Any(triangle => Inside(point, triangle)))
            )
            .Select(node => $"{node.Path} at {summit.InverseTransformPoint(node.Position)}")
            .ToList();
        Assert.True(over.Count == 0, string.Join('\n', over));

        static bool Inside(Vector2 point, Vector2[] triangle)
        {
            float Side(Vector2 a, Vector2 b) => (b.X - a.X) * (point.Y - a.Y) - (b.Y - a.Y) * (point.X - a.X);
            var (ab, bc, ca) = (
                Side(triangle[0], triangle[1]),
                Side(triangle[1], triangle[2]),
                Side(triangle[2], triangle[0])
            );
            return (ab >= 0 && bc >= 0 && ca >= 0) || (ab <= 0 && bc <= 0 && ca <= 0);
        }
    }

    /// <summary>
    /// The start land stands on the ground, from the pool of a short track in view: on most tracks a pillar of rock runs
    /// from inside the land's rock to under the ground at the finish, where the land overhangs it; on none does a
    /// stretch of the track, coming back under the land lower down, run into that rock.
    /// </summary>
    [Fact]
    public void The_start_land_stands_on_rock_down_to_the_ground_clear_of_the_track()
    {
        // A racer on the rim, and the camera behind them.
        const float RidingRoom = 7;
        const int Tracks = 12;
        using var game = Launch.Booted();
        var (amiss, standing, laid) = (new List<string>(), 0, 0);
        foreach (var (world, finish) in SurroundingsOfTracks(game, Tracks))
        {
            laid++;
            Worlds.Environment!.UpdateStartPosition();
            var summit = Worlds.Environment.StartEnvironment!.Node.Find("Summit")!;
            var tables = summit
                .Children.Where(node => node.Name is "Land")
                .Select(node => node.Require<MeshRenderer>().LocalBounds.Transformed(node.WorldMatrix))
                .ToList();
            var ground = finish.Position.Y + FatalGround.Level;
            var rock = summit
                .GetAllInChildren<MeshRenderer>()
                .Where(mesh => mesh.Node.ActiveInHierarchy && mesh.Node.Name is not ("Land" or "Shadow"))
                .Select(mesh => (Mesh: mesh, Box: mesh.LocalBounds.Transformed(mesh.Node.WorldMatrix)))
                .Where(part => part.Box.Min.Y < tables.Min(table => table.Min.Y))
                .ToList();
            var stands = rock.Any(part =>
                part.Box.Min.Y < ground
                && tables.Any(table =>
                    table.Min.X < part.Box.Center.X
                    && part.Box.Center.X < table.Max.X
                    && table.Min.Z < part.Box.Center.Z
                    && part.Box.Center.Z < table.Max.Z
                    && part.Box.Max.Y > table.Min.Y
                    && part.Box.Max.Y < table.Max.Y
                )
            );
            standing += stands ? 1 : 0;
            var corners = rock.SelectMany(part =>
                    part.Mesh.Mesh.Data.Positions.Select(point => part.Mesh.Node.TransformPoint(point))
                )
                .ToList();
            foreach (var tube in LevelManager.Instance.Tubes)
            {
                foreach (var at in Enumerable.Range(0, 25).Select(i => tube.FrameAt(i / 24f).Position))
                {
                    if (corners.Any(point => Vector3.Distance(point, at) < RidingRoom))
                        amiss.Add($"{world}: {tube.Node.Name} runs into the rock under the land at {at}.");
                }
            }
        }
        Assert.True(amiss.Count == 0, string.Join('\n', amiss.Distinct().Take(12)));
        Assert.True(standing >= laid * 3 / 4, $"The land stands on the ground on {standing} tracks of {laid}.");
    }

    /// <summary>
    /// A look at the racer finds what may stand in its way by where that thing's node stands, and passes over what
    /// stands further aside than any scenery reaches: no model of any world's start scenery reaches further out from its
    /// node, or a racer falling past it would be hidden behind it with nothing faded.
    /// </summary>
    [Fact]
    public void No_model_of_the_start_scenery_reaches_further_aside_than_a_look_at_the_racer_searches()
    {
        using var game = Launch.Booted();
        var far = new List<string>();
        foreach (var world in typeof(WorldIds).GetFields().Select(field => (string)field.GetValue(null)!))
        {
            Worlds.LoadWorldEnvironment(world);
            game.Seconds(1);
            // A world raced without a start land has nothing here.
            if (Worlds.Environment?.StartEnvironment is not { } start)
                continue;
            foreach (var mesh in start.Node.GetAllInChildren<MeshRenderer>())
            {
                if (!SightLine.IsScenery(mesh))
                    continue;
                var middle = mesh.Node.Position;
                var reach = mesh.Mesh.Data.Positions.Max(point =>
                    Vector2.Distance(
                        new(middle.X, middle.Z),
                        mesh.Node.TransformPoint(point) is var at ? new(at.X, at.Z) : default
                    )
                );
                if (reach > SightLine.Widest)
                    far.Add($"{world} {mesh.Node.Path}: {reach:0} out from its node.");
            }
        }
        Assert.True(far.Count == 0, string.Join('\n', far));
    }

    /// <summary>
    /// The props of the start scenery that an edge of the screen cuts off: the top, or one of the <paramref name="sides"/>.
    /// The land's rim is held to the top alone, as the land runs on past the sides.
    /// </summary>
    private static IEnumerable<string> CutOff(int seed, bool sides)
    {
        var (camera, world) = (CameraController.Instance.MainCamera, Worlds.Environment!.WorldId);
        var start = Worlds.Environment.StartEnvironment!.Node.Path;
        foreach (var renderer in Scenes.FindAll<MeshRenderer>().Where(renderer => renderer.Enabled))
        {
            // What stands on the start scenery: its trees, landmarks and emblem, and the land's own rim, which runs
            // along the start; not the gate.
            var path = renderer.Node.Path;
            var isRim = path.StartsWith(start) && path.EndsWith("/Summit/Land");
            var standsFree = path.StartsWith(start) && (path.Contains("/Prop") || path.Contains("/Emblem"));
            if (!isRim && !standsFree)
                continue;
            var data = renderer.Mesh.Data;
            var seen = Array.ConvertAll(
                data.Positions,
                point => camera.WorldToViewportPoint(renderer.Node.TransformPoint(point))
            );
            // The edges of its surface in front of the camera.
            var edges = Enumerable
                .Range(0, data.Indices.Length)
                .Select(i => (From: seen[data.Indices[i]], To: seen[data.Indices[i - i % 3 + (i + 1) % 3]]))
                .Where(edge => edge is { From.Z: > 0, To.Z: > 0 })
                .ToList();
            if (edges.Any(edge => Crosses(edge.From.Y, edge.To.Y, edge.From.X, edge.To.X, 1)))
                yield return $"{world}, seed {seed}: {path} is cut off by the top of the view.";
            else if (
                sides
                && standsFree
                && edges.Any(edge =>
                    Crosses(edge.From.X, edge.To.X, edge.From.Y, edge.To.Y, 0)
                    || Crosses(edge.From.X, edge.To.X, edge.From.Y, edge.To.Y, 1)
                )
            )
                yield return $"{world}, seed {seed}: {path} at {renderer.Node.Position} is cut off by a side of the view.";
        }

        // Whether an edge crosses the screen's edge at that height or breadth, on the screen.
        static bool Crosses(float from, float to, float alongFrom, float alongTo, float at) =>
            (from - at) * (to - at) < 0 && Maths.Lerp(alongFrom, alongTo, (at - from) / (to - from)) is >= 0 and <= 1;
    }

    [Fact]
    public void No_tower_rises_out_of_the_top_of_the_view_over_the_pool()
    {
        // Where the camera comes to rest after the dive, turning as it watches the splash.
        using var game = Launch.Booted();
        var eye = new Node("Eye").Spawn();
        var camera = eye.Add(new Camera { FieldOfView = 85 });
        var looming = new List<string>();
        foreach (var (world, finish) in SurroundingsOfTracks(game))
        {
            eye.Position = finish.TransformPoint(PoolModel.Centre + Vector3.Up * 1.5f);
            for (var yaw = -60; yaw <= 60; yaw += 30)
            {
                eye.Rotation = finish.Rotation * Quaternion.Euler(15, yaw, 0);
                foreach (var box in Props(finish, "Towers"))
                {
                    var top = camera.WorldToViewportPoint(box.Center with { Y = box.Max.Y });
                    if (top is { Z: > 0, Y: > 1, X: > 0 and < 1 })
                        looming.Add($"{world}, {yaw}°: {finish.InverseTransformPoint(box.Center)}");
                }
            }
        }
        Assert.Empty(looming);
    }

    [Fact]
    public void Every_stretch_the_pool_camera_sees_stands_on_a_pylon_and_no_row_of_them_stands_behind_the_crowd()
    {
        // The camera circles the racer in the pool from the dive until the verdict, wherever in the pool it came up, and
        // gazes up off the water while the racer is under. A pylon under every stretch it saw stood with the next, a
        // score of them, as a fence against the sky behind the crowd and the medal; without them the slide hung in the
        // sky. Near the pool one sturdy pylon carries a span of the slide: a stretch stands within half a span of one
        // where the ground below is open, and never as far as a whole span, which leaves room for a stretch over the
        // slide or by the island, where none may stand. A stretch is looked at where the pylon that carries it is drawn,
        // and not over the island, which is seen whole and stands low. In the middle of the picture stand no more than
        // the slide drawn there needs: one a span, one more for each piece of it that crosses the picture, and one at the
        // edge of what is drawn.
        const float drawn = 240,
            span = 160,
            island = 80;
        using var game = Launch.Booted();
        var eye = new Node("Eye").Spawn();
        var camera = eye.Add(new Camera { FieldOfView = 85 });
        var queue = new RenderQueue();
        var faults = new List<string>();
        foreach (var (world, finish) in SurroundingsOfTracks(game, tracks: 24))
        {
            var pylons = finish.Find("Pylons")!;
            var line = LevelManager
                .Instance.Tubes.SelectMany(tube =>
                    Enumerable
                        .Range(0, (int)(tube.Length / 8) + 1)
                        .Select(i => tube.FrameAt(i * 8 / tube.Length).Position)
                )
                .ToList();
            foreach (var along in (float[])[-1, 0, 1])
            {
                eye.Position = finish.TransformPoint(
                    PoolModel.Centre + new Vector3(0, 1.5f, along * PoolModel.Size.Z / 2)
                );
                var near = pylons
                    .Children.Where(pylon => Vector3.Distance(pylon.Position, eye.Position) < drawn)
                    .ToList();
                for (var yaw = 0; yaw < 360; yaw += 30)
                    foreach (var pitch in (int[])[-20, 15])
                    {
                        eye.Rotation = finish.Rotation * Quaternion.Euler(pitch, yaw, 0);
                        queue.Gather(new(eye.Position, eye.Rotation, camera.DrawView.Projection), ~0);
                        // Behind the crowd and the medal: anywhere but the sides of the picture.
                        var behind = queue
                            .Items.ToArray()
                            .Where(item => item.Renderer.Node.IsWithin(pylons))
                            .Select(item => pylons.Children.First(pylon => item.Renderer.Node.IsWithin(pylon)))
                            .Distinct()
                            .Count(pylon =>
                                camera.WorldToViewportPoint(pylon.Position) is { X: > 0.2f and < 0.8f, Z: > 0 }
                            );
                        var (middle, pieces, wasInTheMiddle) = (0, 0, false);
                        foreach (var point in line)
                        {
                            var seen = camera.WorldToViewportPoint(point);
                            var isInTheMiddle =
                                Vector3.Distance(point, eye.Position) < drawn
                                && seen is { Z: > 0, X: > 0.2f and < 0.8f };
                            (middle, pieces, wasInTheMiddle) = (
                                middle + (isInTheMiddle ? 1 : 0),
                                pieces + (isInTheMiddle && !wasInTheMiddle ? 1 : 0),
                                isInTheMiddle
                            );
                            if (
                                seen is not { Z: > 0, X: >= 0 and <= 1, Y: >= 0 and <= 1 }
                                || Vector3.Distance(point, eye.Position) > drawn - span / 2
                                || Flat(point, finish.TransformPoint(PoolModel.Centre)) < island
                            )
                                continue;
                            var gap = near.Count == 0 ? float.MaxValue : near.Min(pylon => Flat(pylon.Position, point));
                            if (gap >= span)
                                faults.Add($"{world}, {yaw}°: hangs {gap:0} m from a pylon");
                        }
                        // The line is drawn a point every 8 m.
                        if (behind > 1 + pieces + middle * 8 / span)
                            faults.Add(
                                $"{world}, {yaw}°: a fence of {behind} pylons before {middle * 8} m of slide in {pieces}"
                            );
                    }
            }
        }
        Assert.Empty(faults.Distinct());
    }

    private static float Flat(Vector3 a, Vector3 b) => float.Hypot(a.X - b.X, a.Z - b.Z);

    [Fact]
    public void No_pylon_stands_in_the_pool_on_its_island_or_among_the_crowd()
    {
        // A pylon's column reaches all the way down from the slide, and one under a stretch high over the pool stood in
        // its water, on its deck and through the stand.
        using var game = Launch.Booted();
        var faults = new List<string>();
        foreach (var (world, finish) in SurroundingsOfTracks(game, tracks: 12))
        {
            var side = finish.Find("Pool side")!;
            var kept = ((string[])["Island", "Water", "Crowd"])
                .SelectMany(part => side.Find(part)!.GetAllInChildren<MeshRenderer>())
                .Select(part => Footprint(finish, part))
                .ToList();
            Assert.InRange(kept.Count, 3, int.MaxValue);
            foreach (var pylon in finish.Find("Pylons")!.Children)
            {
                var foot = Footprint(finish, [.. pylon.GetAllInChildren<MeshRenderer>()]);
                if (kept.Exists(area => Meet(area, foot)))
                    faults.Add($"{world}: a pylon at {finish.InverseTransformPoint(pylon.Position)}");
            }
        }
        Assert.True(faults.Count == 0, string.Join("\n", faults));
    }

    // The ground that parts of the finish's setting cover, seen from above.
    private static Vector2[] Footprint(Node finish, params MeshRenderer[] parts)
    {
        Matrix4x4.Invert(finish.WorldMatrix, out var local);
        return
        [
            .. parts.SelectMany(part =>
                part.PosedPositions()
                    .Select(at => Vector3.Transform(at, part.Node.WorldMatrix * local))
                    .Select(at => new Vector2(at.X, at.Z))
            ),
        ];
    }

    // Two pieces of ground meet unless some direction sets them apart; each is taken as the least convex piece that
    // holds it, which a pylon, a deck, a pool and a stand are, or nearly.
    private static bool Meet(Vector2[] a, Vector2[] b) =>
        Enumerable
            .Range(0, 180)
            .Select(degree => new Vector2(MathF.Cos(degree * MathF.PI / 180), MathF.Sin(degree * MathF.PI / 180)))
            .All(across =>
            {
                var (onA, onB) = (
                    a.Select(at => Vector2.Dot(at, across)).ToList(),
                    b.Select(at => Vector2.Dot(at, across)).ToList()
                );
                return onA.Max() >= onB.Min() && onB.Max() >= onA.Min();
            });

    [Fact]
    public void No_tower_stands_under_the_slide()
    {
        // The race camera looks down ahead along the slide, so a tower under it is a dark column from the foot of the
        // picture up to the racer as the ride comes up on it. Its upper part is what shows from up there: further down,
        // the column widens into the haze.
        const float Shown = 40;
        // The slide's half-width, and a little more.
        const float Clear = 4;
        using var game = Launch.Booted();
        var under = new List<string>();
        foreach (var (world, finish) in SurroundingsOfTracks(game))
        {
            Vector3[] line =
            [
                .. LevelManager.Instance.Tubes.SelectMany(tube =>
                    Enumerable.Range(0, 40).Select(i => tube.FrameAt(i / 40f).Position)
                ),
            ];
            foreach (var tower in finish.Find("Towers")!.GetAllInChildren<MeshRenderer>())
            {
                var axis = tower.Node.Position;
                var points = Array.ConvertAll(tower.Mesh.Data.Positions, tower.Node.TransformPoint);
                var top = points.Max(point => point.Y);
                var reach = points.Where(point => point.Y > top - Shown).Max(point => Apart(point, axis));
                if (Array.Exists(line, point => Apart(point, axis) < reach + Clear))
                    under.Add($"{world}: the tower at {axis}");
            }
        }
        Assert.Empty(under);

        static float Apart(Vector3 a, Vector3 b) => float.Hypot(a.X - b.X, a.Z - b.Z);
    }

    [Fact]
    public void No_flier_hangs_across_a_shortcut()
    {
        using var game = Launch.Booted();
        var inTheWay = new List<string>();
        foreach (var (world, finish) in SurroundingsOfTracks(game))
        {
            var (fliers, survey) = (Props(finish, "Fliers").ToArray(), new TrackSurvey());
            for (
                var (from, to, gain) = survey.BestShortcut;
                gain > 0;
                (from, to, gain) = survey.BestShortcutFrom(from + 10)
            )
            {
                var (start, end) = (SurveyCamera.At(from).Position, SurveyCamera.At(to).Position);
                for (var step = 0f; step <= 1; step += 0.02f)
                {
                    var place = Vector3.Lerp(start, end, step) + Vector3.Up;
                    if (Array.Exists(fliers, flier => flier.Contains(place)))
                        inTheWay.Add($"{world}: the jump from {from:0} to {to:0} meets a flier at {place}");
                }
            }
        }
        Assert.Empty(inTheWay.Distinct());
    }

    [Fact]
    public void No_two_shores_that_overlap_lie_level()
    {
        // The race camera tells apart a few centimetres of depth at the furthest a shore is drawn from; any less and
        // the foam of one and the open water of the other show through each other in stripes.
        const float Apart = 0.05f;
        using var game = Launch.Booted();
        var (alongside, shores) = (new List<string>(), 0);
        foreach (var (world, finish) in SurroundingsOfTracks(game))
        {
            var rings = finish
                .GetAllInChildren<MeshRenderer>()
                .Where(ring => ring.Node.Name == "Shore")
                .Select(ring =>
                    (ring.Node.Position, Reach: ring.LocalBounds.Transformed(ring.Node.WorldMatrix).Size.X / 2)
                )
                .ToArray();
            shores += rings.Length;
            for (var i = 0; i < rings.Length; i++)
                foreach (var (other, reach) in rings[(i + 1)..])
                {
                    var (place, gap) = (rings[i].Position, other - rings[i].Position);
                    if (float.Hypot(gap.X, gap.Z) < rings[i].Reach + reach && MathF.Abs(gap.Y) < Apart)
                        alongside.Add($"{world}: the shores at {place} and {other}");
                }
        }
        Assert.True(shores > 100, $"Only {shores} shores were laid.");
        Assert.Empty(alongside);
    }

    /// <summary>
    /// The surf round whatever stands in a liquid keeps to a few metres from its edge, large island or post: a band of a
    /// share of the size lies round a large island as a flat white sheet across the sea. And a ring meets the open sea
    /// as open water at both its edges: round a rock or an iceberg narrower than its ring the inner edge lies bare on the
    /// sea, where anything paler shows as a milky sheet with a hard edge, or foaming, as a hard white line.
    /// </summary>
    [Fact]
    public void Surf_reaches_a_few_metres_out_and_meets_the_sea_as_open_water()
    {
        // Where the foam of the surf has thinned to nothing, in the shore's own measure from 1 at its edge to 0.
        const float Thinned = 0.74f;
        using var game = Launch.Booted();
        var (wide, bare, worlds) = (new List<string>(), new List<string>(), new HashSet<string>());
        var shapes = new List<string>();
        foreach (var (world, finish) in SurroundingsOfTracks(game))
        {
            var rings = finish.GetAllInChildren<MeshRenderer>().Where(ring => ring.Node.Name == "Shore").ToList();
            // Rings of one shape are drawn together: one shape for each ring would cost every island its own draw.
            var kinds = rings.Select(ring => ring.Mesh).Distinct().Count();
            if (kinds > 6)
                shapes.Add($"{world}: {rings.Count} rings in {kinds} shapes");
            foreach (var ring in rings)
            {
                worlds.Add(world);
                var data = ring.Mesh.Data;
                var outward = data
                    .Positions.Zip(data.Uvs!, (at, uv) => (Reach: float.Hypot(at.X, at.Z), Foam: uv.X))
                    .ToList();
                var thinned = outward.Where(point => point.Reach >= 1 && point.Foam <= Thinned).Min(p => p.Reach);
                // The ring's radius is that of the thing it stands round.
                var radius = ring.Node.WorldScale.X;
                if ((thinned - 1) * radius > 3)
                    wide.Add($"{world}: surf {(thinned - 1) * radius:0.0} wide round a thing of radius {radius:0}");
                var (inner, outer) = (outward.MinBy(p => p.Reach), outward.MaxBy(p => p.Reach));
                if (inner.Foam > 0.01f || outer.Foam > 0.01f)
                    bare.Add(
                        $"{world}: ring of radius {radius:0} meets the sea at {inner.Foam:0.00} and {outer.Foam:0.00}"
                    );
            }
        }
        Assert.Superset(new HashSet<string> { WorldIds.Lagoon, WorldIds.Glacier, WorldIds.Volcano }, worlds);
        Assert.Empty(wide);
        Assert.Empty(bare);
        Assert.Empty(shapes);
    }

    /// <summary>Each world round four drawn tracks: the finish scenery, once it has laid out its props.</summary>
    // A leg's cap hangs about a unit under the slide; under it a stretch of the leg must show going into the water, or
    // the caps read as hung from the slide over the open sea.
    [Fact]
    public void The_menus_slide_stands_high_enough_over_the_sea_for_its_legs_to_show()
    {
        using var game = Launch.Booted();
        var beach = Scenes.Build(WorldList.NeutralMenuScene).Roots[0];
        var sea = beach.Find("Ground")!.Position.Y;
        var tube = beach.Find("Slide")!.Find("Tube")!;
        var lowest = tube.Get<MeshRenderer>()!.Mesh.Data.Positions.Min(point => tube.TransformPoint(point).Y);
        Assert.True(lowest - sea > 1.5f, $"The slide's underside is {lowest - sea:0.00} over the sea.");
    }

    private static IEnumerable<(string World, Node Finish)> SurroundingsOfTracks(Playtest game, int tracks = 4)
    {
        foreach (var world in typeof(WorldIds).GetFields().Select(field => (string)field.GetValue(null)!))
        {
            Worlds.LoadWorldEnvironment(world);
            game.Seconds(1);
            for (var track = 0; track < tracks; track++)
            {
                Trindle.SceneManager.Instance.LayTrack(null, 1200);
                Worlds.Environment!.UpdateFinishPosition();
                // The props of the last track are gone at the end of the frame.
                game.Frames(1);
                yield return (world, Worlds.Environment.FinishEnvironment!.Node);
            }
        }
    }

    private static IEnumerable<Bounds> Props(Node finish, string group) =>
        finish
            .Find(group)!
            .GetAllInChildren<MeshRenderer>()
            .Select(prop => prop.LocalBounds.Transformed(prop.Node.WorldMatrix));

    private static void AssertStandsAtTheFinish(EnvironmentController scenery) =>
        Assert.Equal(LevelManager.Instance.LevelGenerator.FinishTube!.Node.Position, scenery.Node.Position);
}
