/*
 * Checks which renderers a camera's queue takes in, in what order, at what detail, and how they
 * are batched, faded and brought forward. Each test places nodes before one fixed view, calls
 * Gather to refill the shared queue, and reads the items back in draw order. The view looks along
 * +Z from the origin at a right angle, so at depth z it sees x from -z to z, between depths 0.3
 * and 100.
 */
namespace DariVor.Engine.Tests;

public sealed class RenderQueueTests : EngineTest
{
    private static readonly Bounds Unit = new(-Vector3.One, Vector3.One);
    private static readonly CameraView View = new(
        default,
        Quaternion.Identity,
        CameraView.Perspective(90, 1, 0.3f, 100)
    );

    private readonly RenderQueue queue = new();
    private readonly Mesh mesh = Unbuilt();

    [Fact]
    public void Only_what_the_camera_can_see_is_queued()
    {
        var ahead = Place(0, 10);
        // The box spans x from 10.5 to 12.5 and depth from 9 to 11, so its far left corner, 10.5
        // across at depth 11, is in view. The next one starts at 12 and is wholly outside.
        var pokingIn = Place(11.5f, 10);
        Place(13, 10);
        Place(0, -5);
        Place(0, 102);
        Place(0, 30).MaxDistance = 20;
        Place(0, 10).Node.Layer = 15;
        Place(0, 10).Enabled = false;
        Place(0, 10).Node.Destroy();
        Frames(1);

        Assert.Equal([ahead, pokingIn], Gather(~(1 << 15)).OrderBy(renderer => renderer.Node.Position.X));
    }

    [Fact]
    public void See_through_things_come_last_by_order_and_then_from_far_to_near()
    {
        var near = Place(0, 5, Material.Transparent);
        var onTop = Place(0, 50, Material.Glow);
        var faded = Place(0, 20);
        var solid = Place(0, 90);
        onTop.SortOrder = 1;
        faded.Tint = Color.White.WithAlpha(0.5f);

        // The solid one leads though it is the farthest. A tint of half alpha is enough to make a
        // lit mesh see-through, and a sort order of 1 outranks depth, so the one at 50 comes after
        // the one at 5.
        Assert.Equal([solid, faded, near, onTop], Gather());
        Assert.Equal(1, queue.OpaqueCount);

        // A sign drawn over all in front of it comes after what is nearer, within its order.
        var sign = new Node { LocalPosition = new(0, 0, 30) }
            .Spawn()
            .Add(new Card { DepthTest = false });
        Assert.Equal([solid, faded, near, sign, onTop], Gather());
    }

    [Fact]
    public void Copies_share_a_draw_unless_one_is_mirrored()
    {
        Place(0, 20);
        Place(0, 21, Material.Matte);
        Place(0, 22);
        Place(0, 23).Node.LocalScale = new(-1, 1, 1);
        Gather();

        var items = queue.Items.ToArray();
        // Of the three pairs of neighbours just one may share: the lit copies at 20 and 22. They
        // are neighbours only because solid things are grouped by material; by distance the matte
        // one at 21 would part them and no pair would share.
        Assert.Single(items.Zip(items[1..]), pair => pair.First.SharesDrawWith(pair.Second));
    }

    /// <summary>
    /// A fade takes a share of each part's own alpha, such as a shadow's faint ink or a trail's half, and gives it back
    /// when it ends: nothing see-through of itself comes back solid, and fading again does not fade further.
    /// </summary>
    [Theory]
    [InlineData(0.3f, 0.3f, 0.096f, 0.15f)]
    [InlineData(1, 1, 0.32f, 0.5f)]
    public void A_fade_takes_a_share_of_each_part_s_own_alpha(float fade, float body, float shadow, float trail)
    {
        var model = new Node { LocalPosition = new(0, 0, 10) }
            .With(
                new Node("Body").With(new MeshRenderer { Mesh = mesh, Material = Material.Lit }),
                new Node("Shadow").With(
                    new MeshRenderer
                    {
                        Mesh = mesh,
                        Material = Material.Transparent,
                        Tint = Color.Black.WithAlpha(0.32f),
                    }
                ),
                new Node("Trail").With(new Card { Tint = Color.White.WithAlpha(0.5f) })
            )
            .Spawn();
        // Faded twice to show that shares do not pile up: the shadow ends at 0.32 * 0.3 = 0.096,
        // not at 0.3 of that again.
        Renderer.Fade(model, 0.3f, []);
        Renderer.Fade(model, fade, []);
        Gather();

        var drawn = queue.Items.ToArray().ToDictionary(item => item.Renderer.Node.Name);
        Assert.Equal(body, drawn["Body"].Renderer.DrawnTint.A, 0.001f);
        Assert.Equal(shadow, drawn["Shadow"].Renderer.DrawnTint.A, 0.001f);
        // The card's alpha is read from the top byte of its vertex colours, which moves in steps
        // of 1 / 255, hence the wider tolerance.
        Assert.All(
            queue.Dynamic.Vertices.ToArray(),
            vertex => Assert.Equal(trail, (vertex.Color >> 24) / 255f, 0.005f)
        );
        // Faded, the meshes show as one layer; whole again, the body is drawn solid as it was.
        var faded = fade < 1;
        Assert.Equal(faded ? 0 : 1, queue.OpaqueCount);
        Assert.All([drawn["Body"], drawn["Shadow"]], item => Assert.Equal(faded ? model : null, item.Model));
    }

    [Theory]
    [InlineData(QualityLevel.Low, 30, true)]
    [InlineData(QualityLevel.Medium, 30, false)]
    [InlineData(QualityLevel.Medium, 45, true)]
    [InlineData(QualityLevel.High, 45, false)]
    public void Detail_falls_with_distance_and_quality(QualityLevel quality, float distance, bool simpler)
    {
        RenderSettings.Quality = quality;
        // One distance is given, and quality shifts where it takes effect: nearer than 30 on Low,
        // between 30 and 45 on Medium, beyond 45 on High.
        Place(0, distance).Lods = [new(40, Unbuilt())];
        Gather();

        Assert.Equal(simpler, queue.Items[0].Mesh != mesh);
    }

    [Fact]
    public void Dynamic_renderers_keep_their_batches_apart_and_start_from_a_clean_state()
    {
        new Node { LocalPosition = new(0, 0, 5) }
            .Spawn()
            .Add(new Card { Additive = true });
        new Node { LocalPosition = new(0, 0, 6) }
            .Spawn()
            .Add(new Card());
        new Node { LocalPosition = new(0, 0, 7) }
            .Spawn()
            .Add(new Card());
        Gather();

        var batches = queue
            .Items.ToArray()
            .Select(item => Assert.Single(queue.Dynamic.Batches[item.Batches].ToArray()));
        // The cards are filled in the order they were added, six indices each, but drawn from far
        // to near, so the first indices run 12, 6, 0. The two plain cards stay apart although
        // their states match and their indices adjoin, and neither inherits the additive state of
        // the card filled before them.
        Assert.Equal(
            [(false, 12), (false, 6), (true, 0)],
            batches.Select(batch => (batch.State.Additive, batch.FirstIndex))
        );
    }

    /// <summary>
    /// A lead draws the same picture from nearer the camera: each corner keeps its line of sight and its depth shrinks
    /// by the lead at the card's place, though never to the near plane.
    /// </summary>
    [Theory]
    [InlineData(0, 40)]
    [InlineData(30, 10)]
    [InlineData(60, 0.6f)]
    public void A_depth_lead_brings_a_card_nearer_without_moving_it_in_the_picture(float lead, float depth)
    {
        var card = new Node { LocalPosition = new(0, 0, 40) }
            .Spawn()
            .Add(new Card { DepthLead = lead });
        Gather();

        var item = Assert.Single(queue.Items.ToArray());
        // A lead of 30 leaves 40 - 30 = 10. A lead of 60 would put the card behind the camera, and
        // is held at 0.6, twice the near plane's 0.3.
        Assert.Equal(depth, Vector3.Transform(card.Node.Position, item.ToOffset).Z, 0.001f);
        foreach (var corner in queue.Dynamic.Vertices.ToArray().Select(vertex => vertex.Position))
        {
            var (placed, drawn) = (corner, Vector3.Transform(corner, item.ToOffset));
            // With the camera at the origin a corner's position is also its line of sight, and a
            // cross product of no length means both lie on one line.
            Assert.Equal(0, Vector3.Cross(Vector3.Normalize(placed), Vector3.Normalize(drawn)).Length(), 0.0001f);
        }
    }

    /// <summary>
    /// The bounds are given up front, so culling and choosing detail can do without the vertices;
    /// the recipe throws if anything asks for them.
    /// </summary>
    private static Mesh Unbuilt() => new(Unit, () => throw new InvalidOperationException("Culling must not build it."));

    private MeshRenderer Place(float x, float z, Material? material = null) =>
        new Node { LocalPosition = new(x, 0, z) }
            .Spawn()
            .Add(new MeshRenderer { Mesh = mesh, Material = material ?? Material.Lit });

    private Renderer[] Gather(int mask = ~0)
    {
        queue.Gather(View, mask);
        return [.. queue.Items.ToArray().Select(item => item.Renderer)];
    }

    private sealed class Card : DynamicRenderer
    {
        public bool Additive { get; init; }

        public override void Fill(DrawList list, in CameraView view)
        {
            // The state is not put back here: the queue has to reset it before the next renderer
            // fills.
            if (Additive)
                list.State = list.State with { Additive = true };
            var at = Node.Position;
            list.AddQuad(at, at + Vector3.UnitY, at + Vector3.One, at + Vector3.UnitX, default, Color.White);
        }
    }
}
