namespace DariVor.Features.EliminationRace;

// The confetti of a round that the player goes on from flies over the water but not over the player's name, tag, medal
// or face: they stand in the scene, which is drawn before any screen, so the pieces that would cover them are left out.
public sealed partial class EliminationRaceScreen
{
    private List<Rect> ConfettiKeepOut => field ??= [];

    private void KeepConfettiOffThePlayer()
    {
        foreach (var graphic in ConfettisEffect.Node.GetAllInChildren<ParticleGraphic>(includeInactive: true))
            graphic.KeepOut = ConfettiKeepOut;
    }

    // After the camera has closed in for the frame, and before anything is drawn.
    protected override void OnOverlay()
    {
        ConfettiKeepOut.Clear();
        if (ConfettisEffect.IsPlaying)
            Round.EliminationEnvironment.AddPlayerSeen(ConfettiKeepOut);
    }
}
