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
        Assert.Equal(4, list.Vertices.Length);
        Assert.Equal(64u, list.Vertices[0].Color >> 24);
        Assert.Equal(new Rect(440, 860, 200, 200), list.Batches[0].State.Clip);
    }

    [Theory]
    [InlineData(FillMethod.None, 1)]
    [InlineData(FillMethod.Horizontal, 0.3f)]
    [InlineData(FillMethod.Vertical, 0.3f)]
    [InlineData(FillMethod.Radial, 0.375f)]
    public void A_sliced_image_covers_its_filled_share_even_when_its_borders_do_not_fit(FillMethod method, float share)
    {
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
        Color[] expected = [Color.Black, Color.Black, Color.White, new(1, 0, 0)];
        Assert.Equal(
            expected.Select(color => color.Packed),
            list.Vertices.ToArray().Chunk(4).Select(quad => quad[0].Color)
        );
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
        Action draw = Draw;
        long before = 0;
        for (int frame = 0; frame < 10; frame++)
        {
            before = GC.GetAllocatedBytesForCurrentThread();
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
