using static DariVor.Engine.Transition;

namespace DariVor.Content.Racers;

/// <summary>The two state machines that a mascot can run. They differ in how it rides.</summary>
public static class MascotAnimation
{
    /// <summary>From -1, high on the left wall, to 1 on the right.</summary>
    public const string Lean = "lean";
    public const string Showcase = "ShowcaseIdle";

    private const string Resting = "idle";

    // Several flags may be set at once; the earliest here wins, and each has a state of its own name.
    private static readonly string[] Flags =
    [
        "idleSwim",
        "swim",
        "diveJump",
        "glider",
        "fall",
        "boost",
        "surf",
        Showcase,
        "left",
        "right",
        "center",
    ];

    /// <summary>Leans by the flags "left", "center" and "right".</summary>
    public static readonly AnimatorController Classic = Build(
        RidePoses.LeanLeft,
        RidePoses.Cruise,
        RidePoses.LeanRight
    );

    /// <summary>Waits for the start on "center" and rides on "left", leaning smoothly by <see cref="Lean"/>.</summary>
    public static readonly AnimatorController Lively = Build(
        new ClipBlend(Lean, (-1, RidePoses.LeanLeft), (0, RidePoses.Cruise), (1, RidePoses.LeanRight)),
        RidePoses.Ready,
        RidePoses.LeanRight
    );

    public static bool IsOnStage(Animator animator) =>
        animator.State is Showcase or "PodiumWin" or "PodiumNeutral" or "PodiumLose" || animator.GetBool(Showcase);

    private static AnimatorController Build(Motion left, Motion center, Motion right)
    {
        var byFlags = ByFlags();
        Transition[] afterwards = [.. byFlags.Select(way => way.After(0.9f))];
        Transition[] fromSitting = [To(Showcase).When(Showcase).Over(0), .. byFlags];
        Transition[] offPodium = [To(Showcase).When(Showcase)];
        Transition[] backOnSlide = [To(Resting).When(Resting).Unless("fall").After(0.5f)];
        return new(
            new(Resting, RidePoses.Sit, fromSitting),
            new("left", left, byFlags),
            new("center", center, byFlags),
            new("right", right, byFlags),
            new("boost", RidePoses.Boost, byFlags),
            new("surf", RidePoses.Surf, byFlags),
            new("Hit", RidePoses.Hit, afterwards),
            new("fall", AirPoses.Fall, byFlags) { SpeedParameter = "fallSpeedMult" },
            new("glider", AirPoses.Glide, byFlags),
            new("diveJump", AirPoses.Dive, byFlags),
            new(
                "DiveFromSky",
                AirPoses.Cannonball,
                [To("idleSwim").When("idleSwim"), To("swim").When("swim").After(), .. backOnSlide]
            ),
            new("swim", AirPoses.Swim, byFlags),
            new("idleSwim", AirPoses.Float, byFlags),
            new("standup", AirPoses.StandUp, To("dizzy").After()),
            new("dizzy", AirPoses.Dizzy),
            new(Showcase, StagePoses.Idle, byFlags),
            new("upgradePower", StagePoses.Flex, afterwards),
            new("upgradeSpeed", StagePoses.Sprint, afterwards),
            new("UpgradeIncome", StagePoses.StarJump, afterwards),
            new("SkinChange", StagePoses.Twirl, afterwards),
            new("PodiumWin", StagePoses.Cheer, offPodium),
            new("PodiumNeutral", StagePoses.Clap, offPodium),
            new("PodiumLose", StagePoses.Sulk, offPodium)
        )
        {
            FromAnyState =
            [
                To("standup").On("newStandUp").Over(0.05f),
                To("Hit").On("HitObstacle").Over(0.05f),
                .. Triggered(0.15f, "DiveFromSky", "PodiumWin", "PodiumNeutral", "PodiumLose"),
                // These are fired at new copies, which would otherwise be seen rising from the sitting pose.
                .. Triggered(0, "upgradePower", "upgradeSpeed", "UpgradeIncome", "SkinChange"),
            ],
        };
    }

    private static Transition[] ByFlags() =>
        [
            .. Flags.Select((flag, rank) => WithoutFlags(To(flag).When(flag), rank)),
            WithoutFlags(To(Resting), Flags.Length),
        ];

    private static Transition WithoutFlags(Transition way, int count) =>
        Flags.Take(count).Aggregate(way.Over(0.2f), (narrowed, flag) => narrowed.Unless(flag));

    private static IEnumerable<Transition> Triggered(float fade, params string[] states) =>
        states.Select(state => To(state).On(state).Over(fade));
}
