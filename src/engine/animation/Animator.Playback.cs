/*
 * Keeps a stack of fading layers, the newest of which is the current state. Advance takes a
 * transition, moves the clock of each layer, drops those that are fully covered and then performs
 * the current layer's side effects. Sample only reads the layers, so a pose can be taken between
 * steps, but Enter must have run first.
 */
namespace DariVor.Engine;

public sealed partial class Animator
{
    private const int MaxLayers = 4;

    // Oldest first: each one fades in over those before it, so a fade can be interrupted without a jump.
    private readonly Layer[] layers = new Layer[MaxLayers];
    private int layerCount;

    /// <summary>Changes whenever the pose may have.</summary>
    internal int PoseVersion { get; private set; }

    private ref Layer Current => ref layers[layerCount - 1];

    /// <summary>Writes the blended pose of this moment.</summary>
    public void Sample(Pose pose)
    {
        pose.Reset();
        layers[0].State.Motion.Sample(pose, layers[0].Phase, this);
        if (!IsInTransition)
            return;
        var next = new Pose(stackalloc BonePose[pose.Count]);
        for (var i = 1; i < layerCount; i++)
        {
            next.Reset();
            layers[i].State.Motion.Sample(next, layers[i].Phase, this);
            pose.BlendTowards(next, Maths.SmoothStep(0, 1, layers[i].Age / layers[i].Fade));
        }
    }

    private void Enter(AnimatorState state, float fade, float time = 0)
    {
        // A cut drops all layers; a fade drops the oldest only when the stack is full: 4 + 1 - 4 =
        // 1, but 3 + 1 - 4 = 0.
        DropLayers(fade <= 0 ? layerCount : Math.Max(0, layerCount + 1 - MaxLayers));
        layers[layerCount++] = new Layer(state, fade) { Time = time };
        // The new state's flags have not been tried yet. TakeTransition clears this before it
        // enters, so the value lasts until the next step.
        mayTransition = true;
        PoseVersion++;
    }

    private void DropLayers(int count)
    {
        layerCount -= count;
        Array.Copy(layers, count, layers, 0, layerCount);
    }

    private void Advance(float elapsed)
    {
        TakeTransition();
        // A copy, taken after the transition, so that root motion and events are measured from the
        // entered state's own start.
        var before = Current;
        for (var i = 0; i < layerCount; i++)
        {
            ref var layer = ref layers[i];
            var speed = layer.State.SpeedParameter is { } name ? parameters.GetValueOrDefault(name, 1) : 1;
            layer.Time += elapsed * speed / layer.State.Motion.Duration;
            layer.Age += elapsed;
        }
        if (IsInTransition && Current.Age >= Current.Fade)
            DropLayers(layerCount - 1);
        PoseVersion++;
        Perform(before, Current);
    }

    private void Perform(Layer before, Layer now)
    {
        var motion = now.State.Motion;
        if (ApplyRootMotion && motion.Travel != Vector3.Zero)
            Node.LocalPosition += Node.LocalRotation * (motion.Travel * Node.LocalScale * (now.Plays - before.Plays));
        motion.Drive?.Invoke(Node, now.Phase);
        foreach (var (time, raise) in motion.Events)
        {
            // A loop's Time counts on, so this finds the event's next repeat: time 0.25 and
            // before.Time 2.5 give 0.25 + 3 = 3.25.
            var due = motion.Loops ? time + MathF.Max(0, MathF.Ceiling(before.Time - time)) : time;
            // The start is included and the end is not, so adjoining steps do not both raise an
            // event on their boundary.
            if (before.Time <= due && due < now.Time)
                raise(Node);
        }
    }

    private record struct Layer(AnimatorState State, float Fade)
    {
        public float Time { get; set; }
        public float Age { get; set; }

        /// <summary>
        /// Clamped without a loop, so travel ends after one play although Time runs on.
        /// </summary>
        public readonly float Plays => State.Motion.Loops ? Time : Maths.Clamp01(Time);
        public readonly float Phase => State.Motion.Loops ? Time - MathF.Floor(Time) : Plays;
    }
}
