/*
 * Inspects the vertices, indices and batches that canvases put into a DrawList. The overlay tests
 * spawn boxes under Page and call Draw, which refills the shared list; the world tests fill the
 * list through a WorldCanvasRenderer and a camera's view. Two tests follow SeenAhead, which paints
 * a hidden scene's glyphs ahead of time so that showing it paints nothing new: Ready names the
 * scene, then ReadyNext is called in a later frame until it returns false. The last test measures
 * what a settled page allocates.
 */
using DariVor.Engine.UI;

namespace DariVor.Engine.Tests;

public class DrawingTests : UITest
{
    private readonly DrawList list = new();

    [Fact]
    public void Groups_multiply_and_masks_clip_and_cull()
    {
        var outside = new RectNode { AnchoredPosition = new(0, 400) }.With(new Image());
        Box(200, 200, new RectMask(), new CanvasGroup { Alpha = 0.5f }, outside)
            .With(Box(300, 300, new Image(), new CanvasGroup { Alpha = 0.5f }))
            .Spawn(Page);
        Draw();
        // One quad is left: the image 400 units off lies wholly outside the mask and adds no
        // vertices.
        Assert.Equal(4, list.Vertices.Length);
        // The nested groups give 0.5 × 0.5 = 0.25, and 0.25 × 255 rounds to 64 in the colour's top
        // byte, its alpha.
        Assert.Equal(64u, list.Vertices[0].Color >> 24);
        // A box 200 wide and high, centred on (540, 960), starts at (440, 860). The image is 300
        // wide, so the clip comes from the mask and not from the image.
        Assert.Equal(new Rect(440, 860, 200, 200), list.Batches[0].State.Clip);
    }

    [Theory]
    [InlineData(FillMethod.None, 1)]
    [InlineData(FillMethod.Horizontal, 0.3f)]
    [InlineData(FillMethod.Vertical, 0.3f)]
    [InlineData(FillMethod.Radial, 0.375f)]
    public void A_sliced_image_covers_its_filled_share_even_when_its_borders_do_not_fit(FillMethod method, float share)
    {
        // Borders of 40 need 80 units each way. The box is 200 wide but only 50 high, so top and
        // bottom would overlap unless they are squeezed.
        var sprite = new Sprite(100, 100, _ => { }) { Border = new(40) };
        Box(
                200,
                50,
                new Image
                {
                    Sprite = sprite,
                    FillMethod = method,
                    FillAmount = share,
                }
            )
            .Spawn(Page);
        Draw();
        // Half the cross product's length is a triangle's area. Overlapping pieces are counted
        // twice and gaps not at all, so either fault shifts the sum away from the share: 3000 of
        // 10,000 for 0.3.
        float area = list
            .Indices.ToArray()
            .Select(index => list.Vertices[index].Position)
            .Chunk(3)
            .Sum(corners => Vector3.Cross(corners[1] - corners[0], corners[2] - corners[0]).Length() / 2);
        Assert.Equal(200 * 50 * share, area, 0.5f);
    }

    [Fact]
    public void All_outlines_are_drawn_before_any_fill_and_a_tag_colours_only_the_fill()
    {
        Box(400, 100, new Label { Text = "a <color=red>b", Style = TextStyle.Outlined(Color.Black) }).Spawn(Page);
        Draw();
        // The space draws nothing, so two glyphs make four quads: both outlines first, then the
        // fills. Were each glyph drawn whole, b's outline could cover part of a's fill.
        Color[] expected = [Color.Black, Color.Black, Color.White, new(1, 0, 0)];
        Assert.Equal(
            expected.Select(color => color.Packed),
            list.Vertices.ToArray().Chunk(4).Select(quad => quad[0].Color)
        );
    }

    [Fact]
    public void Text_in_the_world_is_painted_for_the_size_it_is_seen_at_and_keeps_its_glyphs_as_the_camera_creeps()
    {
        // An em of half a metre, seen with a field of view of 90°: about 480 pixels tall a metre away.
        var renderer = new WorldCanvasRenderer { FaceCamera = true };
        new RectNode { Size = new(100, 100), LocalScale = new(0.01f) }
            .With(new Canvas { WorldSpace = true }, renderer, Box(100, 100, new Label { Text = "H", FontSize = 50 }))
            .Spawn();
        Frames();

        float far = Texels(40);
        // At 40 and 80 metres the em is only about 12 and 6 pixels tall, yet both use the same
        // picture, so glyphs are not painted ever smaller with distance.
        Assert.Equal(far, Texels(80));
        float near = Texels(2);
        Assert.InRange(near, 3 * far, 4.5f * far);
        // The order of these calls matters: the glyph painted for 2 metres is kept for 2.2 and
        // 1.9, where the ideal size differs by about a tenth. Painting anew at each small step
        // would fill the atlas as the camera moves.
        Assert.Equal(near, Texels(2.2f));
        Assert.Equal(near, Texels(1.9f));

        // The width of the glyph's picture, in the atlas's pixels.
        float Texels(float metres)
        {
            var view = new CameraView(
                new(0, 0, -metres),
                Quaternion.Identity,
                CameraView.Perspective(90, 1, 0.3f, 100)
            );
            list.Clear();
            renderer.Fill(list, view);
            var across = list.Vertices.ToArray().Select(vertex => vertex.Uv.X).ToList();
            // Uv runs from 0 to 1 over the whole texture, so its span times the texture's width
            // gives pixels.
            return (across.Max() - across.Min()) * list.Batches[0].State.Texture!.Width;
        }
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_world_canvas_readied_for_its_camera_shows_with_all_its_glyphs_painted(bool closingIn)
    {
        // As a hidden scene waits to show: the text switched off and faded out, and narrowed by the room its layout
        // gives it, in which it shrinks to fit.
        var label = new Label
        {
            Text = closingIn ? "Kelp Mo" : "Wavy Jo",
            FontSize = 50,
            ShrinkToFit = true,
            MinFontSize = 10,
            Alpha = 0,
            Style = TextStyle.Outlined(Color.Black),
        };
        var text = Box(
            400,
            100,
            label,
            new ContentFitter { Horizontal = true, Vertical = true },
            new LayoutElement { MaxSize = new(90, float.MaxValue) }
        );
        var renderer = new WorldCanvasRenderer { FaceCamera = true };
        var camera = new Camera { FieldOfView = 90 };
        Vector3 far = new(0, 0, -3),
            near = new(0, 0, -1);
        var scene = new Node("Scene")
            .With(
                new Node("Camera") { LocalPosition = far }.With(camera),
                new RectNode { Size = new(100, 100), LocalScale = new(0.01f) }.With(
                    new Canvas { WorldSpace = true },
                    renderer,
                    text.Inactive()
                )
            )
            .Inactive()
            .Spawn();

        // With a nearer position given, the sizes needed on the way there have to be readied as
        // well; with null, only those for where the camera stands.
        SeenAhead.Ready(scene, camera, closingIn ? near : null);
        List<Texture> readied = [];
        // Not in the frame that names it, which is commonly heavy already.
        Assert.False(SeenAhead.ReadyNext(readied));
        Assert.True(SeenAhead.AreOwed);
        Frames();
        // Each call does a share of the work and adds the textures it used to the list; false
        // means nothing is left.
        while (SeenAhead.ReadyNext(readied)) { }
        Assert.False(SeenAhead.AreOwed);
        var painted = Painted();

        scene.SetActive(true);
        text.SetActive(true);
        label.Alpha = 1;
        // Shown where the camera stands, and then as it closes in, as eased as a tween may be.
        float[] ways = closingIn ? [0, 0.2f, 0.35f, 0.5f, 0.6f, 0.7f, 0.8f, 0.87f, 0.93f, 0.97f, 1] : [0];
        // The steps crowd towards the near end, where a small move changes the glyphs' size on
        // screen the most.
        foreach (float way in ways)
        {
            camera.Node.LocalPosition = Vector3.Lerp(far, near, way);
            Frames();
            list.Clear();
            renderer.Fill(list, camera.DrawView);
            Assert.NotEmpty(list.Vertices.ToArray());
            // Needed besides the count below, which covers only the readied pages and would miss a
            // glyph painted on a new one.
            Assert.All(list.Batches.ToArray(), batch => Assert.Contains(batch.State.Texture, readied));
            Assert.Equal(painted, Painted());
        }

        int Painted() => readied.OfType<PixelTexture>().Sum(page => page.Changes.Count);
    }

    [Fact]
    public void A_scene_forgotten_before_it_is_readied_is_left_to_paint_its_text_as_it_shows()
    {
        var camera = new Camera();
        var scene = new Node("Scene")
            .With(
                new Node("Camera") { LocalPosition = new(0, 0, -3) }.With(camera),
                new RectNode { Size = new(100, 100), LocalScale = new(0.01f) }.With(
                    new Canvas { WorldSpace = true },
                    new WorldCanvasRenderer(),
                    Box(100, 100, new Label { Text = "Wavy Jo" })
                )
            )
            .Inactive()
            .Spawn();

        SeenAhead.Ready(scene, camera);
        SeenAhead.Forget();
        // Lets the naming frame pass; within it ReadyNext returns false even for a scene still
        // owed, so the check would prove nothing.
        Frames();

        List<Texture> readied = [];
        Assert.False(SeenAhead.ReadyNext(readied));
        Assert.False(SeenAhead.AreOwed);
        Assert.Empty(readied);
    }

    [Fact]
    public void A_page_at_rest_allocates_nothing()
    {
        var content = Box(400, 400, new VerticalLayout { ControlHeight = true }, new ContentFitter { Vertical = true })
            .With(
                Box(400, 100, new Label { Text = "Hello there", Wrap = true }),
                Box(100, 100, new Image(), new Button())
            );
        Box(400, 600, new RectMask(), content, new ScrollView { Content = content }).Spawn(Page);
        // One delegate kept for the whole loop, because turning the method into a new one on each
        // pass would itself allocate.
        Action draw = Draw;
        long before = 0;
        for (int frame = 0; frame < 10; frame++)
        {
            // Taken afresh each frame, so only the tenth is measured; the nine before it let
            // caches and buffers grow to their size.
            before = GC.GetAllocatedBytesForCurrentThread();
            // The pointer moves a little each frame, so handling input over a page at rest is held
            // to zero as well.
            Input.PushPointerMove(Centre + new Vector2(frame));
            Loop.Tick(FrameTime, draw);
        }
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    private void Draw()
    {
        list.Clear();
        Canvases.DrawOverlay(list);
    }
}
