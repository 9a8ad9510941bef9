namespace DariVor.Engine;

/// <summary>Fades out what is about to pass the camera, before it fills the screen and costs a screenful of pixels.</summary>
internal static class LensFade
{
    private const float Gone = 1f;
    private const float Whole = 2f;

    public static float At(Vector3 point, Vector3 eye) => Maths.InverseLerp(Gone, Whole, Vector3.Distance(point, eye));
}
