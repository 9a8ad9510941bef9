/*
 * Runs the power-up widget through three stages. SetPowerUpSprite stores the result and starts the
 * roulette, OnFrame changes icons until _durationRoulette has passed, and StartPowerUp then shows
 * the stored icon and drains the bar. The bar's end calls StopPowerUp, as do a death, a finished
 * game, the back button and an endless jump. The icons come from a list that is rebuilt at each
 * race start, and with that list empty no roulette runs.
 */
namespace DariVor.Features.PowerUps;

/// <summary>Takes the place of the rank while a power-up is in play: a roulette of icons, then a bar that drains.</summary>
public sealed class PowerUpView : SingletonMB<PowerUpView>, IShowsSprites
{
    public sealed record PowerUpSprite(PowerUpType Type, Sprite Sprite);

    private const float PulseScale = 1.15f;

    /// <summary>
    /// Empty until the first CheckUnlockedPowerUps. Both indices below point into this list, not
    /// into _powerUpSprites.
    /// </summary>
    private List<PowerUpSprite> _unlockedPowerUpSprites = [];
    private float _durationOfPowerup;
    /// <summary>
    /// The result is fixed before the roulette begins; the rolling icons have no influence on it.
    /// </summary>
    private int _preselectedIndex;
    /// <summary>
    /// Kept between roulettes, so the next one goes on from the icon after the last it showed.
    /// </summary>
    private int startingIndex;
    /// <summary>
    /// Seconds since the roulette began, while changeCurrTime counts those since the last change of
    /// icon.
    /// </summary>
    private float currentTime;
    private float changeCurrTime;
    private bool isRolling;
    private Tween? seq;

    public event Action? OnAnimationStart;

    public required Node _viewGroup { get; init; }
    public required Node _rankGroup { get; init; }
    public required Node _powerUpBg { get; init; }
    public required Node _lockObject { get; init; }
    public required Image _powerUpIcon { get; init; }
    public required ProgressBarView _progressBarView { get; init; }
    public required IReadOnlyList<PowerUpSprite> _powerUpSprites { get; init; }
    public required float _scaleUpDuration { get; init; }
    public required float _scaleDownDuration { get; init; }

    /// <summary>The effects wait this long before they act.</summary>
    public float _durationRoulette { get; init; } = 3;

    /// <summary>
    /// Follows the latest SetPowerUpSprite call; stopping the power-up does not reset it.
    /// </summary>
    public bool CanPlay { get; private set; }

    IEnumerable<Sprite> IShowsSprites.Shown => _powerUpSprites.Select(entry => entry.Sprite);
    public bool IsVisible => _viewGroup.ActiveSelf;
    public RectNode RectNode => (RectNode)Node;

    private static PowerUpsManager Manager => PowerUpsManager.Instance;

    public float GetDuration() => _durationRoulette;

    public void SetPowerUpSprite(PowerUpType powerUpType, float duration, bool isInstanceStart)
    {
        (CanPlay, _durationOfPowerup, _preselectedIndex) = (isInstanceStart, duration, GetSpriteIndex(powerUpType));
        // ShowNextIcon takes a remainder by this count, so an empty list must not reach the
        // roulette. Stopping instead also frees the boxes again.
        if (_unlockedPowerUpSprites.Count > 0)
            Starting();
        else
            StopPowerUp();
    }

    /// <summary>Lets boxes be taken again at once, and hides it, handing its spot back to the rank.</summary>
    public void StopPowerUp()
    {
        (Manager.isPowerupCollected, Manager.canSpawnPowerup) = (false, true);
        // Without this, a stop during the roulette would still lead to StartPowerUp once the time
        // was up.
        isRolling = false;
        _progressBarView.Kill();
        // Has to come before the shrink, since it kills every tween on the group and would end
        // that one too.
        StopPulse();
        _viewGroup.TweenScale(0, _scaleUpDuration).OnComplete(HandBack);
    }

    public void CheckUnlockedPowerUps() => _unlockedPowerUpSprites = [.. _powerUpSprites.Where(IsUnlocked)];

    /// <summary>
    /// A kind with no unlocked sprite gives -1 from the search and so falls back to 0, the first
    /// icon. An empty list gives 0 as well, so check the count before using the result.
    /// </summary>
    public int GetSpriteIndex(PowerUpType type) =>
        Math.Max(0, _unlockedPowerUpSprites.FindIndex(entry => entry.Type == type));

    // Not on its first frame: the race's screen is first shown when the first race has already started.
    protected override void OnCreated()
    {
        base.OnCreated();
        Listen(() => ref EventBus.OnDie, StopPowerUp);
        Listen(() => ref EventBus.OnGameCompleted, StopPowerUp);
        Listen(() => ref EventBus.OnBackButtonClicked, StopPowerUp);
        Listen(() => ref EventBus.OnEndlessJump, StopPowerUp);
        // Taken afresh for each race, so that what was unlocked since the last one joins the
        // roulette.
        Listen(() => ref EventBus.OnRaceStart, CheckUnlockedPowerUps);
    }

    protected override void OnFrame()
    {
        if (!isRolling)
            return;
        // Checked before time is added; StartPowerUp clears isRolling, so this happens once per
        // roulette.
        if (currentTime >= _durationRoulette)
        {
            StartPowerUp();
            return;
        }
        currentTime += Time.Delta;
        // One icon lasts exactly as long as one pulse, up and down. With 0.1 seconds for each, a
        // roulette of 3 seconds shows about 15 icons.
        if (changeCurrTime >= _scaleUpDuration + _scaleDownDuration)
        {
            changeCurrTime = 0;
            ShowNextIcon();
            Pulse();
        }
        changeCurrTime += Time.Delta;
    }

    /// <summary>
    /// In the first generation a kind without a card counts as locked, because null is not equal to
    /// false.
    /// </summary>
    private static bool IsUnlocked(PowerUpSprite entry) =>
        PowerUpsManager.IsV2
            ? !Manager.IsPowerUpV2Locked(entry.Type)
            : Manager.GetPowerUpWidget(entry.Type)?.IsLocked() == false;

    private static void Vibrate(HapticEvent moment) => GameManager.Instance.HapticManager.ApplyHaptic(moment);

    private void Starting()
    {
        (isRolling, currentTime, changeCurrTime) = (true, 0, 0);
        _progressBarView.Reset();
        _rankGroup.SetActive(false);
        _powerUpBg.SetActive(false);
        _lockObject.SetActive(true);
        // Ends a pulse or shrink still running from before. It must precede ScaleIn, whose tween
        // it would otherwise kill.
        StopPulse();
        ScaleIn(_viewGroup);
        OnAnimationStart?.Invoke();
        // Shows an icon at once; the first pulse comes only with the second icon.
        ShowNextIcon();
    }

    private void ShowNextIcon()
    {
        // Wraps around: with 4 icons, 3 is followed by 0. The remainder also brings an old index
        // back into range when the list has become shorter.
        startingIndex = (startingIndex + 1) % _unlockedPowerUpSprites.Count;
        _powerUpIcon.Sprite = _unlockedPowerUpSprites[startingIndex].Sprite;
        Vibrate(HapticEvent.ButtonUI);
        SoundEffect.Instance.Play_RouletteClick();
    }

    private void Pulse()
    {
        StopPulse();
        // A killed tween can leave the group at a scale in between, and the new pulse should grow
        // from full size.
        _viewGroup.LocalScale = Vector3.One;
        seq = Tween
            .Sequence()
            .Append(_viewGroup.TweenScale(PulseScale, _scaleUpDuration))
            .Append(_viewGroup.TweenScale(1, _scaleDownDuration));
    }

    /// <summary>
    /// Also kills tweens outside the pulse, such as the group's scale-in and its shrink.
    /// </summary>
    private void StopPulse()
    {
        seq?.Kill();
        _viewGroup.KillTweens();
    }

    private void StartPowerUp()
    {
        isRolling = false;
        _lockObject.SetActive(false);
        Vibrate(HapticEvent.BoosterPickUp);
        // Replaces whichever icon the roulette stopped on with the one that was really drawn.
        _powerUpIcon.Sprite = _unlockedPowerUpSprites[_preselectedIndex].Sprite;
        // The tween below leaves the icon at 1.15, so without the reset a second power-up would
        // show no growth.
        _powerUpIcon.Node.LocalScale = Vector3.One;
        _powerUpIcon.Node.TweenScale(PulseScale, _scaleUpDuration);
        ScaleIn(_powerUpBg);
        StopPulse();
        // The roulette can end in the middle of a pulse, so the group is brought back to full
        // size.
        _viewGroup.TweenScale(1, _scaleDownDuration);
        // The bar starts full after the roulette, so the widget stays for _durationRoulette plus
        // the power-up's own duration.
        _progressBarView.SetProgress(StopPowerUp, 1, 0, _durationOfPowerup, kill: true);
    }

    // The rank comes back as the widget goes, not as it starts to shrink: the two share a spot, and the icon would be
    // drawn over the rank until it had gone.
    private void HandBack()
    {
        _viewGroup.SetActive(false);
        _rankGroup.SetActive(true);
    }

    private void ScaleIn(Node part)
    {
        part.SetActive(true);
        // Set before the tween, so that the part grows from nothing even if it was left at full
        // size.
        part.LocalScale = Vector3.Zero;
        part.TweenScale(1, _scaleUpDuration);
    }
}
