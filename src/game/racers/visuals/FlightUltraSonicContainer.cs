/*
 * Keeps a fan of feelers on a flying racer. StartChecking resets the feelers and starts a loop
 * that, after each physics step, copies the racer's pose and tilts the containers by the angle
 * between its last movement and its forward direction. The loop runs until StopChecking.
 */
namespace DariVor.Features.Racers;

/// <summary>A fan of feelers that goes with a flying racer and points along its motion.</summary>
public sealed class FlightUltraSonicContainer : Component
{
    private Vector3 previousPosition;

    public required CharController charController { get; init; }
    public required Node CharRigidContainer { get; init; }
    public required Node[] Containers { get; init; }
    public required FlightUltraSonicController[] flightUltraSonicControllers { get; init; }
    public required float deltaAngle { get; init; }

    public void StartChecking()
    {
        foreach (var feeler in flightUltraSonicControllers)
            feeler.Init();
        // Ends a loop that still runs, so that only one moves the fan.
        StopChecking();
        StartRoutine(Check());
    }

    public void StopChecking() => StopAllRoutines();

    public void TubeEnter(int TriggerIndex) { }

    public void TubeExit(int TriggerIndex) { }

    private IEnumerator<Wait> Check()
    {
        while (true)
        {
            yield return Wait.PhysicsStep;
            (Node.Position, Node.Rotation) = (CharRigidContainer.Position, CharRigidContainer.Rotation);
            var pitch = (Node.Position - previousPosition).AngleTo(Node.Forward);
            // The division drops the fraction: five containers at 10 degrees stand at -20 to 20,
            // four at -20 to 10.
            for (var i = 0; i < Containers.Length; i++)
                Containers[i].LocalEulerAngles = new(pitch, deltaAngle * (i - Containers.Length / 2), 0);
            previousPosition = Node.Position;
        }
    }
}
