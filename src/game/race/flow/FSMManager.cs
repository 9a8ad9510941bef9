namespace DariVor.Features.Race;

/// <summary>Holds the coarse phase of the game, for views that show in one phase only.</summary>
public sealed class FSMManager : SingletonMB<FSMManager>
{
    public event Action<GamePhase>? OnGamePhaseChanged;

    public GamePhase CurrentPhase { get; private set; }

    public void ChangePhase(GamePhase phase)
    {
        CurrentPhase = phase;
        OnGamePhaseChanged?.Invoke(phase);
    }

    protected override void OnFirstFrame() => ChangePhase(GamePhase.MAIN_MENU);
}
