using static DariVor.Content.Kit.Shapes;
using static DariVor.Content.Racers.Toy;
using static DariVor.Content.Track.ItemParts;
using static DariVor.Engine.Beat;

namespace DariVor.Content.Opponents;

/// <summary>A breaker whose crest is at the origin, under the rider, and whose foot is in the slide's floor.</summary>
public static class WaveModel
{
    private const float Height = 2.5f;
    private const float HalfWidth = 2.3f;
    private const float Tail = 3.4f;
    private const float Curl = 0.75f;

    /// <summary>The share of the surface's length that is its back; the rest curls over.</summary>
    private const float Back = 0.65f;

    private static readonly Material Water = new() { Gloss = 1, Emission = 0.35f };

    private static readonly Shape Breaker = Sheet(Surface, 18, 20)
        .Fade(Hex("#0f6fe0"), Hex("#3fe0f0"))
        .Mark(Hex("#b9f4ff"), p => 0.93f - MathF.Sin(p.X * 7 + 1.2f * MathF.Sin(p.Z * 2.5f)))
        .TwoSided();
    private static readonly Shape Foam = Many(23, i => Clump(i, (i + 0.5f) / 23)).Paint(White);

    private static readonly AnimatorController Heaving = AnimatorController.Playing(
        AnimationClip.Loop(0.9f, (pose, t) => pose.Turn(0, z: 4 * Wave(t)).Scale(0, 1 + 0.04f * Wave(t, 2), 1, 1 + 0.06f * Wave(t, 2, 0.25f)))
    );

    public static Template<Node> Template { get; } =
        new(() =>
            new Node("Wave").With(
                Animated(Prop(Breaker + Foam, Water), Heaving)
                    .At(Vector3.Down * 0.2f)
                    .With(Enumerable.Range(1, 5).Select(i => Effects.Spindrift().At(Surface(i / 6f, Back))))
            )
        );

    private static Shape Clump(int index, float across) =>
        Sphere(0.2f + 0.05f * (index * 7 % 4), 8).At(Surface(across, Back + 0.05f * (index % 3 - 1)) + Vector3.Down * 0.08f);

    private static Vector3 Surface(float across, float along)
    {
        var side = 2 * across - 1;
        var rise = MathF.Min(1, along / Back);
        var turn = 0.9f * MathF.Max(0, (along - Back) / (1 - Back));
        var top = Height * Ramp(rise, 0, 1) - Curl * (1 - float.CosPi(turn));
        return new(
            side * HalfWidth,
            top * (1 - 0.62f * side * side) - Height,
            Tail * (rise - 1) + 1.4f * Curl * float.SinPi(turn) + 0.7f * side * side
        );
    }
}
