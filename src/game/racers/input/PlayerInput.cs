/*
 * Turns a finger drag and the held keys into one steering vector on the ground plane. The press
 * fixes the joystick's centre, and later readings measure the drag from it in inches.
 * GetCurrentInput has to be called on the frame of the press, as it is what records the centre.
 * The drawing half shows that same centre and the radii while the pointer is held.
 */
namespace DariVor.Features.Racers;

/// <summary>A virtual joystick round the point where the finger went down. Under a canvas it can show its zones.</summary>
public sealed class PlayerInput : Graphic
{
    /// <summary>Screen units to the inch, as on a phone.</summary>
    public const float Dpi = 400;

    private const float DotRadius = 0.1f;

    private Vector2 startInput;

    public required PlayerInputSettings inputSettings { get; init; }
    public bool isInputEnabled { get; set; } = true;

    /// <summary>The deflection on the ground plane, at most 1 long: right is +X and up is +Z.</summary>
    public Vector3 GetCurrentInput()
    {
        if (!isInputEnabled)
            return Vector3.Zero;
        if (Input.PointerDown)
            startInput = Input.PointerPosition;

        var stick = Input.PointerHeld ? ReadStick() : Vector2.Zero;
        var reading =
            new Vector3(stick.X, 0, stick.Y)
            + Push(Key.A, Key.Left, Vector3.Left)
            + Push(Key.D, Key.Right, Vector3.Right)
            + Push(Key.W, Key.Up, Vector3.Forward)
            + Push(Key.S, Key.Down, Vector3.Back);
        // Stick and keys add up, so two keys at right angles give a length of 1.41 and are cut
        // back to 1; shorter readings keep their strength.
        return reading.Length() > 1 ? reading.Normalized : reading;
    }

    protected override void BeforeDraw(bool inWorld) => SetDirty();

    protected override void BuildMesh(DrawList mesh)
    {
        if (!inputSettings.visualise || !Input.PointerHeld)
            return;
        DrawCircle(mesh, startInput, inputSettings.maxRadius, new Color(0, 1, 0, 1));
        DrawCircle(mesh, startInput, inputSettings.minRadius, new Color(0, 0, 0, 1));
        DrawCircle(mesh, Input.PointerPosition, DotRadius, new Color(1, 0, 0, 1));
    }

    private static Vector3 Push(Key letter, Key arrow, Vector3 direction) =>
        Input.IsKeyHeld(letter) || Input.IsKeyHeld(arrow) ? direction : Vector3.Zero;

    private Vector2 ReadStick()
    {
        var drag = (Input.PointerPosition - startInput) / Dpi;
        var inches = drag.Length();
        if (inches <= 1e-5f)
            return Vector2.Zero;
        var direction = drag / inches;
        // With a follow radius of 0.4, a finger 0.5 inches out drags the centre to 160 units
        // behind it, so turning back takes effect sooner.
        if (inches > inputSettings.followRadius)
            startInput = Input.PointerPosition - direction * inputSettings.followRadius * Dpi;
        // With radii of 0.1 and 0.3, a drag of 80 units is 0.2 inches and gives half deflection.
        return direction * Maths.InverseLerp(inputSettings.minRadius, inputSettings.maxRadius, inches);
    }

    private void DrawCircle(DrawList mesh, Vector2 centre, float inches, Color color)
    {
        var middle = Node.InverseTransformPoint(new Vector3(centre, 0));
        var (right, up) = (Vector3.Right * inches * Dpi, Vector3.Up * inches * Dpi);
        var uv = mesh.Use(inputSettings.circleTexture);
        mesh.AddQuad(middle - right - up, middle - right + up, middle + right + up, middle + right - up, uv, color);
    }
}
