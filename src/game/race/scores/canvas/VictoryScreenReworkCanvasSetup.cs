/*
 * Runs the result canvas from its showing to the player's collecting. Enabling it registers it
 * with VictoryScreenReworkManager, through which the show and collect calls arrive, and listens
 * for the events that hide or offer the buttons. OnVictoryScreenShow clears the last result and
 * starts CountCoins, which ends by offering the buttons; OnCollectAndContinueButtonPressed then
 * swaps the coins for the slider. The _collected flag ties these together, since buttons can be
 * asked for after the player has collected.
 */
namespace DariVor.Features.Race;

/// <summary>A result canvas with a coin count and a bar towards the next world. It runs only when its events are raised.</summary>
public sealed partial class VictoryScreenReworkCanvasSetup : Component
{
    private const int SliderSteps = 5;

    private static readonly PlayerPrefsInt LastParticleIndex = new("SliderReworkLastParticleIndex", -1);

    /// <summary>
    /// Set when the collect buttons are hidden and cleared at the next showing. Whatever would show
    /// a button checks it first, so a late video or the end of the count cannot bring one back.
    /// </summary>
    private bool _collected;

    public required Node VSRCanvas { get; init; }
    public required Image _newCurrentEnvIcon { get; init; }
    public required Image _newNextEnvIcon { get; init; }
    public required Image _oldCurrentEnvIcon { get; init; }
    public required Image _oldNextEnvIcon { get; init; }

    /// <summary>The panels of the older result layout, which this canvas replaces. All but the first are hidden for it.</summary>
    public required IReadOnlyList<Node> OlderPanels { get; init; }
    public required Node newZonePopUp { get; init; }
    public required IReadOnlyList<Sprite> flags { get; init; }
    public required IReadOnlyList<Sprite> newRacerIcons { get; init; }
    public required Slider _Slider { get; init; }
    public required Node _Cointext { get; init; }
    public required Node _ButtonDoubleCoin { get; init; }
    public required Node _ButtonContiune { get; init; }
    public required Node animatedCoins { get; init; }
    public required Node _sliderParticlesParent { get; init; }
    public required IReadOnlyList<ParticleSystem> _sliderParticles { get; init; }

    /// <summary>For the first three places, and last for all the others.</summary>
    public required IReadOnlyList<Node> _banners { get; init; }

    public int _lastParticleIndex => LastParticleIndex.Value;

    /// <summary>
    /// The routines are stopped before the new count starts, since two counts at once would both
    /// write the same labels.
    /// </summary>
    public void OnVictoryScreenShow()
    {
        _collected = false;
        Hide(_ButtonDoubleCoin, _ButtonContiune, _Slider.Node, _Cointext);
        StopAllRoutines();
        StartRoutine(CountCoins());
    }

    /// <summary>
    /// Called at the end of the count and also whenever a video's loading is reported, so the
    /// button can appear while the coins are still counting.
    /// </summary>
    public void CheckRV(bool hasRV)
    {
        if (!_collected)
            _ButtonDoubleCoin.SetActive(hasRV);
    }

    public void HideCollectButtons()
    {
        _collected = true;
        Hide(_ButtonDoubleCoin, _ButtonContiune);
    }

    /// <summary>
    /// The icons are copied from the older layout at this point, so they have to be set there
    /// before the player collects.
    /// </summary>
    public void OnCollectAndContinueButtonPressed()
    {
        (_newCurrentEnvIcon.Sprite, _newNextEnvIcon.Sprite) = (_oldCurrentEnvIcon.Sprite, _oldNextEnvIcon.Sprite);
        _Slider.Node.SetActive(true);
        DisableAnimatedCoins();
    }

    public void OnGetEnvironmentPopUpValue(bool showUnlockPopup) => PlaySliderParticle();

    public void PlaySliderParticle()
    {
        _sliderParticlesParent.SetActive(true);
        // Each fifth of the bar has its particles: 1 gives index 4 and 0.5 gives 2.5, cut to 2, so
        // index 1. Below one fifth the index is -1, which finds nothing and plays nothing.
        _sliderParticles.ElementAtOrDefault((int)(_Slider.Value * SliderSteps) - 1)?.Play();
        SoundEffect.Instance.Play_EnvironmentReach();
    }

    /// <summary>
    /// The slider is hidden along with the older panels and returns when the player collects.
    /// </summary>
    public void FetchCanvasInformation()
    {
        newZonePopUp.SetParent(VSRCanvas);
        Hide([.. OlderPanels.Skip(1), _Slider.Node]);
        VSRCanvas.SetActive(true);
    }

    /// <summary>
    /// Takes in the first older panel too, which FetchCanvasInformation leaves showing.
    /// </summary>
    public void SetAllScaleZero()
    {
        foreach (var panel in OlderPanels)
            panel.LocalScale = Vector3.Zero;
    }

    public void EnvironemntSlider(Slider source) => _Slider.Value = source.Value;

    public Sprite GetRandomFlag() => Rng.Cosmetic.Pick(flags);

    public Sprite GetRandomRacerIcon() => Rng.Cosmetic.Pick(newRacerIcons);

    /// <summary>
    /// Positions count from 0: 2 takes the third banner, while 3 or a negative one takes the last.
    /// Hiding them all first leaves a single banner up, and _banners must not be empty.
    /// </summary>
    public void EnableBanners(int playerPosition)
    {
        Hide(_banners);
        var isOnPodium = playerPosition is >= 0 and < 3;
        var banner = isOnPodium ? _banners[playerPosition] : _banners[^1];
        banner.SetActive(true);
        // The last banner serves every place off the podium, so its label is given a text that
        // names none; podium banners keep their own.
        if (!isOnPodium)
            banner.GetInChildren<Label>()?.Text = "Finished";
        SoundEffect.Instance.Play_WinPosition(playerPosition);
    }

    public void DisableAnimatedCoins() => animatedCoins.SetActive(false);

    protected override void OnEnabled()
    {
        // Until this is set, the manager's calls to its canvas do nothing. If several canvases are
        // enabled, the latest one takes them.
        VictoryScreenReworkManager.Instance.VSRCanvas = this;
        Listen(() => ref EventBus.OnHideCollectButton, HideCollectButtons);
        Listen(() => ref EventBus.OnGetEnvironmentPopUpValue, OnGetEnvironmentPopUpValue);
        Listen(() => ref Palvex.RewardedVideoLoaded, CheckRV);
    }

    private static void Hide(params IEnumerable<Node> nodes)
    {
        foreach (var node in nodes)
            node.SetActive(false);
    }
}
