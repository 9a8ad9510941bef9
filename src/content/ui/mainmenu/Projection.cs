namespace DariVor.Content.UI;

/// <summary>The camera that brings one 3D object into a screen.</summary>
public static class Projection
{
    /// <summary>What it sees, on nothing.</summary>
    public static readonly RenderTexture Picture = new(768, 768);

    public static void Install(Scene scene)
    {
        var camera = new Node("Camera").With(
            new Camera
            {
                FieldOfView = 35,
                Far = 50,
                CullingMask = Layers.Mask(Layers.Camera3dToUI),
                Clear = ClearMode.Color,
                Target = Picture,
                Atmosphere = Atmosphere.Day,
            }
        );
        scene.Add(new Node(nameof(Projection)).With(camera).With(new Camera3dToUIManager { Camera = camera }));
    }
}
