/*
 * Takes the 3D pack from its entrance to its disappearance. Show flies it in with a spin and hands
 * over to PlacePack, whose callback tells the caller that cards can be drawn. Each RevealCard call
 * then shakes the pack, and ReleaseCard lowers cardsCount when the shake ends. The last card leads
 * to PackEmpty and Vanish, which raises Emptied. InitializePack3D has to run before the rest, as
 * it sets the rarity and the total that the other steps read.
 */
using static DariVor.Features.Cards.CardPack3dVisuel;

namespace DariVor.Features.Cards;

/// <summary>The pack of the rarity screen: it shakes the longer, the rarer the card that is coming.</summary>
public sealed class CardPackV2View : PackViewBase
{
    private const float ExtraPackRise = 10f;

    private static readonly Vector3 Squash = new(1.35f, 0.8f, 2);

    private readonly List<Node> VFXs = [];
    private CardRarity packRarity;
    private int totalCards;
    private Node? sparklesFX;
    /// <summary>
    /// Only the delayed opening animation and its pop, not the shake that lets the card out.
    /// </summary>
    private Tween? suspenseTween;
    /// <summary>
    /// Covers only the wait before the empty pack turns, not the turn itself.
    /// </summary>
    private Tween? emptyPackTween;

    /// <summary>Raised when the empty pack has vanished.</summary>
    public event Action? Emptied;

    /// <summary>Flat pictures of the packs, by the value of the rarity.</summary>
    public required IReadOnlyList<Sprite> packs2dSprites { get; init; }
    public required RectNode packFrontVFXholder { get; init; }
    public required RectNode packBackVFXholder { get; init; }
    public required RectNode cardRevealVFXholder { get; init; }
    public required RectNode extraPackPosition { get; init; }

    /// <summary>
    /// Holds until the first card is released: in a pack of 3 it is true at 3 and false from 2
    /// down.
    /// </summary>
    public bool IsFirstCard => cardsCount == totalCards;
    public bool IsLastCards => !HasCards;

    private static CardPackConfiguration Config => CardPackManager.Instance.Config;
    private RarirySettings PackSettings => Config.SettingsOf(packRarity);

    /// <summary>
    /// A value outside the enum falls back to picture 0. A defined one is used as the index as it
    /// is, so packs2dSprites needs an entry for it.
    /// </summary>
    public static int RarityToInt(CardRarity cardRarity) => Enum.IsDefined(cardRarity) ? (int)cardRarity : 0;

    public Sprite Get2dPackSprite(CardPack cardPack) => packs2dSprites[RarityToInt(cardPack.CardRarity)];

    public override void Stop()
    {
        base.Stop();
        GameManager.InstanceOrNull?.HapticManager.StopContinuousHaptic();
    }

    public override void Reset()
    {
        base.Reset();
        // The effects hang from the holders, not from the model, so they have to be destroyed one
        // by one.
        VFXs.ForEach(effect => effect.Destroy());
        VFXs.Clear();
    }

    public void InitializePack3D(CardPack cardPack)
    {
        Reset();
        CreateModel(cardPack);
        (packRarity, totalCards) = (cardPack.CardRarity, cardPack.Quantity);
    }

    /// <param name="onPackIntroFinished">Runs when the pack stands in its place.</param>
    public void Show(CardPack cardPack, Action onPackIntroFinished, CardRarity firstCardRariry)
    {
        InitializePack3D(cardPack);
        Play(SFXAudioType.sparkles);
        // Y ends on 180 less whole turns, so the pack finishes on the same heading however often
        // it spins. With a FullTurn of 360 and 2 rotations it is 180 - 720 = -540, which beyond360
        // lets the tween travel in full. PlacePack later drops the tilt on X and Z.
        var spin = new Vector3(10, 180 - FullTurn * PackSettings.PackRevealRotationsCount, 5);
        Model
            .TweenLocalEuler(spin, IntroDuration, beyond360: true)
            .From(Vector3.Zero)
            .SetDelay(Beat)
            .SetEase(Ease.InOutSine);
        FlyIn(() =>
        {
            sparklesFX = SpawnVFX(PackSettings.PackSparklesFX, packBackVFXholder);
            Model.PunchScale(new Vector3(0.25f), Beat);
            SpawnVFX(PackSettings.PackRevealFX, packBackVFXholder);
            Vibrate(HapticEvent.CardReveal);
            Play(SFXAudioType.specialOfferPopUp);
            // ReleaseCard only prepares the card after the one that leaves, so the first card's
            // picture is set here.
            SetNextCard3dPreview(firstCardRariry);
            After(Beat, () => PlacePack(onPackIntroFinished));
        });
    }

    public void ShowExtraPack(CardPack cardPack)
    {
        // Ends the old pack's wait now, so that its turn cannot start later on the new model.
        emptyPackTween?.Complete();
        InitializePack3D(cardPack);
        (Node.Position, Node.LocalScale) = (extraPackPosition.Position, extraPackPosition.LocalScale);
        Model.LocalRotation = FacingThePlayer;
        // Relative, so the pack rises by this much from extraPackPosition instead of moving to
        // that height.
        Node.TweenLocalY(ExtraPackRise, 2 * Beat).SetRelative();
        Model
            .TweenScale(1, IntroDuration)
            .From(Vector3.Zero)
            .OnComplete(() =>
            {
                sparklesFX = SpawnVFX(PackSettings.PackSparklesFX, packBackVFXholder);
                StartIdling();
            });
    }

    public void PlacePack(Action callBack)
    {
        Play(SFXAudioType.movementSwoosh);
        Node.KillTweens();
        Model.LocalRotation = FacingThePlayer;
        Visuel.CounterVisibility(false);
        Model.LocalScale = Vector3.One;
        // SquashModel also kills the model's tweens, so the entrance spin cannot turn the pack
        // away from the rotation set above.
        SquashModel().SetDelay(Config.CardPackPlaceTransition.scaleDelay);
        Config
            .CardPackPlaceTransition.Fly(RectNode, RectNode, packPlacePosition, packPlacePosition.LocalScale)
            .SetTarget(this)
            .OnComplete(() =>
            {
                // Comes before callBack, which may start a reveal and with it an animation.
                Visuel.SetAnimatorEnabled(true);
                callBack();
            });
    }

    /// <summary>Shakes the pack, and calls back at the moment that the card leaves it.</summary>
    public void RevealCard(Action OnAnimationComplete, CardRarity cardRarity, CardRarity nextCardRarity)
    {
        var settings = Config.SettingsOf(cardRarity);
        var isEpic = cardRarity == CardRarity.Epic;
        // The first card of a pack shares one duration across all packs, unless it is epic. An
        // epic card keeps its own suspense wherever it comes, and so does any later card.
        var suspense =
            IsFirstCard && !isEpic ? Config.AllPacksFirstCardSuspenseDuration : settings.CardRevealSuspenseDuration;
        var suspenseFX = isEpic ? SpawnVFX(settings.CardRevealSuspenseFX, cardRevealVFXholder) : null;
        if (isEpic || IsFirstCard)
            Vibrate(HapticEvent.CardPackSuspense);
        // Must come before the shake: it kills every tween of the model, and the end of the shake
        // is what releases the card.
        SquashModel();
        var animation = IsFirstCard ? PackAnimations.Open : PackAnimations.DrawCard;
        // Starts one Beat before the card leaves: with a suspense of 2 and a Beat of 0.5 it plays
        // at 1.5. The suspense should therefore not be shorter than a Beat.
        suspenseTween = After(
            suspense - Beat,
            () =>
            {
                Visuel.PlayAnimation(animation);
                Play(SFXAudioType.pop);
            }
        );
        Model
            .ShakePosition(suspense, new Vector3(0.1f), randomness: 0)
            .SetEase(Ease.OutBounce)
            .OnComplete(() =>
            {
                suspenseFX?.GetInChildren<ParticleSystem>()?.Stop();
                // The count is lowered before the caller hears of it, so its next look at HasCards
                // is already right.
                ReleaseCard(nextCardRarity);
                OnAnimationComplete();
            });
    }

    public void SkipCardReveal() => suspenseTween?.Kill();

    public void PackEmpty()
    {
        sparklesFX?.SetActive(false);
        // Emptied follows about three Beats after the last card is out, two of waiting and one of
        // turning, whether or not that card has landed.
        emptyPackTween = After(2 * Beat, () => Turn(-FullTurn, Beat).OnComplete(Vanish));
    }

    /// <summary>
    /// The effect is recorded for Reset to destroy, so a caller need only stop or hide it.
    /// </summary>
    public Node SpawnVFX(Template<Node> vfx, Node holder)
    {
        VFXs.Add(vfx.Instantiate(holder));
        return VFXs[^1];
    }

    /// <summary>
    /// None means that no card follows, and clears the picture.
    /// </summary>
    public void SetNextCard3dPreview(CardRarity cardRarity) =>
        Visuel.SetCard3dSprite(cardRarity == CardRarity.None ? null : Config.SettingsOf(cardRarity).CardRaritySprite);

    public void UpdateCount(int value)
    {
        PunchEffect(countHolder, Vector3.One, 0.25f, Beat);
        countText.Text = $"{value}";
        countHolder.SetActive(value > 0);
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        countHolder.SetActive(false);
    }

    private Tween SquashModel()
    {
        Model.KillTweens();
        return Model.TweenScale(Squash, Beat).SetEase(Ease.OutBounce);
    }

    private void ReleaseCard(CardRarity nextCardRarity)
    {
        Tween
            .Sequence(Model)
            .Append(Model.TweenScale(1, Beat).SetEase(Ease.OutBounce))
            .Append(Model.ShakeScale(2 * Beat, new Vector3(0.15f), randomness: 1).SetEase(Ease.OutBounce));
        SetNextCard3dPreview(nextCardRarity);
        SpawnVFX(IsFirstCard ? PackSettings.CardOpenRevealFX : PackSettings.CardRevealFX, cardRevealVFXholder);
        // Stands between two checks that depend on it: IsFirstCard above needs the old count,
        // IsLastCards below the new one. A pack of 1 passes both, so it gets the opening effect
        // and then empties.
        cardsCount--;
        GameManager.Instance.HapticManager.StopContinuousHaptic();
        if (IsLastCards)
            PackEmpty();
    }

    private void Vanish()
    {
        Visuel.PlayAnimation(PackAnimations.Close);
        SpawnVFX(PackSettings.PackDisappearVFX, packFrontVFXholder);
        Play(SFXAudioType.pouf);
        Vibrate(HapticEvent.CardReveal);
        HideModel();
        Emptied?.Invoke();
    }
}
