/*
 * Draws the bundle's price, goods, discount and countdown, both for the shop's card and for the
 * prompt. Setup fills the texts and starts the endless idle motions, SetShown, Show and Hide
 * switch the card, and OnFrame refreshes the countdown. A purchase calls DoBuySequence, which sets
 * busy until the last piece is handed over. Hide does nothing meanwhile, so the listeners that
 * react to the purchase cannot take the card away during the show.
 */
using DariVor.Common.Animation;
using DariVor.Features.Shop;

namespace DariVor.Features.SpecialOffers;

/// <summary>The bundle's card, in the shop or in the prompt, and the show that hands its goods over.</summary>
public sealed partial class SpecialOfferView : UIComponent
{
    private const float Bob = 12.5f;
    private const float Sway = 20f;

    private bool busy;
    /// <summary>
    /// Keeps a second Setup from listening to the shop screen again, which would run the highlight
    /// twice at each opening.
    /// </summary>
    private bool highlightsDiscount;
    /// <summary>
    /// The whole second last written, so that the label is rewritten when the second changes and
    /// not on every frame.
    /// </summary>
    private long shownSecond;

    public required Button buyButton { get; init; }
    public required Image packVisual { get; init; }

    /// <summary>Small, medium, large and end-of-level.</summary>
    public required IReadOnlyList<Sprite> packs { get; init; }
    public required Node discountContainer { get; init; }
    public required UIShakingAnimation discountShake { get; init; }
    public required Node windowTransform { get; init; }
    public required Node focusTransform { get; init; }
    public required Node coinsTransform { get; init; }
    public required Node gemsTransform { get; init; }
    public required Node noAdsTransform { get; init; }
    public required Node cardPackTransform { get; init; }
    public required Node promptCountdownTransform { get; init; }
    public required Label titleText { get; init; }
    public required Label priceText { get; init; }
    public required Label originalPriceText { get; init; }
    public required Label discountPercentText { get; init; }
    public required Label coinsQuantityText { get; init; }
    public required Label gemsQuantityText { get; init; }
    public required Label cardsQuantityText { get; init; }
    public required Label countdownText { get; init; }
    public required ParticleSystem confettis_FX { get; init; }
    public required ParticleSystem sparkles_FX { get; init; }
    public required Ease moveEase { get; init; }
    public required Ease scaleEase { get; init; }
    public required float scaleDuration { get; init; }
    public required float rewardsDelay { get; init; }

    /// <summary>
    /// The result is an index into packs, so the two must keep the same order and packs needs four
    /// sprites. An id that matches none of the constants gives 0, the small pack.
    /// </summary>
    public static int PackIDtoSprite(string id) =>
        id switch
        {
            CardPack.Medium => 1,
            CardPack.Large => 2,
            CardPack.EndLevel => 3,
            _ => 0,
        };

    public void Setup(
        string price,
        string originalPrice,
        string discount,
        int coins,
        int gems,
        string packId,
        int cards
    )
    {
        SetCardPack(packId);
        (priceText.Text, originalPriceText.Text, discountPercentText.Text) = (price, originalPrice, discount);
        // A rarity pack has a count of its own.
        (coinsQuantityText.Text, gemsQuantityText.Text, cardsQuantityText.Text) = (
            $"{coins}",
            $"{gems}",
            FeatureManager.Configuration.SkinShop ? "1" : $"{cards}"
        );
        DoIdleSequence();
        if (!highlightsDiscount)
            Listen(() => ref IAPShopScreen.OnShopScreenOpen, DiscountHighlight);
        highlightsDiscount = true;
    }

    public void SetCardPack(string packId) => packVisual.Sprite = packs[PackIDtoSprite(packId)];

    public void SetShown(bool shown)
    {
        if (shown)
            Show();
        else
            Hide(0f);
    }

    public void Show()
    {
        // Hide waits in a tween that targets this view. Killing it first keeps an older Hide from
        // switching the card off after it was shown again.
        this.KillTweens();
        Node.SetActive(true);
        SetCountdownLayout(SpecialOfferManager.Config.PromptEnabled);
    }

    /// <summary>Does nothing while the goods are being handed over.</summary>
    public void Hide(float delay)
    {
        // The flag is read at the call and not when the delay ends. A purchase that begins in
        // between is covered by Show, which kills the waiting tween.
        if (!busy)
            Tween.DelayedCall(delay, () => Node.SetActive(false)).SetTarget(this);
    }

    public void SetCountdownLayout(bool hasCountdown)
    {
        // The title sits 30 units higher to make room for the countdown. Y is set outright and not
        // shifted, so repeated calls do not move it further.
        titleText.Node.LocalPosition = titleText.Node.LocalPosition with { Y = hasCountdown ? 360f : 330f };
        promptCountdownTransform.SetActive(hasCountdown);
    }

    protected override void OnFrame()
    {
        var prompt = SpecialOfferPromptManager.Instance;
        var second = (long)prompt.GetCountdownTimeSpan().TotalSeconds;
        // With no countdown running the raw span is negative and goes on changing, but the
        // formatted text stays at 00:00:00.
        if (promptCountdownTransform.ActiveSelf && second != shownSecond)
            (shownSecond, countdownText.Text) = (second, prompt.GetCountdownFormattedString());
    }

    /// <summary>
    /// Neighbours move in opposite directions and each starts 0.15 seconds after the one before:
    /// the gems go by +12.5 at once, the pack by -12.5 after 0.15 seconds. The loops have no end,
    /// so Present and Vanish kill them before moving an icon themselves.
    /// </summary>
    private void DoIdleSequence()
    {
        foreach (var (i, icon) in new[] { gemsTransform, cardPackTransform, noAdsTransform, coinsTransform }.Index())
        {
            Tween[] motions =
            [
                icon.TweenLocalY(i % 2 == 0 ? Bob : -Bob, 2f).SetRelative(),
                icon.TweenLocalEuler(new Vector3(0f, Sway, Sway / 10f), 2f),
            ];
            foreach (var motion in motions)
                motion.SetDelay(i * 0.15f).SetEase(moveEase).SetLoops(-1, LoopType.Yoyo);
        }
    }

    /// <summary>
    /// Runs at each opening of the shop. The old tweens are killed first, or the endless pulse of
    /// the last opening would compete with the badge growing from zero; the shaking waits until it
    /// has full size.
    /// </summary>
    private void DiscountHighlight()
    {
        discountShake.Enabled = false;
        discountContainer.KillTweens();
        discountContainer
            .TweenScale(1f, 0.5f)
            .From(Vector3.Zero)
            .SetDelay(0.5f)
            .SetEase(Ease.OutBounce)
            .OnComplete(() =>
            {
                discountShake.Enabled = true;
                // Swings between 1 and 1.25 until the next opening, or Vanish after a purchase,
                // kills it.
                discountContainer
                    .TweenScale(1.25f, 1.475f)
                    .SetDelay(1.5f)
                    .SetEase(Ease.OutBounce)
                    .SetLoops(-1, LoopType.Yoyo);
            });
    }
}
