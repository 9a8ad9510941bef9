namespace DariVor.Features.Racers;

// What the turn carries from one frame of a flight to the next.
public sealed partial class FlightLookout
{
    /// <summary>
    /// Everything the lookout keeps through a flight, so that a take-off starts the next one afresh in one stroke: a
    /// flight's state kept anywhere else would carry over from the last flight into the next.
    /// </summary>
    private struct Flight
    {
        /// <summary>The quick turn within a quarter, eased twice: first the turn it makes for, then the turn itself.</summary>
        public float Aim;
        public float AimSpeed;
        public float Turn;
        public float TurnSpeed;

        /// <summary>How far the camera swings down about the racer, for a tube above the picture's top.</summary>
        public float Lift;
        public float LiftSpeed;

        /// <summary>Which way the racer faced in the last frame, for how far it has swung round since.</summary>
        public float? LastAhead;

        /// <summary>Which way the racer itself faced in the last frame, for how far the finger has swung it since.</summary>
        public float? LastHeading;

        /// <summary>How long the next tube has been out of the picture of a glider in hand flying on straight.</summary>
        public float Unseen;

        /// <summary>Whether the turn standing is one that a glider in hand made, out towards a tube.</summary>
        public bool IsHandTurned;

        /// <summary>How much of the racer's swing the turn undoes, from none to all.</summary>
        public float Hold;

        /// <summary>How far past a quarter turn the camera is turned, on the side of the turn.</summary>
        public float Past;
        public float PastSpeed;

        /// <summary>The turn that the quick turn makes for, and whether it is coming back from past a quarter.</summary>
        public float QuickAim;
        public bool IsComingBack;

        /// <summary>Whether the quick turn is on its way across straight behind, to the racer's other side.</summary>
        public bool IsCrossing;

        /// <summary>Whether the quick turn is on its way back towards straight behind, after a leap in the turn wanted.</summary>
        public bool IsLeapingBack;

        /// <summary>
        /// The side, -1 or 1, on which the glider left alone has brought the way on in, turned well round; 0 until it
        /// has. A jump before the glide may leave the camera turned to the side of other track, and the way on round on
        /// the other.
        /// </summary>
        public float GlideSide;

        /// <summary>The turn wanted in the last frame, and how fast it moves on round, judged and then eased.</summary>
        public float? LastWanted;
        public float Pace;
        public float Drift;
        public float DriftSpeed;

        /// <summary>The part past a quarter goes over to the quick turn, which takes the whole turn from here.</summary>
        public void HandOverPast() =>
            (QuickAim, Aim, Turn, Past, PastSpeed) = (QuickAim + Past, Aim + Past, Turn + Past, 0, 0);
    }
}
