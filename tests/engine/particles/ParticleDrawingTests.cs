using DariVor.Engine.UI;

namespace DariVor.Engine.Tests;

public sealed class ParticleDrawingTests : ParticleTest
{
    [Fact]
    public void On_a_canvas_particles_are_drawn_between_their_siblings()
    {
        var (under, particle, over) = (new Color(1, 0, 0), new Color(0, 1, 0), new Color(0, 0, 1));
        var system = new ParticleSystem
        {
            Burst = 1,
            Colors = [particle],
            PlayOnEnable = true,
        };
        new RectNode()
            .With(
                new Canvas(),
                new RectNode().With(new Image { Color = under }),
                new RectNode().With(system, new ParticleGraphic()),
                new RectNode().With(new Image { Color = over })
            )
            .Spawn();
        Frames();

        var list = new DrawList();
        Screen.Overlay!(list);

        Assert.Equal(
            [under.Packed, particle.Packed, over.Packed],
            list.Vertices.ToArray().Select(vertex => vertex.Color).Distinct()
        );
    }

    [Fact]
    public void On_the_overlay_a_piece_that_reaches_into_a_kept_out_box_is_left_out_and_one_beside_it_is_drawn()
    {
        var system = new ParticleSystem
        {
            Burst = 1,
            StartSpeed = 0,
            StartSize = 40,
            PlayOnEnable = true,
        };
        var graphic = new ParticleGraphic();
        new RectNode()
            .With(new Canvas(), new RectNode { LocalPosition = new(300, 200, 0) }.With(system, graphic))
            .Spawn();
        Frames();
        Rect Drawn()
        {
            var list = new DrawList();
            Screen.Overlay!(list);
            var corners = list.Vertices.ToArray().Select(vertex => vertex.Position.XY).ToList();
            return corners.Count == 0
                ? default
                : Rect.FromCorners(corners.Aggregate(Vector2.Min), corners.Aggregate(Vector2.Max));
        }
        var piece = Drawn();
        Assert.True(piece.Width > 0);

        // A box that takes in a sliver of the piece's corner, from below and to the left, and one just clear of it.
        graphic.KeepOut = [new(piece.X - 50, piece.Y - 50, 51, 51)];
        Assert.Equal(default, Drawn());
        graphic.KeepOut = [new(piece.X - 50, piece.Y - 50, 49, 200), new(piece.XMax + 1, piece.Y, 50, 50)];
        Assert.Equal(piece, Drawn());
    }

    [Fact]
    public void A_trail_reaches_back_for_its_lifetime_then_fades_away()
    {
        new Node().With(new TrailRenderer { Lifetime = 0.2f }, out var trail).Spawn();
        Move(trail.Node, new Vector3(1, 0, 0), frames: 30);

        var list = new DrawList();
        trail.Fill(list, View);
        Assert.InRange(list.Vertices[0].Position.X, 18.9f, 20.1f);
        Assert.Equal(30, list.Vertices[^1].Position.X, 0.01f);

        trail.Emitting = false;
        Seconds(0.3f);
        Assert.Equal(0, trail.PointCount);
    }
}
