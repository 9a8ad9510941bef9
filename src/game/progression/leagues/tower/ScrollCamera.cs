namespace DariVor.Features.Leagues;

/// <summary>A camera that is dragged within a rectangle, coasts when it is let go, and glides when it is told to.</summary>
public sealed class ScrollCamera : Component
{
    private Vector2 minCameraPosition;
    private Vector2 maxCameraPosition;
    private Tween? glide;
    private bool isDragging;
    private bool isInputEnabled = true;
    private Vector2 lastDragPosition;
    private Vector2 velocity;

    public required Camera cam { get; init; }
    public bool verticalScrollEnabled { get; init; } = true;
    public bool horizontalScrollEnabled { get; init; } = true;

    /// <summary>World units for a drag across the whole screen.</summary>
    public float sensitivity { get; init; } = 1f;

    /// <summary>The share of its speed that coasting loses in a second.</summary>
    public float decelerationRate { get; init; } = 0.135f;

    /// <summary>Raised when a finger takes hold of the view, before it has moved it.</summary>
    public event Action? DragStarted;

    public bool isFocusing => glide is { IsActive: true };
    public bool TakesInput => cam.Enabled && isInputEnabled && !isFocusing;

    private Vector2 Place => new(Node.Position.X, Node.Position.Y);
    private Vector2 Axes => new(horizontalScrollEnabled ? 1 : 0, verticalScrollEnabled ? 1 : 0);

    public static Vector2 GetNormalizedInputPosition(Vector2 pointer) => pointer / Screen.Size;

    public void Enable() => cam.Enabled = true;

    /// <summary>Also ends a glide, which would make the next visit's first focus be ignored.</summary>
    public void Disable()
    {
        cam.Enabled = false;
        glide?.Kill();
    }

    public void SetInputEnabled(bool value) => isInputEnabled = value;

    public void SetMinCameraPosition(float x, float y) => minCameraPosition = new(x, y);

    public void SetMaxCameraPosition(float x, float y) => maxCameraPosition = new(x, y);

    public void ScrollVertically(float delta) => MoveBy(Node.Rotation * Vector3.Up * sensitivity * delta);

    public void ScrollHorizontally(float delta) => MoveBy(Node.Rotation * Vector3.Right * sensitivity * delta);

    /// <summary>Where a focus on a position would bring the camera to rest.</summary>
    public Vector3 RestFor(Vector3 position) => Limited(new(position.X, position.Y));

    /// <summary>Ignored during a glide; without a duration it jumps.</summary>
    public void FocusOnPosition(Vector3 position, float duration)
    {
        if (isFocusing)
            return;
        var target = RestFor(position);
        if (duration > 0f)
            glide = Node.TweenPosition(target, duration).SetEase(Ease.InOutCubic);
        else
            Node.Position = target;
    }

    public void SetNormalizedPositionX(float t) =>
        Node.Position = Limited(Place with { X = Maths.Lerp(minCameraPosition.X, maxCameraPosition.X, t) });

    public void SetNormalizedPositionY(float t) =>
        Node.Position = Limited(Place with { Y = Maths.Lerp(minCameraPosition.Y, maxCameraPosition.Y, t) });

    public void SetNormalizedPosition(float tx, float ty)
    {
        SetNormalizedPositionX(tx);
        SetNormalizedPositionY(ty);
    }

    public Vector2 GetNormalizedPosition() =>
        Axes
        * new Vector2(
            Maths.InverseLerp(minCameraPosition.X, maxCameraPosition.X, Place.X),
            Maths.InverseLerp(minCameraPosition.Y, maxCameraPosition.Y, Place.Y)
        );

    protected override void OnFrame()
    {
        if (!TakesInput)
        {
            (isDragging, velocity) = (false, Vector2.Zero);
            return;
        }
        var pointer = GetNormalizedInputPosition(Input.PointerPosition);
        // A finger that was already down when input came back starts its drag where it is now.
        if (Input.PointerDown || Input.PointerHeld && !isDragging)
            StartDragging(pointer);
        else if (Input.PointerHeld)
            Dragging(pointer);
        else if (isDragging)
            StopDragging(pointer);
        if (!isDragging)
            Decelerate();
    }

    private void StartDragging(Vector2 pointer)
    {
        (isDragging, lastDragPosition, velocity) = (true, pointer, Vector2.Zero);
        DragStarted?.Invoke();
    }

    private void Dragging(Vector2 pointer)
    {
        var moved = pointer - lastDragPosition;
        lastDragPosition = pointer;
        if (verticalScrollEnabled)
            ScrollVertically(-moved.Y);
        if (horizontalScrollEnabled)
            ScrollHorizontally(-moved.X);
    }

    private void StopDragging(Vector2 pointer)
    {
        isDragging = false;
        velocity = Time.Delta > 0f ? Axes * (lastDragPosition - pointer) / Time.Delta : Vector2.Zero;
        Log.Info($"StopDragging, velocity: {velocity}");
    }

    private void Decelerate()
    {
        MoveBy(velocity.WithZ());
        velocity *= Maths.Clamp01(1f - decelerationRate * Time.Delta);
    }

    private void MoveBy(Vector3 offset) => Node.Position = Limited(Place + new Vector2(offset.X, offset.Y));

    private Vector3 Limited(Vector2 wanted)
    {
        var inside = Vector2.Clamp(wanted, minCameraPosition, maxCameraPosition);
        return new(
            horizontalScrollEnabled ? inside.X : Place.X,
            verticalScrollEnabled ? inside.Y : Place.Y,
            Node.Position.Z
        );
    }
}
