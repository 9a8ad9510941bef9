/*
 * Counts the tubes that one feeler's trigger touches and keeps the shortest distance measured to
 * them. Enter and exit move the count, stay casts the ray, and Init clears both.
 */
namespace DariVor.Features.Racers;

/// <summary>One feeler of the flight sensor: knows whether it touches a tube, and how near the nearest came.</summary>
public sealed class FlightUltraSonicController : Component, ITriggerListener
{
    private const float NothingNear = 9999f;

    public FlightUltraSonicContainer? flightUltraSonicContainer { get; set; }
    public int index { get; init; }
    public string tubeTag { get; init; } = Tags.Tube;
    public int TubeInsideAmount { get; private set; }
    public float NearestTubeDist { get; private set; } = NothingNear;
    public bool TubeInside => TubeInsideAmount > 0;

    public void Init() => (TubeInsideAmount, NearestTubeDist) = (0, NothingNear);

    public void OnTriggerEnter(Collider other)
    {
        if (other.Tag == tubeTag)
            TubeInsideAmount++;
    }

    public void OnTriggerStay(Collider other)
    {
        if (other.Tag != tubeTag)
            return;
        var origin = (Node.Parent ?? Node).Position;
        // The shortest distance so far is also the ray's length, so the value can only shrink:
        // after 12, a tube at 15 is out of reach and one at 8 is taken.
        if (Physics.Raycast(new(origin, Node.Forward), out var contact, NearestTubeDist, 1 << other.Node.Layer))
            NearestTubeDist = Vector3.Distance(origin, contact.Point);
    }

    public void OnTriggerExit(Collider other)
    {
        // Leaving the last tube forgets the distance, so the next contact starts afresh.
        if (other.Tag == tubeTag && --TubeInsideAmount <= 0)
            Init();
    }
}
