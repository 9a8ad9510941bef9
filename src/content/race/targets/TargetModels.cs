/*
 * Builds the pieces of a target-landing game: a flat ringed target, a coin target, a multiplier
 * gate and a height meter. Each of the three targets joins a trigger box and a landmark model to a
 * controller that is handed the parts it works on. The ring table drives the flat target's model,
 * scores, trigger size and label positions, so a change there reaches them together.
 */
using DariVor.Features.TargetMode;
using Trindle.UI.View;
using static DariVor.Content.Kit.Shapes;
using static DariVor.Content.Racers.Toy;
using static DariVor.Content.Track.ItemParts;

namespace DariVor.Content.Targets;

/// <summary>The pieces of a target-landing game, for a scene that wants one.</summary>
public static class TargetModels
{
    private const float Thickness = 1f;

    /// <summary>
    /// Runs from the outermost ring inwards, as the first entry sets the board's rim and the
    /// trigger's size. Keep it above Board, whose initialiser reads it: static fields are set in
    /// textual order.
    /// </summary>
    private static readonly (float Radius, int Score, Color Color)[] Rings =
    [
        (12, 10, Blue),
        (8, 50, White),
        (4, 100, Red),
    ];

    /// <summary>
    /// Each disc is 0.05 taller than the one round it (0.5, 0.55, 0.6), so that the smaller ones
    /// are not buried in the larger.
    /// </summary>
    private static readonly Shape Board =
        Torus(Rings[0].Radius, 0.7f, 40).Wedges(20, Yellow, White)
        + Many(
            Rings.Length,
            i => Cylinder(Rings[i].Radius, Thickness / 2 + 0.05f * i, sides: 40).Up(-0.1f).Paint(Rings[i].Color)
        );

    private static readonly Shape Rosette =
        Torus(1.5f, 0.25f).Turn(x: 90).Paint(Orange) + Puff(Outline.Star(1.3f), 0.6f).Paint(Yellow);

    private static readonly Shape Gate = Torus(2.8f, 0.35f, 24).Wedges(8, Green, Lime).Turn(x: 90);

    public static readonly Template<TargetModeScoreIndicator> Indicator = new(() =>
        new Node("Score").With(Sign(metres: 0.45f, out var label)).Add(new TargetModeScoreIndicator { label = label })
    );

    public static readonly Template<ConcentricTarget> Target = new(() =>
    {
        // ToArray makes each indicator once: a lazy query would run again for the labels below,
        // and place other nodes than the controller holds.
        var rings = Rings
            .Select((ring, i) => new ScoreRing(i, Vector3.Zero, ring.Radius, ring.Score, [Indicator.Build()]))
            .ToArray();
        var side = 2 * Rings[0].Radius;
        // Labels sit in the middle of their band on the -Z side, at 2 - 12 = -10 and 2 - 8 = -6,
        // and the innermost at the centre.
        return Trigger("Target", Layers.Item, size: new(side, Thickness, side), centre: Vector3.Zero, out var surface)
            .With(Landmark(Board), new TargetModeScoreIndicatorContainer { Indicator = Indicator })
            .With(rings.Select(ring => ring.Labels[0].Node.At(new(0, 1.8f, ring.Radius > 4 ? 2 - ring.Radius : 0))))
            .Add(
                new ConcentricTarget
                {
                    scoreRings = rings,
                    Surface = surface,
                    hideDistance = 120,
                }
            );
    });

    public static readonly Template<CoinTarget> Coin = new(() =>
        Trigger("Coin target", Layers.Item, size: new(3.4f, 3.4f, 1), centre: Vector3.Zero, out var box)
            .With(
                Landmark(Rosette, Shining).As(out var inner),
                Effects.PickUpBurst(Yellow).Magnified(2).OnDemand(out var burst)
            )
            .Add(
                new CoinTarget
                {
                    rotationSpeed = 90,
                    inner = inner,
                    collectParticles = burst,
                    Collider = box,
                    Amount = 25,
                }
            )
    );

    public static readonly Template<Multiplier> MultiplierGate = new(() =>
        Trigger("Multiplier", Layers.Item, size: new(5, 5, 1), centre: Vector3.Zero, out _)
            .With(
                Landmark(Gate),
                Sign(metres: 2.6f, out var label),
                Effects.PickUpBurst(Lime).Magnified(1.5f).Once().OnDemand(out var burst)
            )
            .Add(
                new Multiplier
                {
                    multiplier = 2,
                    Text = label,
                    Particles = burst,
                }
            )
    );

    public static TargetModeHeightMeter HeightMeter() =>
        Widgets
            .Surface(Skins.DarkWell, 72, 720, Widgets.Icon(Icons.Glider, 96).As(out var caret))
            .Left(Widgets.Margin)
            .Add(new TargetModeHeightMeter { caret = caret });

    /// <summary>
    /// The canvas is 100 units tall and scaled by metres / 100, so 0.45 gives a sign 0.45 tall and
    /// 1.35 wide.
    /// </summary>
    private static RectNode Sign(float metres, out Label label) =>
        new RectNode("Sign") { Size = new(300, 100), LocalScale = new(metres / 100) }.With(
            new Canvas { WorldSpace = true },
            new WorldCanvasRenderer { FaceCamera = true },
            Widgets.Label(out label, 100)
        );
}
