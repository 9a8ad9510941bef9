/*
 * Applies the outcome of a contact to one racer: a speed-up, a brake, a sideways push or a loss of
 * control. The contact handlers choose the racer and the force, and the checks for being on the
 * tube sit here, so callers need none. Bump is the common end of the sideways pushes and the place
 * where BumpForceK comes in.
 */
namespace DariVor.Features.Opponents;

// What a contact does to a racer. None of it reaches one in the air.
public sealed partial class CharsIteractionManager
{
    /// <summary>
    /// Both shove forces skip the MinMaxBumpForce clamp and are scaled by BumpForceK alone.
    /// </summary>
    private const float KillingShoveForce = 8f;
    private const float BoostingShoveForce = 2f;

    private void Accelerate(CharController racer, CharController bumper)
    {
        if (!racer.IsOnTube)
            return;
        racer.Accelerate(bumper);
        racer.Impact();
        if (!bumper.IsPlayer)
            return;
        // Asked only when the player shoves a racer on the tube; with no handler set the answer is
        // no.
        var kills = KillOnBumpFromBehind?.Invoke() ?? false;
        // A racer right of the player is pushed further right, away from the player. When both
        // reasons hold, the killing force of 8 wins over the 2 of a boost.
        if (kills || bumper.IsBoosting)
            Bump(racer, IsRightOf(racer, bumper), kills ? KillingShoveForce : BoostingShoveForce, bumper);
    }

    private static void Brake(CharController racer)
    {
        if (!racer.IsOnTube)
            return;
        racer.Brake(realBrake: false, 1, 1);
        racer.Impact();
    }

    private void KnockAside(CharController bot, bool toRight, float force)
    {
        // Plays even for a bot in the air, as the tube check comes later, inside Bump.
        Player.charVisualController.SharkKill();
        Bump(bot, toRight, force, Player);
    }

    private void Bump(CharController racer, bool toRight, float force, CharController bumper)
    {
        if (!racer.IsOnTube)
            return;
        racer.Impact();
        // Listeners hear only of pushes that the player deals, not of those the player takes.
        if (bumper.IsPlayer)
            EventBus.OnBump?.Invoke(toRight ? CharIteractionStatus.BumpedToRight : CharIteractionStatus.BumpedToLeft);
        if (toRight)
            racer.BumpToRight(BumpForceK * force, bumper);
        else
            racer.BumpToLeft(BumpForceK * force, bumper);
    }

    /// <summary>
    /// Meant for the racer that dealt a sideways push, while Bump moves the other.
    /// </summary>
    private static void StopControl(CharController racer)
    {
        if (!racer.IsOnTube)
            return;
        racer.Impact();
        racer.BumpStopControl();
    }
}
