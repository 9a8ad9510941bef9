namespace DariVor.Engine;

/// <summary>How a <see cref="ModelPicture"/> is framed. As it comes: the whole model, from its front (+Z), on nothing.</summary>
public sealed record PictureShot
{
    /// <summary>The camera's heading: 180 looks the model in the face.</summary>
    public float Yaw { get; init; } = 200;

    public float Pitch { get; init; } = 10;
    public float FieldOfView { get; init; } = 28;

    /// <summary>The point looked at; the model's middle when null.</summary>
    public Vector3? Focus { get; init; }

    /// <summary>From the camera to the focus; when null, just enough to see the whole model.</summary>
    public float? Distance { get; init; }

    /// <summary>A world's sky, light and fog. When null the background is clear and the light comes from beside the camera.</summary>
    public Atmosphere? Atmosphere { get; init; }
}
