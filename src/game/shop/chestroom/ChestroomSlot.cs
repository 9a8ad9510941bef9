/*
 * Plays a chest from its entrance to its payout. Initialize resets it and stores the panel's click
 * handler; the panel answers a click by calling Redeem, which flies the key to the lock and then
 * runs Open. Open bursts the chest, shows the prize, pays coins or gems, and finally calls back so
 * that the panel accepts clicks again. Card packs are only shown here, as the panel opens them
 * when the room closes. The multiplier given to Redeem stretches the flight and the opening alike.
 */
namespace Zuntra.Optimisation.Chestroom;

/// <summary>One chest: the key flies into its lock, and it bursts open on its prize.</summary>
public sealed class ChestroomSlot : Component
{
    private const float EntranceSeconds = 0.3f;
    private const float EntranceRise = 2f;
    private const float ShakeDegrees = 18f;
    private const float ShakeSeconds = 0.3f;

    private const float KeySpinDegrees = 720f;
    private const float KeySpinSeconds = 1.5f;
    private const float KeySwell = 1.25f;
    private const float KeyResizeSeconds = 0.2f;
    private const float KeyShrinksAt = 1.3f;

    // The opening, in seconds from the key's arrival.
    private const float ChestSwell = 1.2f;
    private const float SwellSeconds = 0.5f;
    private const float BurstsAt = 0.9f;
    private const float FadeSeconds = 0.25f;
    /// <summary>
    /// The chest starts to fade at 0.9 and is gone by 1.15, so the prize grows in a cleared space.
    /// </summary>
    private const float PrizeAt = 1.3f;
    private const float AmountAt = 1.6f;
    private const float PaidAt = 2.1f;
    private const float PopSeconds = 0.4f;
    private const float RaysSeconds = 0.2f;

    private Action<ChestroomSlot>? _onChestClicked;
    /// <summary>
    /// Both tweens are kept so that OnQuit can finish them early.
    /// </summary>
    private Tween? flight;
    private Tween? opening;
    /// <summary>
    /// Stays 1 until the first Redeem, so ShakeAnimation can use it before then.
    /// </summary>
    private float multiplier = 1;

    public required Image _coinIcon { get; init; }
    public required Image _chest { get; init; }
    public required Image _chestOpen { get; init; }
    public required Image _xpBackground { get; init; }
    public required Label _prize { get; init; }
    public required ParticleSystem _openingParticle { get; init; }
    public required Node _cardPackRaysFxGo { get; init; }
    public required Button _button { get; init; }
    public required Node _keySocket { get; init; }

    /// <summary>What the key flies through on its way to the lock.</summary>
    public required Node _keyAnimationPoint { get; init; }
    public required Sprite _coinSprite { get; init; }
    public required Sprite _gemSprite { get; init; }
    public required Image _cardIconBig { get; init; }

    public bool Reedemed { get; private set; }

    public void Initialize(float delay, Action<ChestroomSlot> onChestClicked)
    {
        (_onChestClicked, Reedemed, _button.Interactable) = (onChestClicked, false, true);
        _prize.Enabled = _coinIcon.Enabled = _chestOpen.Enabled = _cardIconBig.Enabled = _xpBackground.Enabled = false;
        _cardPackRaysFxGo.SetActive(false);
        var chest = _chest.Node;
        // Completing a running entrance puts the chest back at its resting height, which is read
        // below; a height read midway would leave the chest lower after each such reset.
        chest.KillTweens(complete: true);
        (chest.LocalRotation, _chest.Alpha) = (Quaternion.Identity, 1);
        var rest = chest.LocalPosition.Y;
        chest.TweenLocalY(rest, EntranceSeconds).From(rest - EntranceRise).SetEase(Ease.OutBack).SetDelay(delay);
        chest.TweenScale(1, EntranceSeconds).From(Vector3.Zero).SetEase(Ease.OutCirc).SetDelay(delay);
    }

    public void OnClick() => _onChestClicked?.Invoke(this);

    /// <summary>
    /// The caller must already have spent the key and recorded the prize as owed. This takes over
    /// the key node it is given and destroys it on arrival.
    /// </summary>
    public void Redeem(
        ChestroomPrize prize,
        Node key,
        float keyDuration,
        float animMultiplier,
        Action<ChestroomPrize, Node> onComplete
    )
    {
        (Reedemed, _button.Interactable, multiplier) = (true, false, animMultiplier);
        _prize.Text = $"{prize.currencyValue}";
        // A card pack gets the coin sprite too, but ShowPrize never enables that icon for a pack.
        _coinIcon.Sprite = prize.rewardType == ChestRoomChestRewardType.Gems ? _gemSprite : _coinSprite;

        // Two full turns on top of the socket's own angle, so that the spin is aimed at the lock's
        // orientation.
        var spun = _keySocket.LocalRotation.EulerAngles + new Vector3(0, 0, KeySpinDegrees);
        key.TweenLocalEuler(spun, KeySpinSeconds * multiplier, beyond360: true);
        key.TweenScale(key.LocalScale * KeySwell, KeyResizeSeconds * multiplier);
        key.TweenScale(_keySocket.LocalScale, KeyResizeSeconds * multiplier).SetDelay(KeyShrinksAt * multiplier);
        // The duration covers two legs: at 0.7 seconds each and a multiplier of 1, the key lands
        // after 1.4 seconds.
        flight = key.TweenPath([_keyAnimationPoint.Position, _keySocket.Position], 2 * keyDuration * multiplier)
            .SetEase(Ease.Linear)
            .OnComplete(() =>
            {
                key.Destroy();
                Open(prize, onComplete);
            });
    }

    public void ShakeAnimation(float delay)
    {
        // Skips a chest that is already moving, so the punch does not disturb its entrance or
        // another shake.
        if (!_chest.Node.IsTweening())
            _chest.Node.PunchRotation(new(0, 0, ShakeDegrees), ShakeSeconds * multiplier).SetDelay(delay);
    }

    protected override void OnCreated() => _button.Clicked += OnClick;

    // The key is spent at the click, so a chest that is still opening pays now.
    protected override void OnQuit()
    {
        // The flight goes first: completing it runs Open, which assigns the opening that the next
        // line completes.
        flight?.Complete();
        opening?.Complete();
    }

    private void Open(ChestroomPrize prize, Action<ChestroomPrize, Node> onComplete)
    {
        var chest = _chest.Node;
        // Ends any shake before the swelling starts, and the rotation is then set straight.
        chest.KillTweens(complete: true);
        chest.LocalRotation = Quaternion.Identity;
        chest.TweenScale(ChestSwell, SwellSeconds * multiplier).SetEase(Ease.OutBounce);
        _chest.TweenAlpha(0, FadeSeconds * multiplier).SetDelay(BurstsAt * multiplier);
        ShowPrize(prize);
        // The sequence ends with the payment, 2.1 seconds in at a multiplier of 1. After a flight
        // of 1.4 seconds, the panel is therefore blocked for 3.5 seconds from the click. The Node
        // passed on is the panel's dictionary key, one for each chest.
        opening = Tween
            .Sequence(this)
            .InsertCallback(BurstsAt * multiplier, () => Burst(prize))
            .InsertCallback(PaidAt * multiplier, () => Pay(prize))
            .OnComplete(() => onComplete(prize, Node));
    }

    private void Burst(ChestroomPrize prize)
    {
        _openingParticle.Play();
        SoundEffect.Instance.PlayChestOpen(prize.soundRatio);
        GameManager.Instance.HapticManager.ApplyHaptic(HapticEvent.PlayerLanded);
        _chestOpen.Enabled = true;
    }

    private void ShowPrize(ChestroomPrize prize)
    {
        // A pack shows its rays and big icon without an amount; other prizes show background, icon
        // and then the number.
        if (prize.IsCardPack)
        {
            _cardPackRaysFxGo.SetActive(true);
            Grow(_cardPackRaysFxGo, RaysSeconds, PrizeAt);
            ScaleAnimation(_cardIconBig, PrizeAt);
            return;
        }
        ScaleAnimation(_xpBackground, PrizeAt);
        ScaleAnimation(_coinIcon, PrizeAt);
        ScaleAnimation(_prize, AmountAt);
    }

    private void Pay(ChestroomPrize prize)
    {
        // A pack stays owed until the panel opens it, so nothing is settled for it here.
        if (prize.rewardType is not (ChestRoomChestRewardType.Coins or ChestRoomChestRewardType.Gems))
            return;
        var currency = prize.rewardType == ChestRoomChestRewardType.Gems ? CurrencyType.Gems : CurrencyType.Coins;
        CurrencyManager.Instance.AddBalance(
            currency,
            prize.currencyValue,
            TransactionPlacement.chestroom,
            _coinIcon.Node
        );
        // Clears the debt recorded at the click once the balance has been raised; left standing,
        // it would be paid again by PayCurrencies.
        ChestroomPrizesOwed.Settle(prize);
    }

    private void ScaleAnimation(Graphic graphic, float delay)
    {
        // Enabled before the delay has passed, so the graphic depends on Grow's zero starting
        // scale to stay out of sight.
        graphic.Enabled = true;
        Grow(graphic.Node, PopSeconds, delay);
    }

    /// <summary>
    /// Length and delay are both stretched, which keeps the steps in order: at a multiplier of 2, a
    /// prize due at 1.3 starts at 2.6 and grows for 0.8 seconds.
    /// </summary>
    private void Grow(Node node, float seconds, float delay) =>
        node.TweenScale(1, seconds * multiplier).From(Vector3.Zero).SetEase(Ease.OutBack).SetDelay(delay * multiplier);
}
