/*
 * Builds tweens for a node by handing the factories in Tween one delegate that reads a pose
 * property and one that writes it. A call here only creates the tween, which registers itself on
 * construction and plays from the next tick. The start value is read when the tween begins, so
 * after a delay it starts from wherever the node is by then. World and local variants differ in
 * the property they bind, while punches and shakes work on local ones. Two tweens bound to the
 * same property overwrite each other, and the last to write in a frame wins.
 */
namespace DariVor.Engine;

/// <summary>Tweens of a node's pose; the node is their target.</summary>
public static class NodeTweens
{
    extension(Node node)
    {
        public ValueTween<Vector3> TweenPosition(Vector3 to, float duration) =>
            Tween.To(node, () => node.Position, v => node.Position = v, to, duration);

        // The setter reads the position afresh and replaces only X, so tweens on other axes can
        // run alongside. From (1, 2, 3), a tween to 5 ends at (5, 2, 3) if nothing else moves the
        // node.
        public ValueTween<float> TweenPositionX(float to, float duration) =>
            Tween.To(node, () => node.Position.X, x => node.Position = node.Position with { X = x }, to, duration);

        // Pairs with TweenPositionX when the two axes need different durations or eases, which a
        // single TweenPosition cannot give.
        public ValueTween<float> TweenPositionY(float to, float duration) =>
            Tween.To(node, () => node.Position.Y, y => node.Position = node.Position with { Y = y }, to, duration);

        // The target is in the space of LocalPosition, so don't pass a world point here;
        // TweenPosition takes those.
        public ValueTween<Vector3> TweenLocalPosition(Vector3 to, float duration) =>
            Tween.To(node, () => node.LocalPosition, v => node.LocalPosition = v, to, duration);

        // Keeps Y and Z as they stand at the moment of writing, not as they were when the tween
        // began.
        public ValueTween<float> TweenLocalX(float to, float duration) =>
            Tween.To(
                node,
                () => node.LocalPosition.X,
                x => node.LocalPosition = node.LocalPosition with { X = x },
                to,
                duration
            );

        public ValueTween<float> TweenLocalY(float to, float duration) =>
            Tween.To(
                node,
                () => node.LocalPosition.Y,
                y => node.LocalPosition = node.LocalPosition with { Y = y },
                to,
                duration
            );

        // Running this beside TweenLocalPosition defeats it, since that one writes Z as well.
        public ValueTween<float> TweenLocalZ(float to, float duration) =>
            Tween.To(
                node,
                () => node.LocalPosition.Z,
                z => node.LocalPosition = node.LocalPosition with { Z = z },
                to,
                duration
            );

        // Works on LocalScale, and takes the final scale rather than a factor: to = 2 on a node
        // scaled 3 shrinks it.
        public ValueTween<Vector3> TweenScale(Vector3 to, float duration) =>
            Tween.To(node, () => node.LocalScale, v => node.LocalScale = v, to, duration);

        // Puts one number on all three axes, so an uneven scale such as (1, 2, 1) ends even.
        public ValueTween<Vector3> TweenScale(float to, float duration) => node.TweenScale(new Vector3(to), duration);

        // Blends with Slerp between whole orientations, so it can't express several full turns;
        // TweenEuler with beyond360 can.
        public ValueTween<Quaternion> TweenRotation(Quaternion to, float duration) =>
            Tween.To(node, () => node.Rotation, q => node.Rotation = q, to, duration);

        public ValueTween<Quaternion> TweenLocalRotation(Quaternion to, float duration) =>
            Tween.To(node, () => node.LocalRotation, q => node.LocalRotation = q, to, duration);

        /// <summary>Turns each angle the short way, or with <paramref name="beyond360"/> all the way to the number given.</summary>
        public ValueTween<Vector3> TweenEuler(Vector3 to, float duration, bool beyond360 = false) =>
            Tween.To(
                node,
                () => beyond360 ? node.EulerAngles : Nearest(node.EulerAngles, to),
                v => node.EulerAngles = v,
                to,
                duration
            );

        /// <inheritdoc cref="TweenEuler"/>
        public ValueTween<Vector3> TweenLocalEuler(Vector3 to, float duration, bool beyond360 = false) =>
            Tween.To(
                node,
                () => beyond360 ? node.LocalEulerAngles : Nearest(node.LocalEulerAngles, to),
                v => node.LocalEulerAngles = v,
                to,
                duration
            );

        /// <summary>Moves through world points at an even pace, in straight lines or on a smooth curve.</summary>
        public Tween TweenPath(IReadOnlyList<Vector3> points, float duration, bool smooth = true) =>
            new PathTween(node, () => node.Position, v => node.Position = v, points, duration, smooth);

        /// <inheritdoc cref="TweenPath"/>
        public Tween TweenLocalPath(IReadOnlyList<Vector3> points, float duration, bool smooth = true) =>
            new PathTween(node, () => node.LocalPosition, v => node.LocalPosition = v, points, duration, smooth);

        // The punch is an offset, not a destination. Even swings go along it and odd ones go back
        // by the elasticity, clamped to 0 to 1, both scaled by what is left. With a punch of 1 on
        // Y, elasticity 0.5 and 0.6 left, an odd swing reaches -0.3.
        public Tween PunchPosition(Vector3 punch, float duration, int vibrato = 10, float elasticity = 1f) =>
            Tween.Punch(
                node,
                () => node.LocalPosition,
                v => node.LocalPosition = v,
                punch,
                duration,
                vibrato,
                elasticity
            );

        // The punch holds angles about the local axes, so (0, 0, 15) rocks the node about Z alone.
        public Tween PunchRotation(Vector3 punch, float duration, int vibrato = 10, float elasticity = 1f) =>
            Tween.Punch(
                node,
                () => node.LocalEulerAngles,
                v => node.LocalEulerAngles = v,
                punch,
                duration,
                vibrato,
                elasticity
            );

        // The punch adds to the scale instead of multiplying it, so 0.2 shows far less on a node
        // scaled 10 than on one scaled 1.
        public Tween PunchScale(Vector3 punch, float duration, int vibrato = 10, float elasticity = 1f) =>
            Tween.Punch(node, () => node.LocalScale, v => node.LocalScale = v, punch, duration, vibrato, elasticity);

        // Duration comes before strength here, but Tween.Shake takes them the other way round.
        // Strength multiplies a random unit direction axis by axis, so a zero keeps that axis
        // still: (1, 0, 0) shakes along X only.
        public Tween ShakePosition(
            float duration,
            Vector3 strength,
            int vibrato = 10,
            float randomness = 90f,
            bool fadeOut = true
        ) =>
            Tween.Shake(
                node,
                () => node.LocalPosition,
                v => node.LocalPosition = v,
                strength,
                duration,
                vibrato,
                randomness,
                fadeOut
            );

        // Without fadeOut the swings keep their full strength up to the end instead of shrinking
        // with the time left.
        public Tween ShakeRotation(
            float duration,
            Vector3 strength,
            int vibrato = 10,
            float randomness = 90f,
            bool fadeOut = true
        ) =>
            Tween.Shake(
                node,
                () => node.LocalEulerAngles,
                v => node.LocalEulerAngles = v,
                strength,
                duration,
                vibrato,
                randomness,
                fadeOut
            );

        // Equal strengths still stretch the node unevenly, because the random direction has a
        // different share on each axis.
        public Tween ShakeScale(
            float duration,
            Vector3 strength,
            int vibrato = 10,
            float randomness = 90f,
            bool fadeOut = true
        ) =>
            Tween.Shake(
                node,
                () => node.LocalScale,
                v => node.LocalScale = v,
                strength,
                duration,
                vibrato,
                randomness,
                fadeOut
            );
    }

    /// <summary>The same angles, written within half a turn of the wanted ones.</summary>
    private static Vector3 Nearest(Vector3 angles, Vector3 wanted) =>
        wanted
        - new Vector3(
            Maths.DeltaAngle(angles.X, wanted.X),
            Maths.DeltaAngle(angles.Y, wanted.Y),
            Maths.DeltaAngle(angles.Z, wanted.Z)
        );
}
