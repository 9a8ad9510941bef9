namespace DariVor.Content.Racers;

/// <summary>On the root of every character model: names its parts, and keeps it leaning against the slide's walls.</summary>
public sealed class Mascot : Component
{
    private const float LeanPerSlope = 1.5f;
    private const float LeanReaction = 9f;
    private const float TempoSpread = 0.08f;

    private float lean;

    public required Animator Animator { get; init; }
    public required AnimatedMeshRenderer Skin { get; init; }

    /// <summary>Inactive at first; meant to spin about its own Y axis.</summary>
    public required Node Crown { get; init; }

    /// <summary>Inactive at first; the stars circle by themselves.</summary>
    public required Node HeadStars { get; init; }

    /// <summary>Its first child gives the pose of a held floatie, which shows in a dive and in the pool.</summary>
    public required Node FloatieInHand { get; init; }

    /// <summary>On a stage the face is on show; in a race a whole field shares the frame and is seen from behind.</summary>
    public required Lod[] StageLods { get; init; }
    public required Lod[] RaceLods { get; init; }

    // A field of racers would otherwise move as one.
    protected override void OnCreated() => Animator.Speed = 1 + Rng.Cosmetic.Range(-TempoSpread, TempoSpread);

    protected override void OnFrame()
    {
        Skin.Lods = MascotAnimation.IsOnStage(Animator) ? StageLods : RaceLods;
        if (!Animator.Enabled)
            return;
        lean = Maths.Lerp(lean, Node.Right.Y * LeanPerSlope, LeanReaction * Time.Delta);
        Animator.SetFloat(MascotAnimation.Lean, lean);
    }
}
