namespace DariVor.Tests;

/// <summary>How far round about the upright the player's camera looks from a way, such as a flying racer's.</summary>
internal static class CameraTurn
{
    public static float From(Vector3 way) => MathF.Abs(Maths.DeltaAngle(Maths.Heading(way), Looking));

    /// <summary>Which way round the camera looks, in degrees about the upright.</summary>
    public static float Looking =>
        Maths.Heading(Vector3.Transform(Vector3.UnitZ, CameraController.Instance.MainCamera.Node.DrawRotation));
}
