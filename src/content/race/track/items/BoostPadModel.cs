using System.Collections.Concurrent;
using static DariVor.Content.Kit.Shapes;
using static DariVor.Content.Racers.Toy;
using static DariVor.Content.Track.ItemParts;
using static DariVor.Engine.Beat;

namespace DariVor.Content.Track;

public static class BoostPadModel
{
    private const int Arrows = 3;
    private const int Whole = Arrows;

    // A racer rides on the wall itself, its floatie dipped in the water, so the mat is a sheet laid on the wall a hair
    // inside it, bent to the tube's own section; any higher, and it would swallow the floatie and legs. It stays clear
    // of the water as a tube draws it from the middle distance on, whose straighter floor stands up to 0.06 over the
    // finer one.
    private const float MatTop = 0.13f;
    private const float BorderHalfWidth = 0.75f;
    private const float InnerHalfWidth = 0.6f;

    // What is left of an arrow's rise off the mat while the pad is fired: enough to keep it clear of the mat.
    private const float PressedFlat = 0.25f;

    // Kept out of the very edge of the water, where its foam runs.
    private const float WaterMargin = 0.05f;

    private static readonly ConcurrentDictionary<(float HalfWidth, float Depth, int Roll), Shape> Mats = [];

    // The arrows lie nearly flat, their tips raised a little to catch the eye from afar, and low enough that a racer
    // riding over them keeps them under its floatie.
    private static readonly Shape Arrow = Chevron(1.1f, 0.95f)
        .Scale(1, 1, 0.6f)
        .Fade(Lime, Yellow)
        .Up(0.48f)
        .Turn(x: 84);

    private static readonly AnimatorController States = new(
        new AnimatorState("Idle", AnimationClip.Loop(0.55f, Chase)),
        new AnimatorState(BoosterController.BoostState, new AnimationClip(1.2f, Fire), Transition.To("Idle").After())
    );

    public static readonly Template<BoosterController> Template = new(Build);

    private static BoosterController Build()
    {
        Node[] arrows =
        [
            .. Enumerable.Range(0, Arrows).Select(i => Prop(Arrow, Shining).At(new(0, MatTop, 0.8f * i - 1.1f))),
        ];
        var pad = Prop(MatOn(TubeForms.WideSection, 0), Shining).With(arrows);
        var mat = pad.Get<MeshRenderer>()!;
        return new Node("Boost pad")
            .With(
                Follower(out var follower),
                new Node("Visual")
                    .As(out var visual)
                    .With(pad)
                    .With(new Animator { Controller = States, Targets = [.. arrows, pad] }, out var animator)
                    .With(StandingTrigger(Tags.Booster, Layers.Item, new(1.7f, 1, 2.4f)))
            )
            .Add(
                new BoosterController
                {
                    Parts = new(follower, visual),
                    animator = animator,
                    SpawnDistanceFromPlayer = 40,
                    SpeedLessFromPlayer = 8,
                    MaxAngle = 20,
                    FitToWall = (section, roll) => Reshape(mat, MatOn(section, roll)),
                }
            );
    }

    /// <summary>The mat of a pad rolled so far up a wall of that section, in the frame of the point under it.</summary>
    internal static Shape MatOn(TubeSection section, float roll) =>
        Mats.GetOrAdd(
            (section.HalfWidth, section.Depth, Maths.RoundToInt(roll)),
            key =>
            {
                var wall = new WallStrip(section with { HalfArc = 90 }, key.Roll);
                var water = wall.ArcTo(TubeProfiles.WaterOf(section).HalfArc) - WaterMargin;
                return wall.Layer(BorderHalfWidth, 2.9f, MatTop - 0.015f, water).Paint(Lime)
                    + wall.Layer(InnerHalfWidth, 2.55f, MatTop, water).Paint(Navy);
            }
        );

    private static void Chase(Pose pose, float t)
    {
        for (var i = 0; i < Arrows; i++)
            pose.Scale(i, 1 + 0.2f * Wave(t, lag: (float)i / Arrows));
    }

    // The pad swells flat and its arrows are pressed into it within a fifth of a second, rising again as the pad falls
    // behind the camera: sent flying after the racer, they would hang in the foreground as the racer pulls away. They
    // stay on it, pressed flat, for a bare mat reads from afar as a dark board standing in the chute.
    private static void Fire(Pose pose, float t)
    {
        var swell = 1 + 0.3f * Arch(t, 0, 0.2f);
        pose.Scale(Whole, swell, 1, swell);
        var pressed = Ramp(t, 0.03f, 0.16f) - Ramp(t, 0.65f, 1);
        for (var i = 0; i < Arrows; i++)
            pose.Scale(i, 1, 1 - (1 - PressedFlat) * pressed, 1);
    }
}
