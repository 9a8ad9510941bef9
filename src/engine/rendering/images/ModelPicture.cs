namespace DariVor.Engine;

/// <summary>
/// A still of a model, taken when it is first shown. The model never joins a scene, so none of its hooks run:
/// it must be built already posed.
/// </summary>
public sealed class ModelPicture(int width, int height, Func<Node> model, PictureShot shot)
    : RenderTexture(width, height)
{
    public PictureShot Shot => shot;

    public Node BuildModel() => model();
}
