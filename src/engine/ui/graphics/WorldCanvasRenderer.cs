namespace DariVor.Engine.UI;

/// <summary>Shows the world-space canvas on its node to the cameras. The canvas adds one if it has none.</summary>
public sealed class WorldCanvasRenderer : DynamicRenderer
{
    // Nearer than this, a canvas is too close to the camera for its size on the screen to mean much.
    private const float NearestDepth = 0.05f;

    /// <summary>Turns the canvas to face each camera, whatever the node's rotation.</summary>
    public bool FaceCamera { get; set; }

    /// <summary>
    /// Fades the canvas as one layer, by the group on its node and those above it: see <see cref="LayerOpacity"/>.
    /// </summary>
    public bool AsOneLayer { get; set; }

    public override float LayerOpacity =>
        AsOneLayer && Node.Get<Canvas>() is { } canvas ? CanvasPainter.OpacityOf(canvas) : 1;

    public override Matrix4x4 ListToWorld =>
        FaceCamera ? Matrix4x4.CreateTranslation(Node.DrawPosition) : Node.DrawMatrix;

    public override void Fill(DrawList list, in CameraView view)
    {
        if (Node.Get<Canvas>() is not { Enabled: true } canvas)
            return;
        var toList = FaceCamera
            ? Matrix4x4.CreateScale(Node.WorldScale) * Matrix4x4.CreateFromQuaternion(view.Rotation)
            : Matrix4x4.Identity;
        CanvasPainter.PaintInWorld(canvas, list, toList, PixelsPerMetre(view), AsOneLayer);
    }

    /// <summary>How many of the window's pixels a metre spans where the canvas stands, seen from a camera.</summary>
    internal float PixelsPerMetre(in CameraView view)
    {
        float depth = Vector3.Dot(Node.DrawPosition - view.Position, view.Forward);
        return depth < NearestDepth ? 0 : view.Projection.M22 * Screen.Height * Screen.PixelScale / 2 / depth;
    }
}
