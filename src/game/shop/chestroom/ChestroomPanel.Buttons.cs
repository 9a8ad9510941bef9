/*
 * RefreshButtons picks one of three states from the keys left and the chests still closed: keep
 * opening, offer a video, or claim and leave. A watched video refills the keys through
 * OnUserRewarded and refreshes again, while both exit buttons lead to Hide, which gives out the
 * card packs.
 */
namespace Zuntra.Optimisation.Chestroom;

// What is offered once the keys are spent: more of them for a video, and the way out.
public sealed partial class ChestroomPanel
{
    public const string RVTag = "RV_Chestroom_MoreKeys";

    private const float ClaimSeconds = 0.25f;
    private const float FirstKeyDelay = 0.5f;
    private const float KeyDropScale = 5f;

    public required Button _noThanksButton { get; init; }
    public required Button _rvButton { get; init; }
    public required Button claimButton { get; init; }
    public required ParticleSystem _keysRewardedParticles { get; init; }

    public void RefreshButtons()
    {
        var isOutOfKeys = Keys.KeysCount <= 0;
        // A video gives three keys, so it is offered only while three chests can use them.
        // Starting with 3 keys and 9 chests, the offer comes with 6 and with 3 chests closed; at 0
        // the claim button shows instead.
        var offersMore = isOutOfKeys && CurrentChests >= ChestroomController.MaxKeys;
        keysParent.SetActive(!isOutOfKeys);
        claimButton.Node.SetActive(isOutOfKeys && !offersMore);
        if (offersMore)
        {
            ShowButtonAnimation(_rvButton, 0);
            ShowButtonAnimation(_noThanksButton, Config.NoThanksDelay);
            Palvex.OnRewardedVideoButtonShown(RVTag);
            return;
        }
        _rvButton.Node.SetActive(false);
        _noThanksButton.Node.SetActive(false);
        if (!isOutOfKeys)
            return;
        claimButton.Node.KillTweens();
        claimButton.Node.TweenScale(1, ClaimSeconds * Time.Scale).From(Vector3.Zero).SetEase(Ease.OutSine);
    }

    public void OnRVPressed() =>
        SkipItsManager.Instance.ShowRewardedVideoOrConsumeSkipIts(OnUserRewarded, RVTag, _rvButton.RectNode);

    public void OnExitPressed() => Hide();

    protected override void OnCreated()
    {
        Instance = this;
        _rvButton.Clicked += OnRVPressed;
        _noThanksButton.Clicked += OnExitPressed;
        claimButton.Clicked += OnExitPressed;
    }

    protected override void OnDestroyed()
    {
        // A newer panel may have taken Instance already, and destroying the older one must not
        // clear it.
        if (Instance == this)
            Instance = null;
    }

    private static void ShowButtonAnimation(Button button, float delay)
    {
        // A button already on screen keeps its state, so another refresh does not replay its
        // entrance or restart its delay.
        if (button.Node.ActiveSelf)
            return;
        button.Node.SetActive(true);
        PopIn(button.Node, delay);
    }

    private static void DropKey(Image key, float delay)
    {
        key.Enabled = true;
        key.TweenAlpha(1, PopSeconds).From(0).SetDelay(delay);
        // Sound and haptic hang on OnStart so that they follow each key's own delay instead of all
        // firing at once.
        key.Node.TweenScale(1, PopSeconds)
            .From(new Vector3(KeyDropScale))
            .SetEase(Ease.OutBounce)
            .SetDelay(delay)
            .OnStart(() =>
            {
                SoundEffect.Instance.PlayKeySpawn();
                GameManager.Instance.HapticManager.ApplyHaptic(HapticEvent.PlayerLanded);
            });
    }

    private void OnUserRewarded(bool rewarded)
    {
        if (rewarded)
        {
            // Blocks clicks while the keys drop, and lets NextPrize stop holding card packs back.
            chestOpening = wasRvWatched = true;
            // Accepted only with no keys in hand: 0 + 3 fits the limit, while 1 + 3 would be
            // refused.
            Keys.CollectKey(showSideUI: false, ChestroomController.MaxKeys);
            _keysRewardedParticles.Play();
            foreach (var (i, key) in _keyImages.Index())
                DropKey(key, FirstKeyDelay + Stagger * i);
            // With three key images the block lasts 0.5 + 3 * 0.07 + 0.35 = 1.06 seconds, until
            // the last key has landed.
            Tween.DelayedCall(FirstKeyDelay + Stagger * _keyImages.Count + PopSeconds, () => chestOpening = false);
        }
        RefreshButtons();
    }
}
