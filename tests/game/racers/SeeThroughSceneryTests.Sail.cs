namespace DariVor.Tests;

public sealed partial class SeeThroughSceneryTests
{
    // Under a glider the sail spreads far past the racer's middle: a thin pole near the racer over a tip of the sail
    // misses the look at the middle by more than the racer's breadth, and covers the racer all the same. It fades as
    // what stands across that look does. The pole stands so far along the line from the camera to near the sail's tip.
    [Theory]
    [InlineData(0.9f)]
    [InlineData(0.75f)]
    public void A_thin_pole_over_a_tip_of_the_racers_glider_fades(float along) =>
        Assert.Equal(
            0.35f,
            OpacityOfBlockPlaced(
                0.15f,
                4,
                (eye, _, look) => Vector3.Lerp(eye, SailTip(look), along),
                before: () => PlayerController.Instance.characterController.OpenGlider()
            ),
            0.01f
        );

    /// <summary>Near the tip of the racer's glider to the right, as the camera looks.</summary>
    private static Vector3 SailTip(Quaternion look)
    {
        var right = Vector3.Transform(Vector3.UnitX, look);
        var box = PlayerController
            .Instance.characterController.CharVisualContainer.GetAllInChildren<MeshRenderer>()
            .Where(part => part is not SkinnedMeshRenderer && part.IsActiveAndEnabled)
            .Select(part => part.LocalBounds.Transformed(part.Node.DrawMatrix))
            .MaxBy(part => part.Size.X + part.Size.Z);
        var sideways = MathF.Abs(box.Extents.X * right.X) + MathF.Abs(box.Extents.Z * right.Z);
        return box.Center + right * (sideways * 0.85f);
    }
}
