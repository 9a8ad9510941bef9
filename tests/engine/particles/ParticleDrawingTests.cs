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
