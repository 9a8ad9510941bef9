using DariVor.Engine.UI;

namespace DariVor.Features.Racers;

/// <summary>
/// Turns the pointer into the press, the drags and the release of a steering gesture. It alone decides whether the
/// player is steering, and whether they have let go: the racer steers by its gestures, and the flight camera reads
/// <see cref="HasLetGo"/>.
/// </summary>
public sealed class TouchManager : SingletonMB<TouchManager>
{
    /// <summary>Every frame while the pointer is held, with its movement since the last frame.</summary>
    public Action<Vector2>? OnTouchDrag;
    public Action<Vector2>? OnTouchUp;
    public Action<Vector2>? OnTouchDown;

    /// <summary>Longer than a finger takes to lift off the screen and come down again for a new grip.</summary>
    private const float RegripSeconds = 0.25f;

    private Vector2 m_StartPosition;
    private Vector2 m_CurrentPosition;
    private Vector2 m_LastPosition;
    private float sinceSteering;
    private bool isPressTaken;

    public bool TouchActive { get; set; }

    /// <summary>
    /// Whether a steering gesture is under way: the race listens and the pointer is held, pressed where nothing of the
    /// screen took it. A press on a button belongs to the button, however far it is dragged after: it raises no gesture,
    /// so it neither steers the racer nor counts to the camera as a hand on it. A cover or a backdrop takes no press, and
    /// a finger held from before the race listened steers from the start.
    /// </summary>
    public bool IsSteering { get; private set; }

    /// <summary>
    /// Whether the player has let go of the racer: no steering gesture for longer than a finger takes to lift off the
    /// screen and come down again. A finger lifted only to take a new grip is still on the racer.
    /// </summary>
    public bool HasLetGo => sinceSteering > RegripSeconds;
    public Vector2 DeltaPosition { get; private set; }
    public Vector2 DeltaFromStartPosition => m_CurrentPosition - m_StartPosition;

    /// <summary>Not while an advert holds the game, lest the racer be moved where the player cannot see it.</summary>
    private bool IsListening =>
        TouchActive
        && GameManager.Instance.GameInitialized
        && AdvertPlayer.InstanceOrNull is not { HoldsTheGame: true };

    protected override void OnFrame()
    {
        Listen();
        sinceSteering = IsSteering ? 0 : sinceSteering + Time.Delta;
    }

    private void Listen()
    {
        // Settled as the press lands, listening or not: a finger put down on a button is the button's until lifted.
        if (Input.PointerDown)
            isPressTaken = UIEvents.IsPressTaken;
        if (!IsListening)
        {
            // A finger that moved meanwhile must not arrive as one huge drag.
            m_LastPosition = Input.PointerPosition;
            IsSteering = false;
            return;
        }

        var wasSteering = IsSteering;
        IsSteering = Input.PointerHeld && !isPressTaken;
        if (isPressTaken)
            return;
        // A finger held from before the race listened begins its gesture now, where it is, so the driver takes the
        // racer in hand just as for a fresh press.
        if (Input.PointerDown || (IsSteering && !wasSteering))
        {
            m_StartPosition = m_LastPosition = Input.PointerPosition;
            DeltaPosition = Vector2.Zero;
            OnTouchDown?.Invoke(Vector2.Zero);
        }
        if (Input.PointerUp && !Input.PointerHeld)
        {
            DeltaPosition = Vector2.Zero;
            OnTouchUp?.Invoke(Vector2.Zero);
        }
        if (Input.PointerHeld)
        {
            m_CurrentPosition = Input.PointerPosition;
            DeltaPosition = m_CurrentPosition - m_LastPosition;
            m_LastPosition = m_CurrentPosition;
            OnTouchDrag?.Invoke(DeltaPosition);
        }
    }
}
