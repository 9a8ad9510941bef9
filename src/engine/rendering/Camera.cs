using System.Runtime.InteropServices;

namespace DariVor.Engine;

/// <summary>Draws what its node looks at, onto the screen or into a texture.</summary>
public sealed class Camera : Component
{
    /// <summary>The tag of the node whose camera is <see cref="Main"/>.</summary>
    public const string MainTag = "MainCamera";

    private static List<Camera> Active => field ??= [];

    /// <summary>An active camera with the main tag.</summary>
    public static Camera? Main
    {
        get
        {
            foreach (var camera in Active)
            {
                if (camera.Node.Tag == MainTag)
                    return camera;
            }
            return null;
        }
    }

    /// <summary>Vertical, in degrees.</summary>
    public float FieldOfView { get; set; } = 60;

    public bool Orthographic { get; set; }

    /// <summary>Half the height that an orthographic camera sees.</summary>
    public float OrthographicSize { get; set; } = 5;

    public float Near { get; set; } = 0.3f;
    public float Far { get; set; } = 1000;

    /// <summary>Stretches the distances of the levels of detail, for a long lens or a scene of giants.</summary>
    public float DetailRange { get; set; } = 1;

    /// <summary>Cameras draw in rising order of depth.</summary>
    public float Depth { get; set; }

    /// <summary>A bit for each layer that it draws.</summary>
    public int CullingMask { get; set; } = ~0;

    public ClearMode Clear { get; set; }
    public Color Background { get; set; }

    /// <summary>Draws into this instead of the screen, on the frames when something shows it.</summary>
    public RenderTexture? Target { get; set; }

    /// <summary>Replaces the world's light for this camera.</summary>
    public Atmosphere? Atmosphere { get; set; }

    public float Aspect => PictureSize.X / PictureSize.Y;

    /// <summary>The view as it is drawn, between physics steps.</summary>
    public CameraView DrawView => new(Node.DrawPosition, Node.DrawRotation, Projection);

    private CameraView View => new(Node.Position, Node.Rotation, Projection);

    private (Matrix4x4, Vector3) aim;
    private (Quaternion, float, bool, float, float, float, Vector2)? aimedFor;

    private Vector2 PictureSize => Target?.Size ?? Screen.Size;

    private Matrix4x4 Projection =>
        Orthographic
            ? Matrix4x4.CreateOrthographicLeftHanded(2 * OrthographicSize * Aspect, 2 * OrthographicSize, Near, Far)
            : CameraView.Perspective(FieldOfView, Aspect, Near, Far);

    /// <summary>The active cameras by depth; equals in the order they were enabled.</summary>
    public static ReadOnlySpan<Camera> InDrawOrder()
    {
        var cameras = CollectionsMarshal.AsSpan(Active);
        for (int sorted = 1; sorted < cameras.Length; sorted++)
        {
            for (int i = sorted; i > 0 && cameras[i - 1].Depth > cameras[i].Depth; i--)
                (cameras[i - 1], cameras[i]) = (cameras[i], cameras[i - 1]);
        }
        return cameras;
    }

    /// <summary>X and y run from 0 to 1 over the picture; z is the distance ahead, negative behind the camera.</summary>
    public Vector3 WorldToViewportPoint(Vector3 point)
    {
        var (toClip, forward) = Aim;
        var offset = point - Node.Position;
        var clip = Vector4.Transform(offset, toClip);
        float half = clip.W == 0 ? 0 : 0.5f / clip.W;
        return new(clip.X * half + 0.5f, clip.Y * half + 0.5f, Vector3.Dot(offset, forward));
    }

    /// <summary>
    /// The view's projection and heading, worked out again only when the camera turns or its lens changes: the HUD
    /// places its markers by this camera many times in every frame.
    /// </summary>
    private (Matrix4x4 ToClip, Vector3 Forward) Aim
    {
        get
        {
            var lens = (Node.Rotation, FieldOfView, Orthographic, OrthographicSize, Near, Far, PictureSize);
            if (aimedFor != lens)
            {
                var view = View;
                (aim, aimedFor) = ((view.OffsetToClip, view.Forward), lens);
            }
            return aim;
        }
    }

    public Vector3 ViewportToWorldPoint(Vector3 point)
    {
        var view = View;
        float spread = Orthographic ? 1 : point.Z;
        return view.Position
            + view.Right * ((point.X * 2 - 1) * spread / view.Projection.M11)
            + view.Up * ((point.Y * 2 - 1) * spread / view.Projection.M22)
            + view.Forward * point.Z;
    }

    /// <summary>X and y are screen units (or the target's pixels) from the bottom left; z is the distance ahead.</summary>
    public Vector3 WorldToScreenPoint(Vector3 point) => WorldToViewportPoint(point) * new Vector3(PictureSize, 1);

    /// <summary>
    /// What a box in the world spans on the screen, corner to corner; nothing when any of it reaches behind the lens,
    /// where its corners would be thrown across the screen.
    /// </summary>
    public Rect? ScreenRectOf(Bounds box)
    {
        var (min, max) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        for (var corner = 0; corner < 8; corner++)
        {
            var point = WorldToScreenPoint(box.Corner(corner));
            if (point.Z < Near)
                return null;
            (min, max) = (Vector2.Min(min, point.XY), Vector2.Max(max, point.XY));
        }
        return Rect.FromCorners(min, max);
    }

    /// <summary>
    /// Where an upright board that faces the camera, of a size in world units and centred on a point, falls on the
    /// screen; nothing when it is behind the camera.
    /// </summary>
    public Rect? ScreenRectAround(Vector3 centre, Vector2 size)
    {
        var view = View;
        var middle = WorldToScreenPoint(centre);
        if (middle.Z < Near)
            return null;
        var corner = WorldToScreenPoint(centre + (view.Right * size.X + view.Up * size.Y) / 2);
        var half = Vector2.Abs(corner.XY - middle.XY);
        return Rect.FromCorners(middle.XY - half, middle.XY + half);
    }

    /// <summary>How many screen units (or the target's pixels) a metre spans upright, at a distance ahead.</summary>
    public float ScreenUnitsPerMetre(float depth) =>
        Orthographic
            ? PictureSize.Y / (2 * OrthographicSize)
            : PictureSize.Y / (2 * MathF.Max(depth, Near) * MathF.Tan(FieldOfView * Maths.Deg2Rad / 2));

    public Vector3 ScreenToWorldPoint(Vector3 point) => ViewportToWorldPoint(point / new Vector3(PictureSize, 1));

    public Ray ScreenPointToRay(Vector2 point)
    {
        var start = ScreenToWorldPoint(new Vector3(point, Near));
        return new Ray(start, Vector3.Normalize(ScreenToWorldPoint(new Vector3(point, Far)) - start));
    }

    protected override void OnEnabled() => Active.Add(this);

    protected override void OnDisabled() => Active.Remove(this);
}
