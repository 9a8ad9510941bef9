namespace DariVor.Features.Racers;

/// <summary>
/// Turns the camera about a flying racer so that the track stays in the picture. A flight can carry the racer far from
/// where the track goes, and the camera behind it would look out over open water with the track behind and to one
/// side. It turns no further than it must to bring some of the way on within the picture's sides: in a jump that the
/// player steers never more than a quarter round, so that the racer is still seen from behind; in a flight left to
/// itself, a glide or a jump, slowly on past that. When the racer comes down onto the track, or the finger comes down
/// on the screen, it eases back rather than at once: past the quarter at the same slow pace it came round at, so that
/// from over the racer's shoulder back to a quarter takes a little over a second.
/// A racer that drops below the track would leave it above the picture's top: the camera then swings down about the
/// racer, no further than to look level, so that the picture reaches higher. A racer that swings round carries the
/// camera with it: where the swing takes the track away, the turn gives it back as it goes.
/// </summary>
public sealed partial class FlightLookout
{
    private const float MostTurn = 90;

    /// <summary>The share of the picture's half width and half height within which the track is kept.</summary>
    private const float Room = 0.7f;

    private const float TurnSeconds = 0.25f;

    /// <summary>How long the turn takes to hold the camera against a swing, and to let it go.</summary>
    private const float HoldSeconds = 0.08f;

    private readonly FlightWayOn way = new();
    private readonly List<Vector3> seen = [];
    private readonly List<(float From, float To)> turns = [];
    private Flight flight;

    /// <summary>How the flying racer's own gravity and drag go on with its fall.</summary>
    public FlightFall Fall { get; set; }

    /// <summary>
    /// Which way the flying racer itself faces, in degrees about the upright: how far the finger swings a glider in
    /// hand. The camera's facing eases after it and goes on turning for a moment after the glider has stopped.
    /// </summary>
    public float Heading { get; set; }

    /// <summary>Whether it has turned back all the way.</summary>
    public bool IsStraight =>
        MathF.Abs(flight.Turn) + MathF.Abs(flight.Aim) + MathF.Abs(flight.Past) + flight.Lift < 0.05f
        && MathF.Abs(flight.TurnSpeed)
            + MathF.Abs(flight.AimSpeed)
            + MathF.Abs(flight.PastSpeed)
            + MathF.Abs(flight.LiftSpeed)
            < 0.05f;

    /// <summary>The racer takes off at so many units along the track, which ends in the pool if there is one.</summary>
    public void TakeOff(float distance, Vector3? pool = null)
    {
        flight = default;
        way.TakeOff(distance, pool);
    }

    /// <summary>
    /// The turn about the racer for a frame, round its upright and down; when the glide is over, only back. A glider in
    /// the player's hand is turned round only a little, for a tube just past the picture's side while it flies on
    /// straight: the camera stays behind it, so that a drag to the left turns it to the left on the screen, and one up
    /// the screen pitches it as it looks. Between grips, while it is not yet known whether the finger comes down again,
    /// the turn holds where it is. A jump left alone may be turned on round as a glide is: no finger steers it, so
    /// nothing on the screen goes the wrong way, and a jump off the rim flies on straight for some seconds while the
    /// slide curves away behind it.
    /// </summary>
    /// <param name="isFlying">Whether the racer is still in the air; once it is down the camera only turns back, and a
    /// glider still in hand meanwhile still keeps it from crossing behind the racer.</param>
    public Quaternion Take(
        Vector3 racer,
        Vector3 velocity,
        Vector3 eye,
        Quaternion facing,
        Camera lens,
        bool isFlying,
        float seconds,
        FlightKind kind = FlightKind.SteeredJump
    )
    {
        var mostTurn = kind switch
        {
            FlightKind.GlideInHand => MostInHandTurn,
            FlightKind.GlideLeftAlone or FlightKind.JumpLeftAlone => MostGlideTurn,
            _ => MostTurn,
        };
        var ahead = Maths.Heading(Vector3.Transform(Vector3.UnitZ, facing));
        var back = flight.LastAhead is { } before ? -Maths.DeltaAngle(before, ahead) : 0;
        var swung = flight.LastHeading is { } then ? -Maths.DeltaAngle(then, Heading) : 0;
        flight.LastHeading = Heading;
        var (whole, tube) = isFlying
            ? Wanted(racer, velocity, eye, facing, lens, mostTurn, kind, swung, seconds)
            : (0, null);
        if (isFlying && kind == FlightKind.GlideBetweenGrips)
            whole = Round;
        var wanted = Quick(whole, seconds, kind, isFlying);
        if (isFlying && flight.LastAhead is not null)
        {
            // A racer can swing round faster than any eased turn follows: the camera would trail the track out of the
            // picture's side. While the swing takes the camera away from the turn it wants, the turn undoes it, taken
            // up and let go over a moment, for a camera that stopped or started at once would jolt. It holds on until
            // the turn it wants is reached: let go sooner, it lets the swing carry the track across the picture, and
            // brings it back after. Track beyond the furthest turn cannot be held, and the camera goes round with the
            // racer.
            // A glider in hand is not held against its swing: the finger swings it, and the picture goes with it.
            var holding =
                kind != FlightKind.GlideInHand && (wanted - flight.Turn) * back > 0 && MathF.Abs(whole) < mostTurn
                    ? 1
                    : 0;
            flight.Hold = Maths.MoveTowards(flight.Hold, holding, seconds / HoldSeconds);
            (flight.Aim, flight.Turn) = (flight.Aim + back * flight.Hold, flight.Turn + back * flight.Hold);
        }
        flight.LastAhead = ahead;
        var isJumping =
            isFlying
            && (kind is FlightKind.SteeredJump or FlightKind.JumpLeftAlone)
            && !flight.IsComingBack
            && !flight.IsCrossing
            && !flight.IsLeapingBack;
        wanted = Led(wanted, back, seconds, isJumping);
        // Eased twice, so that when the track to look at changes the camera gathers speed rather than lurch. A crossing
        // behind the racer already makes for the far side at its own steady pace, and eased twice more it gathered that
        // pace only after the way on had long moved over: the camera trailed it by a third of a second, a quarter round
        // out of the picture, so the crossing is eased once. It keeps its speed as it ends, so that it does not stop dead.
        // A glider taken in hand has the camera come back behind it the same way: made for at the quick pace, it swept
        // a quarter round in a third of a second, on top of the glider's own turn as the finger first drags it round.
        // Out from behind it, towards a tube just past the picture's side, it turns at the crossing's pace too: the tube
        // is out of the picture until the turn is all but made, and at a gentle pace a turn of some forty degrees left
        // it out for most of a second. It gives that turn back at the gentler pace: back at the crossing's, it whipped
        // the picture round once the tube was out of reach.
        var isHandOut = kind == FlightKind.GlideInHand && MathF.Abs(wanted) > MathF.Abs(flight.Aim);
        // Only a turn out past where the camera stands is the glider's own: one on its way back from further round, left
        // by the jump or the glide let go before it was taken in hand, still comes back at the crossing's pace.
        flight.IsHandTurned =
            kind != FlightKind.GlideLeftAlone
            && flight.Aim != 0
            && (flight.IsHandTurned || isHandOut && MathF.Abs(wanted) > MathF.Abs(Round));
        if (flight.IsCrossing || kind == FlightKind.GlideInHand)
        {
            var most = flight.IsHandTurned && !isHandOut ? InHandReturnSpeed : CrossSpeed;
            var crossed = Maths.MoveTowards(flight.Aim, wanted, Crossing(wanted - flight.Aim, back, seconds, most));
            (flight.Aim, flight.AimSpeed) = (crossed, (crossed - flight.Aim) / seconds);
        }
        else
            flight.Aim = Maths.SmoothDamp(flight.Aim, wanted, ref flight.AimSpeed, TurnSeconds / 2, seconds);
        flight.Turn = Maths.SmoothDamp(flight.Turn, flight.Aim, ref flight.TurnSpeed, TurnSeconds / 2, seconds);
        TurnOnRound(whole, seconds);

        var round = Quaternion.Euler(0, Round, 0);
        var (line, sight) = (Vector3.Transform(eye - racer, round), Vector3.Transform(Vector3.UnitZ, round * facing));
        return Lifted(racer, line, sight, lens, tube, isFlying, seconds) * round;
    }
}
