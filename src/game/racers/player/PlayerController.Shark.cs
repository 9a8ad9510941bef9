/*
 * Replaces the rider with a self-steering shark for a set time, in two variants told apart by
 * isSharkPowerUp. ActivateSharkMode starts the SharkMode routine, which waits for a tube, swaps
 * visuals, collider and control, steers, and then calls StopSharkMode. The reward's shark ends
 * there at once; the power-up's shark only begins its exit animation, and WatchShark, run every
 * frame, calls DisableSharkPowerUp once that has played out. Until then SharkModeEnabled stays set
 * and the player has no control. OnCreated must have stored colliderSize before the mode starts.
 */
namespace DariVor.Features.Racers;

// Shark mode: the reward taken before a race, or the power-up. The shark steers itself and knocks out whoever it meets.
public sealed partial class PlayerController
{
    private const string SharkExitState = "Exit";
    private const float SharkExitFade = 0.5f;
    /// <summary>
    /// Multiplies the collider's own size, so a box of 1 by 2 by 1 becomes 10 by 2 by 10; the
    /// height stays.
    /// </summary>
    private static readonly Vector3 SharkReach = new(10, 1, 10);

    public int killsWhileShark;

    private Vector3 colliderSize;
    private float sharkModeStartTime;
    private bool isSharkPowerUp;
    private Routine? sharkRoutine;

    public PowerUpSharkController? m_sharkPowerUpController;

    /// <summary>Meets other racers only.</summary>
    public required BoxCollider playerCollider { get; init; }
    public required Node m_sharkVisuals { get; init; }
    public required Node m_sharkVisualsPowerUp { get; init; }

    /// <summary>The rider's seat on the power-up shark.</summary>
    public required Node m_sharkCharAnchor { get; init; }
    public required Animator m_sharkVisualsPowerUpAnimator { get; init; }
    public required Node m_sharkV2FXObject { get; init; }

    public bool SharkModeEnabled
    {
        get => characterController.SharkModeEnabled;
        set => characterController.SharkModeEnabled = value;
    }

    private bool IsSharkLeaving => m_sharkVisualsPowerUpAnimator.State == SharkExitState;

    public void EnableSharkVisuals() => m_sharkVisuals.SetActive(true);

    /// <summary>Starts shark mode, or starts it over, as soon as the racer is on a tube.</summary>
    public void ActivateSharkMode(bool isPowerUp)
    {
        isSharkPowerUp = isPowerUp;
        // A second routine would steer alongside the first, and the first to run out would end the
        // mode for both.
        sharkRoutine?.Stop();
        sharkRoutine = StartRoutine(SharkMode());
    }

    public void StopSharkMode()
    {
        Dismount();
        if (isSharkPowerUp)
        {
            PlaySharkPowerUpExitAnimation();
            return;
        }
        // Still false when the mode is stopped while waiting for a tube, and then there is no ride
        // to report.
        if (SharkModeEnabled)
            AnalyticsController.SharkModeFinished(sharkModeStartTime, killsWhileShark);
        m_sharkVisuals.SetActive(false);
        ReturnControl();
    }

    public void DisableSharkPowerUp()
    {
        // The pool, finish jump, completion and death events call this too, so a reward's shark
        // must come through it untouched.
        if (!isSharkPowerUp)
            return;
        Dismount();
        m_sharkVisualsPowerUp.SetActive(false);
        isSharkPowerUp = false;
        ReturnControl();
        m_sharkPowerUpController?.DisablePowerUp();
    }

    /// <summary>A race that was left on a shark must not hand it on to the next.</summary>
    private void AbortSharkMode()
    {
        // Returns early for a reward's shark, so the steps below put that one away.
        DisableSharkPowerUp();
        Dismount();
        m_sharkVisuals.SetActive(false);
        SharkModeEnabled = false;
    }

    private IEnumerator<Wait> SharkMode()
    {
        while (!IsOnTube)
            yield return Wait.NextFrame;
        StartSharkMode();

        var duration = isSharkPowerUp
            ? PowerUpsManager.Instance.GetSharkDuration()
            : ABTestLoader.Instance.generalConfig.SharkModeDuration;
        var smoothedRoll = characterController.GetCurrentRotation();
        for (var timer = 0f; timer < duration; timer += Time.Delta)
        {
            characterController.ControlCharacter(RollNearerTheMiddle(ref smoothedRoll), 0, 0);
            yield return Wait.NextFrame;
        }
        // Reaches Dismount, which stops this very routine, so no step should be added after this
        // call.
        StopSharkMode();
    }

    private void StartSharkMode()
    {
        killsWhileShark = 0;
        sharkModeStartTime = Time.Now;
        // Scaled from the stored size, not the present one, so that starting over does not widen
        // the box tenfold again.
        playerCollider.Size = colliderSize * SharkReach;
        ShowCharacter(false);
        SharkModeEnabled = true;
        // A shark on its way out starts afresh.
        m_sharkVisualsPowerUp.SetActive(false);
        m_sharkVisualsPowerUp.SetActive(isSharkPowerUp);
        m_sharkVisuals.SetActive(!isSharkPowerUp);
        // Silences PullToMiddle as well, which would otherwise steer against the loop in
        // SharkMode.
        ControlEnabled = false;
    }

    private void Dismount()
    {
        sharkRoutine?.Stop();
        ShowCharacter(true);
        playerCollider.Size = colliderSize;
    }

    private void ReturnControl()
    {
        SharkModeEnabled = false;
        ControlEnabled = true;
    }

    private void PlaySharkPowerUpExitAnimation()
    {
        // A second stop must not restart the animation, since WatchShark waits for it to reach its
        // end.
        if (IsSharkLeaving)
            return;
        m_sharkVisualsPowerUpAnimator.CrossFade(SharkExitState, SharkExitFade);
        PlaySharkV2FX();
    }

    private void PlaySharkV2FX()
    {
        m_sharkV2FXObject.SetActive(false);
        m_sharkV2FXObject.SetActive(IsOnTube);
    }

    private void WatchShark()
    {
        if (m_sharkVisualsPowerUp.ActiveSelf && IsSharkLeaving && m_sharkVisualsPowerUpAnimator.NormalizedTime >= 1)
            DisableSharkPowerUp();
        // The start boost's shark has the rider's place from the countdown on.
        if (!SharkModeEnabled)
            ShowCharacter(!m_sharkVisuals.ActiveSelf);
    }

    private void ShowCharacter(bool shown)
    {
        // WatchShark asks every frame, so the node is switched only on a real change; without a
        // character nothing happens.
        if (Character.Exists() && Character.ActiveSelf != shown)
            Character.SetActive(shown);
    }
}
