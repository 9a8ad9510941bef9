using DariVor.Content.Kit;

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

    // A glide comes down on a steep wall as often as on the level, and the marker of where it lands lies on the wall
    // under the racer: tilted towards the camera, its bounds reach up past the racer's middle, and the racer is too
    // far off it to be within its breadth. The looks at where the racer will be pass through it as the glide goes
    // down; it stays solid all the same, for the racer and the camera are both on the side it faces, and no look
    // between them now passes through it. The sheet lies so under the racer in each frame of a glide.
    [Fact]
    public void A_flat_sheet_on_a_slope_under_a_gliding_racer_stays_solid()
    {
        using var game = Launch.Booted();
        GliderOverTheLagoon.TakeAndLetGo(game);
        var (eye, _) = OwnEye(game);
        var player = PlayerController.Instance.characterController;
        var sheet = Shapes.Box(4, 0.02f, 4, 0).ToNode("Sheet", Material.Lit).Spawn();
        var (frames, faintest) = (0, 1f);
        for (; frames < 40 && player is { isGliderOpened: true, IsOnTube: false }; frames++)
        {
            var racer = player.Middle;
            var ahead = Vector3.Normalize(player.GetForwardVector() with { Y = 0 });
            eye.Position = racer - ahead * 8 + Vector3.Up * 3;
            eye.Rotation = Quaternion.LookRotation(racer - eye.Position, Vector3.Up);
            var axis = Vector3.Cross(Vector3.UnitY, -ahead);
            var turn = Quaternion.AngleAxis(34, axis);
            if (Vector3.Dot(Vector3.Transform(Vector3.UnitY, turn), ahead) > 0)
                turn = Quaternion.AngleAxis(-34, axis);
            sheet.Rotation = turn;
            // Straight under the racer's middle across the sheet, well past the racer's breadth.
            sheet.Position = racer - Vector3.Transform(Vector3.UnitY, turn) * 0.9f;
            game.Frames();
            faintest = MathF.Min(faintest, sheet.Get<MeshRenderer>()!.DrawnTint.A);
        }

        Assert.InRange(frames, 20, 40);
        Assert.Equal(1, faintest, 0.01f);
    }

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
