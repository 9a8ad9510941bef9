using DariVor.Content.Worlds;
using static DariVor.Tests.FallTests;
using static DariVor.Tests.SeenRoundTheFallen;

namespace DariVor.Tests;

/// <summary>What is laid round a racer fallen on land or into the sea, and how the camera that watches it sees that.</summary>
public sealed class FallSurroundingsTests
{
    /// <summary>
    /// In degrees from upright in the picture. The camera looks down, so that whatever stands upright off the middle of
    /// its view seems to lean outwards, as if falling over: the trees are stood so as to look upright, and a degree is
    /// all that the camera's settling after the fall may leave of a lean.
    /// </summary>
    private const float MostLean = 1;

    /// <summary>
    /// Falls in each world off a few layouts of the track, each coming down elsewhere and seen from another angle; among
    /// them those where the camera looks from furthest off or nearest, and where the things turn their widest.
    /// </summary>
    private static readonly (string World, int[] Layouts)[] Spread =
    [
        (WorldIds.Candy, [1, 2, 3, 6, 7, 10]),
        (WorldIds.Canyon, [5, 6, 8, 12, 14, 16, 17]),
        (WorldIds.Neon, [5, 6, 11, 13, 18, 19]),
        (WorldIds.Lagoon, [1, 4, 6, 7, 12, 16]),
        (WorldIds.Glacier, [3, 6, 8, 14, 16, 19]),
        (WorldIds.Volcano, [1, 4, 6, 7, 12, 16]),
    ];

    public static TheoryData<string, int> Falls
    {
        get
        {
            var falls = new TheoryData<string, int>();
            foreach (var (world, layouts) in Spread)
            {
                foreach (var layout in layouts)
                    falls.Add(world, layout);
            }
            return falls;
        }
    }

    /// <summary>
    /// Two falls on land, in the sea or in lava, at two places, are not strewn round alike, as if stamped from one mould.
    /// </summary>
    [Theory]
    [InlineData(WorldIds.Candy)]
    [InlineData(WorldIds.Lagoon)]
    [InlineData(WorldIds.Volcano)]
    public void The_things_round_a_fall_lie_after_the_place(string world)
    {
        using var game = RaceIn(world);
        game.Fall();
        var first = Layout();
        game.Revive();
        // In the sea and in lava each thing takes one of two depths and the five one side, so that two places lay three
        // of them alike about one time in four: the second fall is taken where none of these worlds does.
        new Autopilot(game).RideFor(6);
        game.Fall();
        var second = Layout();

        Assert.Equal(first.Count, second.Count);
        Assert.True(
            first.Zip(second).Count(pair => Vector3.Distance(pair.First, pair.Second) > 0.3f) > first.Count / 2
        );

        static List<Vector3> Layout() =>
            [
                .. Spot
                    .Children.Where(thing => thing.Name is "Litter" or "Trinket" or "Tree" or "Afloat")
                    .Select(at => at.LocalPosition),
            ];
    }

    /// <summary>
    /// The camera that watches the fallen looks across the ground, not down at it: the world's horizon, where its set
    /// pieces stand and over which the slide runs, shows between the counters and the offer's button, and so does the
    /// racer's head, in front of it.
    /// </summary>
    [Theory]
    [InlineData(WorldIds.Candy, 1)]
    [InlineData(WorldIds.Lagoon, 1)]
    [InlineData(WorldIds.Canyon, 7)]
    public void The_fallen_racer_is_seen_against_the_world_it_fell_from(string world, int layout)
    {
        using var game = RaceIn(world, seed: layout);
        game.Fall();
        var offer = game.WaitForScreen<ReviveScreen>();
        game.Seconds(1);

        var camera = Camera.Main!;
        var ahead = camera.Node.Forward with { Y = 0 };
        var horizon = camera.WorldToScreenPoint(camera.Node.Position + Vector3.Normalize(ahead) * camera.Far / 2).Y;
        var (button, counters) = (
            offer.rvReviveButton.RectNode.ScreenRect.YMax,
            offer.playerProgress.RectNode.ScreenRect.Y
        );
        Assert.InRange(horizon, button, counters);
        var head = camera.WorldToScreenPoint(Racer.CharVisualContainer.Position + Vector3.Up * 1.6f).Y;
        Assert.InRange(head, button, counters);
    }

    /// <summary>
    /// Of the towers and the lowland round the track, laid to be seen from the slide, none rises behind the counters at
    /// the top of the view of the fallen, as a dark mass or a faded column, wherever the fall comes down.
    /// </summary>
    [Theory]
    [MemberData(nameof(Falls))]
    public void Nothing_round_the_track_looms_behind_the_counters_over_the_fallen(string world, int layout)
    {
        using var game = RaceIn(world, seed: layout);
        game.Fall();
        var offer = game.WaitForScreen<ReviveScreen>();
        // Once the camera has come to rest on the fallen, as the picture stands for the rest of the offer.
        game.Seconds(1.5f);

        var camera = Camera.Main!;
        var counters = offer.playerProgress.RectNode.ScreenRect.Y;
        foreach (var thing in game.Find<Surroundings>().Standing.Where(thing => thing.ActiveInHierarchy))
        {
            var seen = SceneOnScreen.Outlined(camera, thing);
            if (seen.Width == 0 || seen.Max.X <= 0 || seen.Min.X >= Screen.Size.X)
                continue;
            Assert.True(seen.Max.Y <= counters, $"{thing.Name} at {seen} rises behind the counters, over {counters}.");
        }
    }

    /// <summary>
    /// Nor does anything that stands round the pool, over a racer fallen into the sea beside the pool's island: the
    /// stands, the gate, the flags, the palms and the landmarks, laid to be seen from the slide above, rise close in
    /// front of a camera down there. On a track that runs at its pool from far off, flights over the rim at these
    /// places and to that side come down there, before the flags and a palm. What lies flat round the pool, and the
    /// beacon high over it, are not in the way.
    /// </summary>
    [Theory]
    [InlineData(300, 1)]
    [InlineData(320, -1)]
    [InlineData(330, 1)]
    public void Nothing_by_the_pool_looms_behind_the_counters_over_a_racer_fallen_beside_it(float along, float side)
    {
        using var game = Launch.Booted();
        game.RelaunchAtCup(1, 1);
        game.WithoutBoxes();
        game.StartRace();
        BareTrack.Relay(BareTrack.RunningAtThePool);
        var pilot = new Autopilot(game);
        pilot.RideUntil(() => Autopilot.Distance >= along);
        pilot.JumpTheRim(side);
        var offer = game.WaitForScreen<ReviveScreen>();
        game.Seconds(1.5f);

        var pool = WorldManager.Instance.Environment!.FinishEnvironment!.Node.Find("Pool side")!;
        var apart = Racer.charRigidContainer.Position - GameManager.Instance.poolController!.PoolWater.Position;
        Assert.InRange(float.Hypot(apart.X, apart.Z), 0, 40);
        var (camera, counters) = (Camera.Main!, offer.playerProgress.RectNode.ScreenRect.Y);
        foreach (
            var thing in pool.Children.Where(part => part.Name is not ("Island" or "Water" or "Basin" or "Beacon"))
        )
        {
            foreach (var mesh in thing.GetAllInChildren<MeshRenderer>().Where(mesh => mesh.Node.ActiveInHierarchy))
            {
                var seen = SceneOnScreen.Outlined(camera, mesh.Node);
                if (seen.Width == 0 || seen.Max.X <= 0 || seen.Min.X >= Screen.Size.X)
                    continue;
                Assert.True(
                    seen.Max.Y <= counters,
                    $"{mesh.Node.Path} at {seen} rises behind the counters, over {counters}."
                );
            }
        }
    }

    /// <summary>
    /// A glide let go some 30 m short of the pool's middle comes down on its island, beside the water, where the ground
    /// that ends a fall lies under the island's top. All through the offer the racer stands on that top, whole and in the middle of the
    /// picture, and the island is drawn solid round it: stood on the ground under it, the racer was seen only through
    /// the island, faded to a pale veil, or not at all.
    /// </summary>
    [Theory]
    [InlineData(WorldIds.Glacier, 1)]
    [InlineData(WorldIds.Volcano, 1)]
    public void A_racer_come_down_on_the_pools_island_stands_on_its_top_in_view(string world, int seed)
    {
        using var game = RaceIn(world, seed: seed);
        game.WithoutBoxes();
        var pilot = new Autopilot(game);
        pilot.JumpInto(game.Find<MidAirCollectableController>().Node, () => Racer.isGliderOpened);
        pilot.GlideAtThePool(shortOf: 30);
        pilot.Idle(() => !Racer.CharacterAlive);
        game.WaitForScreen<ReviveScreen>();

        var island = WorldManager.Instance.Environment!.FinishEnvironment!.Node.Find("Pool side")!.Find("Island")!;
        var parts = island.GetAllInChildren<MeshRenderer>().ToList();
        var top = parts.Max(part => part.LocalBounds.Transformed(part.Node.WorldMatrix).Max.Y);
        var deckTop = parts.Single(part => part.Node.Name is "Top");
        var deck = deckTop.LocalBounds.Transformed(deckTop.Node.WorldMatrix);
        var at = island.InverseTransformPoint(Racer.charRigidContainer.Position);
        Assert.InRange(float.Hypot(at.X, at.Z), 18, 40);
        var scenery = game.Find<SeeThroughScenery>();
        for (var frame = 0; frame < 180; frame++, game.Frames())
        {
            var feet = Racer.CharVisualContainer.Position.Y;
            Assert.True(
                MathF.Abs(feet - top) < 0.02f,
                $"{frame}: the feet at {feet:0.00}, the island's top at {top:0.00}"
            );
            foreach (var part in parts)
                Assert.True(scenery.FadeOf(part).Goal == 1, $"{frame}: {part.Node.Path} fades, {scenery.FadeOf(part)}");
            var seen = Camera.Main!.WorldToViewportPoint(Racer.Middle);
            Assert.True(
                seen is { X: > 0.3f and < 0.7f, Y: > 0.2f and < 0.8f, Z: > 0 },
                $"{frame}: the racer at {seen} in the picture"
            );
            // Grounded as on land: its shadow right under it, and patches of another tone on the deck round it, all
            // lying on the top, none in the air past its edge nor under it.
            var lying = Scenes
                .FindAll<MeshRenderer>()
                .Where(mesh => mesh.Node.ActiveInHierarchy && mesh.Node.Name is "Shadow" or "Patch")
                .ToLookup(mesh => mesh.Node.Name, mesh => mesh.Node.Position);
            var body = Racer.charRigidContainer.Position;
            Assert.Contains(
                lying["Shadow"],
                shadow => float.Hypot(shadow.X - body.X, shadow.Z - body.Z) < 0.2f && MathF.Abs(shadow.Y - top) < 0.05f
            );
            Assert.NotEmpty(lying["Patch"]);
            Assert.All(
                lying["Patch"],
                patch =>
                    Assert.True(
                        patch.Y - top is >= 0 and < 0.05f && deck.Contains(patch with { Y = deck.Center.Y }),
                        $"{frame}: a patch at {patch}, the deck's top at {top:0.00} within {deck}"
                    )
            );
        }
    }

    /// <summary>
    /// A dot of the land's painting spans a metre or more of it: a racer fallen beside one sees it blurred into a smear
    /// at its feet, and one of another hue than the earth reads as a stain on it, as green did on the canyon's red.
    /// </summary>
    [Fact]
    public void The_canyons_painted_land_keeps_to_its_earths_hue()
    {
        var theme = WorldList.Themes.Single(theme => theme.Id == WorldIds.Canyon);
        var (earth, pixels) = (theme.Earth!.Value, ((PixelTexture)theme.Ground.Texture!).Pixels);
        var stains = 0;
        for (var y = 0; y < pixels.Height; y++)
        {
            for (var x = 0; x < pixels.Width; x++)
            {
                var p = pixels.GetPixel(x, y);
                stains += HueApart(new Color(p.Red / 255f, p.Green / 255f, p.Blue / 255f), earth) > 30 ? 1 : 0;
            }
        }
        Assert.True(stains == 0, $"{stains} pixels of another hue than the earth {earth}");

        static float HueApart(Color a, Color b)
        {
            var apart = MathF.Abs(Hue(a) - Hue(b)) % 360;
            return MathF.Min(apart, 360 - apart);
        }

        static float Hue(Color c) => MathF.Atan2(MathF.Sqrt(3) * (c.G - c.B), 2 * c.R - c.G - c.B) * 180 / MathF.PI;
    }

    /// <summary>
    /// The ground between the camera and a racer fallen on land lies under the offer's words over a third of the picture:
    /// it is strewn as the ground round the racer is, smaller nearer the camera, not left a bare sheet. Counted as seen:
    /// in that part of the picture, standing clear over the ground under it, or over the knoll there, by more than the
    /// picture tells apart, with no knoll across the sight of it; and spread over that part, not bunched in a corner.
    /// </summary>
    [Theory]
    [InlineData(WorldIds.Canyon, 6)]
    [InlineData(WorldIds.Candy, 1)]
    [InlineData(WorldIds.Neon, 4)]
    [InlineData(WorldIds.Neon, 7)]
    [InlineData(WorldIds.Canyon, 14)]
    [InlineData(WorldIds.Candy, 7)]
    public void The_ground_under_the_offer_is_strewn_too(string world, int layout)
    {
        // The part of the picture under the offer, in cells across it and up it, each of which has a thing in it.
        const int Across = 3,
            Up = 2;
        using var game = FallenIn(world, layout);

        var camera = Camera.Main!;
        var groundAt = GroundUnder(game);
        // From a little under the racer's feet to the foot of the picture.
        var under = camera.WorldToScreenPoint(Racer.CharVisualContainer.Position).Y - Screen.Size.Y * 0.05f;
        var cells = new HashSet<(int, int)>();
        var seen = 0;
        foreach (var bit in Spot.Children.Where(thing => thing.ActiveSelf).Select(thing => thing.Get<MeshRenderer>()))
        {
            if (bit is null || camera.WorldToScreenPoint(bit.Node.Position) is not { Z: > 0 } on)
                continue;
            if (on.Y is <= 0 || on.Y >= under || on.X is <= 0 || on.X >= Screen.Size.X)
                continue;
            var top = bit.LocalBounds.Transformed(bit.Node.WorldMatrix).Max.Y;
            if (top < groundAt(bit.Node.Position) + Told)
                continue;
            var (eye, at) = (camera.Node.Position, bit.Node.Position with { Y = top });
            if (Enumerable.Range(1, 19).Select(i => Vector3.Lerp(eye, at, i / 20f)).Any(p => p.Y < groundAt(p)))
                continue;
            seen++;
            cells.Add(((int)(on.X / Screen.Size.X * Across), (int)(on.Y / under * Up)));
        }
        Assert.True(seen >= 16, $"{world} {layout}: only {seen} things are seen under the offer.");
        Assert.True(
            cells.Count == Across * Up,
            $"{world} {layout}: the things under the offer lie in {cells.Count} cells."
        );
    }

    /// <summary>
    /// Seen from the camera that watches a fallen racer, the ground, the sea or the lava from the foot of the picture to
    /// past the racer is nearer than its painting repeats, and would show as one plain sheet of its colour: over a good
    /// share of it lie patches of the world's other tones, in every part of it, each of a tone that shows on it.
    /// </summary>
    [Theory]
    [InlineData(WorldIds.Canyon, 6)]
    [InlineData(WorldIds.Candy, 1)]
    [InlineData(WorldIds.Neon, 4)]
    [InlineData(WorldIds.Canyon, 14)]
    [InlineData(WorldIds.Lagoon, 1)]
    [InlineData(WorldIds.Glacier, 6)]
    [InlineData(WorldIds.Volcano, 7)]
    public void The_ground_round_a_fall_lies_in_patches_of_the_world_s_tones(string world, int layout)
    {
        // Points looked at across the picture and up it, and the parts of it, across and up, each with a patch in it.
        const int Across = 9,
            Up = 12,
            PartsAcross = 3,
            PartsUp = 2;
        using var game = FallenIn(world, layout);

        var (camera, theme, groundAt) = (Camera.Main!, game.Find<Surroundings>().Theme, GroundUnder(game));
        // The colour of a land under what is painted on it, or the deep colour of a liquid.
        var earth = theme.Earth ?? theme.Ground.Color;
        var patches = (Spot.Find("Ground cover")?.Children ?? [])
            .Where(patch => patch.ActiveInHierarchy)
            .Select(patch => patch.Require<MeshRenderer>())
            .ToList();
        foreach (var tone in patches.Select(patch => patch.Material.Color))
        {
            var shows = MathF.Max(
                MathF.Abs(tone.R - earth.R),
                MathF.Max(MathF.Abs(tone.G - earth.G), MathF.Abs(tone.B - earth.B))
            );
            Assert.True(shows * tone.A > 0.05f, $"{world}: a patch of {tone} hardly shows on {earth}.");
        }

        // Drawn under every shadow, and under all that is strewn on land: nothing strewn lies as low as a patch under it.
        var shadows = Scenes.FindAll<MeshRenderer>().Where(mesh => mesh.Node.Name is "Shadow").ToList();
        Assert.All(shadows, shadow => Assert.All(patches, patch => Assert.True(patch.SortOrder < shadow.SortOrder)));
        // Where two tones overlap, one always shows over the other, not the nearer by turns as the camera shakes.
        Assert.Equal(
            patches.Select(patch => patch.Material).Distinct().Count(),
            patches.Select(patch => patch.SortOrder).Distinct().Count()
        );
        foreach (var bit in Spot.Children.Where(thing => thing.ActiveSelf && thing.Name is "Litter" or "Underfoot"))
        {
            // Its foot, where it was made to meet the ground, and where whatever lies flat on it was laid.
            var low = bit.Position.Y;
            var under = patches.Where(patch => Lies(patch, bit.Position)).Select(patch => patch.Node.Position.Y);
            Assert.All(
                under,
                patch =>
                    Assert.True(
                        low - patch > Told * 0.9f,
                        $"{world}: {bit.Name} at {bit.Position} is drawn under a patch."
                    )
            );
        }

        // From the foot of the picture to a little past the racer's feet.
        var top = camera.WorldToScreenPoint(Racer.CharVisualContainer.Position).Y + Screen.Size.Y * 0.06f;
        var (covered, parts) = (0, new HashSet<(int, int)>());
        for (var i = 0; i < Across; i++)
        for (var j = 0; j < Up; j++)
        {
            var on = new Vector2((i + 0.5f) / Across * Screen.Size.X, (j + 0.5f) / Up * top);
            var ray = camera.ScreenPointToRay(on);
            if (!patches.Any(patch => Seen(ray.At((patch.Node.Position.Y - ray.Origin.Y) / ray.Direction.Y), patch)))
                continue;
            covered++;
            parts.Add((i * PartsAcross / Across, j * PartsUp / Up));
        }
        Assert.True(covered >= Across * Up / 4, $"{world} {layout}: {covered} of {Across * Up} points show a patch.");
        Assert.True(parts.Count == PartsAcross * PartsUp, $"{world} {layout}: patches show in {parts.Count} parts.");

        // A patch shows where its ray meets it within its outline, on the ground or the sheet under it, not sunk in it
        // nor hanging over it, and nothing of the ground or a knoll stands between it and the eye.
        bool Seen(Vector3 at, MeshRenderer patch)
        {
            // The sheet under it: the ground or a knoll, or the surface of a sea or a lava lake the racer fell into.
            var over = at.Y - MathF.Max(groundAt(at), Spot.Position.Y);
            var eye = camera.Node.Position;
            return Lies(patch, at)
                && over is >= 0 and < Hangs
                && Enumerable.Range(1, 19).Select(k => Vector3.Lerp(eye, at, k / 20f)).All(p => p.Y >= groundAt(p));
        }

        // Within the patch's outline, short of the rim over which it fades into the ground.
        static bool Lies(MeshRenderer patch, Vector3 at) =>
            patch.Mesh.Data.TopAt(Local(patch, at).X, Local(patch, at).Z) is not null;

        static Vector3 Local(MeshRenderer patch, Vector3 at) => patch.Node.InverseTransformPoint(at) / 0.9f;
    }

    /// <summary>
    /// Of the small things strewn round a racer fallen on land, none that the camera faces lies in the ground: not in a
    /// knoll it was strewn over, nor right on the ground, where it is drawn by turns with it.
    /// </summary>
    [Theory]
    [InlineData(WorldIds.Candy, 1)]
    [InlineData(WorldIds.Canyon, 4)]
    [InlineData(WorldIds.Neon, 7)]
    [InlineData(WorldIds.Neon, 19)]
    public void Nothing_strewn_round_a_fall_lies_in_the_ground(string world, int layout)
    {
        using var game = FallenIn(world, layout);

        var (camera, groundAt) = (Camera.Main!, GroundUnder(game));
        var buried = Spot
            .Children.Where(thing => thing.ActiveSelf && thing.Name is "Litter" or "Underfoot")
            .Select(thing => thing.Require<MeshRenderer>())
            .Where(bit => camera.WorldToScreenPoint(bit.Node.Position).Z > 0)
            .Where(bit => bit.LocalBounds.Transformed(bit.Node.WorldMatrix).Max.Y < groundAt(bit.Node.Position) + Told)
            .Select(bit => bit.Node.Position)
            .ToList();
        Assert.Empty(buried);
    }

    /// <summary>
    /// Each small thing strewn round a racer fallen on land rests on the ground under it, on plain ground or on a knoll:
    /// neither hanging over it nor sunk into it. So from the moment the offer opens, while the knolls round the fall
    /// still rise or sink, and as they do.
    /// </summary>
    [Theory]
    [InlineData(WorldIds.Canyon, 2)]
    [InlineData(WorldIds.Canyon, 4)]
    [InlineData(WorldIds.Canyon, 5)]
    [InlineData(WorldIds.Canyon, 7)]
    [InlineData(WorldIds.Canyon, 10)]
    [InlineData(WorldIds.Candy, 1)]
    [InlineData(WorldIds.Neon, 7)]
    public void What_is_strewn_round_a_fall_rests_on_the_ground(string world, int layout)
    {
        // More than this between a thing and the ground it rests on shows: a flat one lies a hair over it.
        const float Rests = 0.1f;
        using var game = RaceIn(world, seed: layout);
        game.Fall();
        var amiss = new HashSet<string>();
        for (var frame = 0; frame < 120; frame += 2)
        {
            var groundAt = GroundUnder(game);
            foreach (var bit in Spot.Children.Where(thing => thing.ActiveSelf && thing.Name is "Litter" or "Underfoot"))
            {
                // Its foot, where it was made to meet the ground, neither over the ground under it nor sunk into it.
                var foot = bit.Position.Y - groundAt(bit.Position);
                if (MathF.Abs(foot) > Rests)
                    amiss.Add($"{bit.Name} at {bit.LocalPosition}, {frame} frames in: {foot:0.00} off the ground");
            }
            game.Frames(2);
        }
        Assert.True(amiss.Count == 0, string.Join("\n", amiss));
    }

    // Nearer than this to a sheet under it, a thing is drawn by turns with it, and mostly not at all.
    private const float Told = 0.02f;

    // Further than this over the sheet it lies on, a patch or a flat thing is seen to hang over it.
    private const float Hangs = 0.1f;

    /// <summary>The top of the ground at a place, or of the knoll of the world's cover that stands there.</summary>
    private static Func<Vector3, float> GroundUnder(Playtest game)
    {
        var world = game.Find<Surroundings>();
        var ground = world.Node.Position.Y + FatalGround.Level;
        var knolls = world
            .Node.GetAllInChildren<MeshRenderer>()
            .Where(mesh => mesh.Node.Name is "Knoll" && mesh.Node.LocalScale.X > 0)
            .ToList();
        return place =>
            knolls.Aggregate(
                ground,
                (top, knoll) =>
                {
                    var local = knoll.Node.InverseTransformPoint(place);
                    return knoll.Mesh.Data.TopAt(local.X, local.Z) is { } height
                        ? MathF.Max(top, knoll.Node.TransformPoint(local with { Y = height }).Y)
                        : top;
                }
            );
    }

    /// <summary>
    /// The things that stand round a fall on land, or float round one in the sea or stand out of the lava, seen by the camera that watches the
    /// fallen, frame the racer: each is seen whole within the picture, under the counters at the top of the revive
    /// offer (behind the race bar it would be read as part of it), clear of every word, button and bar of the offer, and
    /// clear of the racer and the stars over its head. Trees stand upright in the picture. Wherever the fall comes down.
    /// </summary>
    [Theory]
    [MemberData(nameof(Falls))]
    public void What_stands_round_a_fall_frames_the_racer_clear_of_the_offer(string world, int layout)
    {
        using var game = RaceIn(world, seed: layout);
        game.Fall();
        var offer = game.WaitForScreen<ReviveScreen>();
        game.Seconds(1);

        var camera = Camera.Main!;
        var counters = offer.playerProgress.RectNode.ScreenRect.Y;
        var gap = Screen.Size.X * 0.03f;
        var picture = new Rect(Vector2.Zero, Screen.Size).Grown(-Screen.Size.X * 0.04f);
        // The racer as the camera sees it: its body, whose skin's bounds are those of every pose it may take, as a box
        // of its size, and what it wears or has round its head as drawn, the stars among it; with a margin round it
        // that keeps a thing from seeming to touch it.
        var body = camera.ScreenRectAround(Racer.CharVisualContainer.Position + Vector3.Up * 0.8f, new(0.9f, 1.6f))!;
        var racer = Span(camera, Racer.CharVisualContainer.GetAllInChildren<MeshRenderer>(), body)!.Value.Grown(gap);
        var shown = Shown(offer).ToList();
        var standing = Spot
            .Children.Where(thing => thing.Name is "Trinket" or "Tree" or "Afloat" && thing.ActiveSelf)
            .ToList();
        // On land a tree on either side and one further off; in the sea or in lava a larger thing on either side.
        Assert.Equal(
            (3, world is WorldIds.Lagoon or WorldIds.Glacier or WorldIds.Volcano ? 2 : 3),
            (standing.Count(thing => thing.Name is not "Tree"), standing.Count(thing => thing.Name is "Tree"))
        );
        // Nor over one another: a tree seen growing out of a ball reads as two things dropped on one spot.
        var boxes = standing.Select(thing => (thing, box: Drawn(camera, thing))).ToList();
        foreach (var (i, (one, box)) in boxes.Index())
        {
            foreach (var (other, otherBox) in boxes.Skip(i + 1))
            {
                Assert.False(
                    box is { } a && otherBox is { } b && a.Overlaps(b),
                    $"{world} {layout}: {one.Name} at {one.LocalPosition} over {box} is drawn over {other.Name} at {other.LocalPosition} over {otherBox}"
                );
            }
        }
        foreach (var thing in standing)
        {
            var drawn = Drawn(camera, thing);
            var why = $"{world} {layout}: {thing.Name} at {thing.LocalPosition} is drawn over {drawn}";
            Assert.True(
                drawn is { } seen && picture.Contains(seen.Min) && picture.Contains(seen.Max),
                $"{why}, past the picture's edge {picture}"
            );
            var box = drawn!.Value;
            Assert.True(box.YMax <= counters, $"{why}, under counters at {counters}");
            Assert.False(box.Overlaps(racer), $"{why}, by the racer at {racer}");
            foreach (var (part, at) in shown)
                Assert.False(box.Overlaps(at.Grown(gap)), $"{why}, by the offer's {part} at {at}");
            if (thing.Name is not "Tree")
                continue;
            var axis = thing.GetAllInChildren<MeshRenderer>().First(mesh => mesh.Node.Name != "Shadow").Node.Up;
            var (foot, head) = (
                camera.WorldToScreenPoint(thing.Position),
                camera.WorldToScreenPoint(thing.Position + axis)
            );
            var lean = MathF.Atan2(MathF.Abs(head.X - foot.X), head.Y - foot.Y) * 180 / MathF.PI;
            Assert.True(lean < MostLean, $"{why}, leaning by {lean:0.0}°");
        }
    }
}
