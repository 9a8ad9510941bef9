/*
 * Checks the vertical deflection PlayerInput gives for a drag measured in inches, polling after
 * each touch because the stick's centre carries over between calls.
 */
namespace DariVor.Tests;

public sealed class PlayerInputTests
{
    private static readonly Vector2 Centre = new(300, 600);

    [Theory]
    [InlineData(0.05f, 0, 0)]
    [InlineData(0.2f, 0, 0.5f)]
    [InlineData(1, 0, 1)]
    // The centre has followed to 0.4 inches behind the finger.
    [InlineData(1, 0.2f, 0.5f)]
    public void The_joystick_has_a_dead_zone_and_follows_a_long_drag(float inches, float back, float deflection)
    {
        using var game = Launch.Empty();
        var stick = new PlayerInput { inputSettings = new() { characterTiltAnimationSpeed = 1 } };
        game.Press(Centre);
        stick.GetCurrentInput();
        game.MoveTo(Centre + Vector2.UnitY * inches * PlayerInput.Dpi);
        // This poll drags the centre along to 0.6 inches, so returning to 0.8 leaves 0.2 of the
        // 0.4 range, or 0.5.
        stick.GetCurrentInput();
        game.MoveTo(Centre + Vector2.UnitY * (inches - back) * PlayerInput.Dpi);

        Assert.Equal(deflection, stick.GetCurrentInput().Z, 0.001f);
    }
}
