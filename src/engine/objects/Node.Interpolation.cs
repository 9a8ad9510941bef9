namespace DariVor.Engine;

// What a physics step moves is drawn between its last two poses. A pose set at any other time is drawn as it is.
public partial class Node
{
    /// <summary>Nothing travels this far in one step, so a longer move is a teleport.</summary>
    internal const float LongestStep = 8f;

    private StepStart<Vector3> move;
    private StepStart<Quaternion> turn;

    /// <summary>The world matrix to draw with.</summary>
    public Matrix4x4 DrawMatrix => TryInterpolate(out var matrix) ? matrix : WorldMatrix;

    /// <summary>Where it is drawn: what a follower in a frame hook reads, so as not to judder.</summary>
    public Vector3 DrawPosition => DrawMatrix.Translation;

    /// <summary>Whether it is drawn between two physics steps' poses, and so moves from frame to frame by itself.</summary>
    internal bool IsDrawnBetweenSteps => move.IsCurrent || turn.IsCurrent || Parent?.IsDrawnBetweenSteps == true;

    /// <summary>
    /// How far from its pose at rest it may be drawn at most, whatever the step's fraction, and the most and least that
    /// the scales down to it stretch a length. Each level may be drawn short of its place, and turned short of its
    /// turn, which swings what lies below it by a chord of that turn; the turns are not followed down the tree, so what
    /// is below is taken as far out as it could be.
    /// </summary>
    internal (float Drift, float Largest, float Smallest) DrawnSpread()
    {
        var (reach, drift, largest, smallest) = (0f, 0f, 1f, 1f);
        for (var node = this; node is not null; node = node.Parent)
        {
            var size = Vector3.Abs(node.localScale);
            var scale = MathF.Max(size.X, MathF.Max(size.Y, size.Z));
            (reach, drift) = (reach * scale, drift * scale);
            (largest, smallest) = (largest * scale, smallest * MathF.Min(size.X, MathF.Min(size.Y, size.Z)));
            if (node.turn.IsCurrent)
                drift += reach * Chord(node.turn.Value, node.localRotation);
            var step = node.move.IsCurrent ? Vector3.Distance(node.move.Value, node.localPosition) : 0;
            drift += step < LongestStep ? step : 0;
            reach += node.localPosition.Length();
        }
        return (drift, largest, smallest);
    }

    /// <summary>How far a turn from one rotation to the other moves a point a unit from its centre.</summary>
    private static float Chord(Quaternion from, Quaternion to)
    {
        var cosine = MathF.Min(1, MathF.Abs(Quaternion.Dot(from, to)));
        return 2 * MathF.Sqrt(1 - cosine * cosine);
    }

    /// <summary>Changes whenever a teleport changes how it is drawn between steps: its own, or a parent's.</summary>
    internal int DrawnTeleports => Teleports + (Parent?.DrawnTeleports ?? 0);

    public Quaternion DrawRotation => Parent is null ? DrawnLocalRotation : Parent.DrawRotation * DrawnLocalRotation;

    private Vector3 DrawnLocalPosition =>
        move.IsCurrent && Vector3.DistanceSquared(move.Value, localPosition) < LongestStep * LongestStep
            ? Vector3.Lerp(move.Value, localPosition, Time.StepFraction)
            : localPosition;

    private Quaternion DrawnLocalRotation =>
        turn.IsCurrent ? Quaternion.Lerp(turn.Value, localRotation, Time.StepFraction) : localRotation;

    /// <summary>Call after a jump in pose, so that it is neither drawn nor touches anything on the way there.</summary>
    public void Teleport() => (move, turn, Teleports) = (default, default, Teleports + 1);

    internal int Teleports { get; private set; }

    private bool TryInterpolate(out Matrix4x4 matrix)
    {
        matrix = default;
        var parentMoves = Parent is not null && Parent.TryInterpolate(out matrix);
        if (!parentMoves && !move.IsCurrent && !turn.IsCurrent)
            return false;
        var local = Compose(DrawnLocalPosition, DrawnLocalRotation, localScale);
        matrix = Parent is null ? local : local * (parentMoves ? matrix : Parent.WorldMatrix);
        return true;
    }

    /// <summary>What a value was when the latest physics step began, if that step changed it.</summary>
    private struct StepStart<T>
        where T : struct
    {
        private long step;

        public T Value { get; private set; }
        public readonly bool IsCurrent => step != 0 && step == Time.Step;

        public void Record(T before)
        {
            if (!Time.InPhysicsStep)
                step = 0;
            else if (step != Time.Step)
                (step, Value) = (Time.Step, before);
        }
    }
}
