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
