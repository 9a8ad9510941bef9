using static DariVor.Content.Racers.Rig;
using static DariVor.Engine.Beat;

namespace DariVor.Content.Racers;

/// <summary>The words that mascot poses are written in. Angles are in degrees.</summary>
internal static class Limbs
{
    private const float EyesShut = 0.6f;

    extension(Pose pose)
    {
        /// <summary>Lifts an arm out sideways and swings it forwards; the elbow bends forwards and curls upwards.</summary>
        public Pose Arm(int side, float raise, float forward = 0, float bend = 0, float curl = 0) =>
            pose.Turn(UpperArm(side), x: -forward, z: side * raise).Turn(Forearm(side), x: -bend, z: side * curl);

        public Pose Arms(float raise, float forward = 0, float bend = 0, float curl = 0) =>
            pose.Arm(Left, raise, forward, bend, curl).Arm(Right, raise, forward, bend, curl);

        public Pose Leg(int side, float forward, float bend = 0, float spread = 0) =>
            pose.Turn(Thigh(side), x: -forward, z: side * spread).Turn(Shin(side), x: bend);

        public Pose Legs(float forward, float bend = 0, float spread = 0) =>
            pose.Leg(Left, forward, bend, spread).Leg(Right, forward, bend, spread);

        /// <summary>Swings the legs against each other.</summary>
        public Pose Kick(float swing, float bend = 0) =>
            pose.Leg(Left, swing, MathF.Max(0, bend)).Leg(Right, -swing, MathF.Max(0, -bend));

        /// <summary>Bends the knees with the feet staying on the ground; 1 is a deep squat.</summary>
        public Pose Crouch(float depth) =>
            pose.Legs(50 * depth, 60 * depth)
                .Move(Hips, y: -0.09f * depth * depth, z: -0.1f * depth)
                .Turn(Chest, x: 14 * depth);

        /// <summary>Lets tufts, ears and tails swing.</summary>
        public Pose Wobble(float swing, float sweptBack = 0) =>
            pose.Turn(Crest, x: -sweptBack, z: 6 * swing).Turn(Tail, y: 22 * swing);

        // Narrowed eyes would sink into the round of the head, so they come forward a little.
        public Pose Squint(float amount) =>
            amount < EyesShut
                ? pose.Scale(Eyes, 1, 1 - 0.9f * amount, 1).Move(Eyes, z: 0.016f * amount)
                : pose.Move(Eyes, z: -HiddenDepth).Move(Lids, z: HiddenDepth);

        public Pose Blink(float t, float at, float length = 0.04f) => pose.Squint(Arch(t, at, at + length));

        public Pose Grin(float amount) => pose.Scale(Smile, 1 + 0.3f * amount).Move(Smile, z: 0.004f * amount);

        public Pose Pout() => pose.Move(Smile, z: -HiddenDepth).Move(Frown, z: HiddenDepth);

        public Pose EmptyHanded() => pose.Scale(Grip, 0);
    }
}
