using static DariVor.Engine.Beat;

namespace DariVor.Content.Race;

// The life of a notice, which its animation plays out, to its end.
public static partial class NoticeLayout
{
    private const float Seconds = 1.4f;
    private const float LongSeconds = 3;
    private const float PopSeconds = 0.3f;
    private const float FadeSeconds = 0.3f;

    private const float Rise = 60;

    // Pushed out of a full column, the oldest shrinks away where it stands while the one below slides up to its place,
    // setting off slowly and coming to rest there; the newest waits until that one is well on its way. Slid at this
    // pace, a line moves by at most a fifth of itself in a frame even at 30 frames a second.
    private const float LeaveSeconds = 0.1f;
    private const float SlideSeconds = 0.25f;
    private const string Risen = "Risen";

    // A notice is read once it has been drawn at its size and opaque for half a second: the eye takes about a fifth of
    // a second to reach something that pops up at the side of the slide, and a fixation of about a quarter of a second
    // takes in a word and an amount. Until then no newer notice pushes it out. Its pop reaches its size where the
    // out-back curve first crosses 1, at 1 / (s + 1) of the way.
    private const float ReadSeconds = PopSeconds / (PopOvershoot + 1) + 0.5f;

    // While others wait their turn in its column, the eye is on the column already, and the fixation alone reads it.
    private const float HurriedReadSeconds = PopSeconds / (PopOvershoot + 1) + 0.25f;

    private static readonly AnimatorController Life = new(
        new(
            Notification.WaitingState,
            new AnimationClip(1, (pose, _) => pose.Scale(0, 0)),
            // Let go unseen, having waited too long or with the race out of sight.
            Transition.To("Leaving").When(Notification.CrowdedFlag).Over(0),
            Pop("BigLong").When(Notification.BigFlag).When(Notification.LongFlag),
            Pop("Big").When(Notification.BigFlag),
            Pop("Long").When(Notification.LongFlag),
            Pop("Plain")
        ),
        new("Plain", PopAndFade(Seconds, 1), Crowded()),
        new("Big", PopAndFade(Seconds, BigScale), Crowded()),
        new("Long", PopAndFade(LongSeconds, 1), Crowded()),
        new("BigLong", PopAndFade(LongSeconds, BigScale), Crowded()),
        new("Leaving", Leave())
    );

    private static Transition Pop(string style) => Transition.To(style).Unless(Notification.HeldFlag).Over(0);

    // Faded across from wherever its pop and rise had got to, so that it neither swells nor drops as it goes.
    private static Transition Crowded() => Transition.To("Leaving").When(Notification.CrowdedFlag).Over(LeaveSeconds);

    // It shrinks to nothing towards the outer end of its line, as it grew, and fades, kept as high as it had risen: the
    // blend between these two stands it exactly there.
    private static ClipBlend Leave() =>
        new(Risen, (0, Gone(0)), (1, Gone(Rise)))
        {
            Drive = (notice, t) =>
            {
                var group = notice.Require<CanvasGroup>();
                group.Alpha = MathF.Min(group.Alpha, 1 - t);
            },
            Events = [new(1, notice => notice.Require<Notification>().Hide())],
        };

    private static AnimationClip Gone(float risen) =>
        new(LeaveSeconds, (pose, _) => pose.Scale(0, 0).Move(0, y: risen));

    // Risen as far in the same time in every style: a long one rises, then stands.
    private static float Rising(float t, float seconds) => MathF.Pow(Maths.Clamp01(t * seconds / Seconds), 2);

    private static AnimationClip PopAndFade(float seconds, float scale) =>
        new(
            seconds,
            (pose, t) =>
                pose.Scale(0, scale * Ease.OutBack.Evaluate(Maths.Clamp01(t * seconds / PopSeconds), PopOvershoot))
                    .Move(0, y: Rise * Rising(t, seconds))
        )
        {
            Drive = (notice, t) =>
            {
                notice.Require<CanvasGroup>().Alpha = 1 - Ramp(t, 1 - FadeSeconds / seconds, 1);
                var animator = notice.Require<Animator>();
                animator.SetFloat(Risen, Rising(t, seconds));
                var read = animator.GetBool(Notification.HurriedFlag) ? HurriedReadSeconds : ReadSeconds;
                animator.SetBool(Notification.ReadFlag, animator.GetBool(Notification.ReadFlag) || t * seconds >= read);
            },
            Events = [new(1, notice => notice.Require<Notification>().Hide())],
        };
}
