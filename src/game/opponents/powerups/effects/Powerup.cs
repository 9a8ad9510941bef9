namespace DariVor.Features.PowerUps;

/// <summary>An effect. It ends once, by its own clock or with the player's ride, however many signals arrive.</summary>
public abstract class Powerup : Component
{
    public bool isDisabled { get; protected set; }

    protected static PowerUpsManager Manager => PowerUpsManager.Instance;
    protected static PlayerController Player => PlayerController.Instance;
    protected static CharController Racer => Player.characterController;

    /// <summary>Hears of a fall, the finish and the back button, for as long as the owner listens.</summary>
    public static void ListenForRideEnd(Component owner, Action listener)
    {
        owner.Listen(() => ref EventBus.OnFinishJumpStart, listener);
        owner.Listen(() => ref EventBus.OnEnterPool, listener);
        owner.Listen(() => ref EventBus.OnGameCompleted, listener);
        owner.Listen(() => ref EventBus.OnDie, listener);
    }

    /// <summary>Starts the roulette, and gives the wait until it has settled.</summary>
    public static Wait Roulette(PowerUpType type, float duration, bool isInstanceStart = true)
    {
        Manager.ActivateRoulette(type, duration, isInstanceStart);
        return Wait.Seconds(PowerUpView.Instance._durationRoulette);
    }

    public void DisablePowerUp()
    {
        if (isDisabled)
            return;
        isDisabled = true;
        End();
    }

    protected void Begin(IEnumerator<Wait> effect)
    {
        isDisabled = false;
        StopAllRoutines();
        StartRoutine(effect);
    }

    /// <summary>Undoes the effect, which may still be in its roulette.</summary>
    protected abstract void End();

    protected override void OnEnabled() => ListenForRideEnd(this, DisablePowerUp);

    /// <summary>Shows a part that is made on first use.</summary>
    protected static Node Show(ref Node? part, Template<Node> template, Node? parent)
    {
        if (!part.Exists())
            part = template.Instantiate(parent);
        part.SetActive(true);
        return part;
    }
}
