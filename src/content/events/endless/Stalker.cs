using DariVor.Content.Track;

namespace DariVor.Content.Endless;

/// <summary>
/// Lays its node on the floor of the tube, and lets it swerve after the player as far as a big body can. Until the
/// race runs it lurks low in the water, eyes and back out, so that the line-up and its countdown stay in sight.
/// </summary>
internal sealed class Stalker : Component
{
    private const float MaxSwerve = 1.3f;
    private const float Rate = 4f;
    private const float RisePerSwerve = 0.2f;
    private const float BankPerSwerve = 13f;
    private const float AimPerMiss = 8f;
    private const float LurkDepth = 1.8f;
    private const float RiseRate = 2.5f;

    private float swerve;
    private float lurk = LurkDepth;

    protected override void OnFrame()
    {
        var prey =
            float.SinPi(PlayerController.Instance.characterController.GetCurrentRotation() / 180)
            * TubeForms.WideSection.HalfWidth;
        swerve = Maths.Lerp(swerve, Maths.Clamp(prey, -MaxSwerve, MaxSwerve), Maths.Clamp01(Rate * Time.Delta));
        lurk = Maths.Lerp(lurk, GameManager.GameStarted ? 0 : LurkDepth, Maths.Clamp01(RiseRate * Time.Delta));
        Node.LocalPosition = new(swerve, RisePerSwerve * MathF.Abs(swerve) - TubeForms.WideSection.Depth - lurk, 0);
        Node.LocalEulerAngles = new(0, AimPerMiss * (prey - swerve), BankPerSwerve * swerve);
    }
}
