/*
 * Plays a pack as a chain of tweens, each stage started by the completion of the one before: Show
 * grows the pack in, PlacePack flies it to its place, and BecomeReady hands over to the caller,
 * whose deal calls RevealCard for each card. The draw that brings cardsCount to zero leads to
 * PackEmpty, after which AddCard can refill the pack. Stopping the pack drops the callbacks too,
 * so the chain ends there and packState keeps its last value until Reset.
 */
using DariVor.Common.Animation;
using static DariVor.Features.Cards.CardPack3dVisuel;

namespace DariVor.Features.Cards;

/// <summary>The pack of the classic opening screen.</summary>
public sealed class CardPackView : PackViewBase
{
    public enum PackState
    {
        notReady,
        readyToPlace,
        readyToReveal,
        empty,
    }

    private const float Move = 0.5f;
    private const float IntroTurn = -700f;
    private const float CountScale = 0.75f;
    private const float RaysScale = 1.5f;
    private const float RaysSecondsPerTurn = 20f;

    private static readonly Vector3 LandingSquash = new(1.5f, 0.75f, 1);
    private static readonly Vector3 DrawSquash = new(1.25f, 0.75f, 1);

    /// <summary>
    /// Kept after the first emptying: cards brought by AddCard run it again once they are gone.
    /// </summary>
    private Action? OnCardPackEmpty;

    public required UIPackTransition placeTransition { get; init; }
    public required UIFloatingAnimation floating { get; init; }
    public required UIShakingAnimation shaking { get; init; }
    public required ParticleSystem bigConfettiFX { get; init; }
    public required ParticleSystem smallConfettiFX { get; init; }
    public required ParticleSystem smallSmokeFX { get; init; }
    public required ParticleSystem sparklesFX { get; init; }
    public required Image rays { get; init; }

    /// <summary>
    /// Also set from outside: BecomeReady marks the pack ready for the first card, and the screen's
    /// deal does so again after each card has landed.
    /// </summary>
    public PackState packState { get; set; }
    public bool CanRevealCard => packState == PackState.readyToReveal;

    public override void Reset()
    {
        floating.Enabled = shaking.Enabled = false;
        base.Reset();
        rays.Node.SetActive(false);
        countHolder.KillTweens();
        countHolder.LocalScale = Vector3.Zero;
        packState = PackState.notReady;
    }

    /// <param name="onPlaced">Runs once the pack has grown in and, a moment later, taken its place.</param>
    public void Show(CardPack cardPack, Action onPlaced, Action onPackEmptyCallBack)
    {
        Reset();
        OnCardPackEmpty = onPackEmptyCallBack;
        CreateModel(cardPack);
        ShowRays();
        sparklesFX.Play();
        // Runs from 0.25 to 1.25 seconds while the growing ends at 1, so its last quarter second
        // overlaps the idle turning and the two add up.
        Turn(IntroTurn, IntroDuration).SetDelay(Beat).SetEase(Ease.InOutSine);
        FlyIn(() =>
        {
            floating.Enabled = shaking.Enabled = true;
            StartIdling();
            bigConfettiFX.Play();
            Vibrate(HapticEvent.ButtonUI);
            Play(SFXAudioType.packReveal);
            packState = PackState.readyToPlace;
            After(Move, () => PlacePack(onPlaced));
        });
    }

    public void PlacePack(Action callBack)
    {
        Play(SFXAudioType.movementSwoosh);
        packState = PackState.notReady;
        // Ends the endless idle tweens. It has to come before Turn, whose tween has the model as
        // its target too and would be killed with them.
        Model.KillTweens();
        HideRays();
        floating.Enabled = shaking.Enabled = false;
        Turn(FullTurn, Move).SetEase(Ease.InOutSine);
        Visuel.CounterVisibility(false);
        placeTransition
            .Fly(RectNode, RectNode, packPlacePosition, packPlacePosition.LocalScale)
            .SetTarget(this)
            .OnComplete(() =>
            {
                // It lands facing the player, squashed twice, and is ready once it has sprung back.
                Model.KillTweens();
                // Set outright, because the idle turning was cut at whatever angle it had reached,
                // and a full turn only leads back to that angle.
                Model.Rotation = FacingThePlayer;
                Model
                    .TweenScale(LandingSquash, 0.15f)
                    .SetEase(Ease.InOutSine)
                    .SetLoops(4, LoopType.Yoyo)
                    .OnComplete(() =>
                    {
                        sparklesFX.Stop();
                        BecomeReady(callBack);
                    });
            });
    }

    /// <summary>Brings the vanished pack back, sealed, with more cards in it.</summary>
    public void AddCard(int count, Action callback)
    {
        Camera3dToUIManager.Instance.StartProjection();
        ShowRays();
        SetPictured(true);
        Visuel.animator.Rebind();
        Visuel.animator.PoseTargets();
        Visuel.SetCard3dEnabled(true);
        Play(SFXAudioType.movementSwoosh);
        Steps()
            .Append(Model.TweenScale(1, Move).SetEase(Ease.InOutSine))
            .Append(Turn(FullTurn, Move).SetEase(Ease.InOutSine))
            .OnComplete(() =>
            {
                // Replaces the count, as the pack was empty. A deal still busy with the last card
                // then finds HasCards true and goes on; otherwise the callback starts a new one.
                cardsCount = count;
                HideRays();
                smallSmokeFX.Play();
                BecomeReady(callback);
            });
    }

    /// <summary>
    /// Lowers the count before the squash begins: a pack of 3 shows 2, 1 and 0, and at 0 the end of
    /// the squash goes on to PackEmpty.
    /// </summary>
    public void RevealCard()
    {
        packState = PackState.notReady;
        UpdateCount(--cardsCount);
        PackAnimation(Beat);
    }

    /// <summary>
    /// The punch first sets the holder's scale to 0.75, which also brings back a counter that Reset
    /// or PackEmpty shrank to zero.
    /// </summary>
    public void UpdateCount(int value)
    {
        countText.Text = $"{value}";
        PunchEffect(countHolder, new Vector3(CountScale), 0.25f, Beat);
    }

    public void PackAnimation(float duration)
    {
        Vibrate(HapticEvent.ButtonUI);
        Model.KillTweens();
        Model
            .TweenScale(DrawSquash, duration)
            .SetEase(Ease.OutElastic)
            .OnComplete(() =>
            {
                Play(SFXAudioType.pop);
                smallConfettiFX.Play();
                Model.TweenScale(1, duration).SetEase(Ease.OutElastic);
                PunchEffect(packVisuel, Vector3.One, 0.05f, duration);
                Visuel.PlayAnimation(PackAnimations.Reset);
                Visuel.PlayAnimation(PackAnimations.Open);
                if (!HasCards)
                    PackEmpty();
            });
    }

    public void PackEmpty()
    {
        Visuel.SetAnimatorEnabled(false);
        Visuel.SetCard3dEnabled(false);
        smallSmokeFX.Play();
        Play(SFXAudioType.movementSwoosh);
        countHolder.KillTweens();
        countHolder.TweenScale(0, Beat).SetEase(Ease.Linear);
        // The turn goes first and takes 0.5 seconds, so the 0.25 second spring back that
        // PackAnimation has just begun is over before the shrinking starts.
        Steps()
            .Append(Turn(-FullTurn, Move).SetEase(Ease.InOutSine))
            .Append(Model.TweenScale(0, Move).SetEase(Ease.InOutSine))
            .OnComplete(() =>
            {
                packState = PackState.empty;
                HideModel();
                OnCardPackEmpty?.Invoke();
            });
    }

    public void ShowRays()
    {
        ShowGlow(RaysScale, Move);
        // Also cancels a shrinking begun by HideRays, whose completion would switch the rays off
        // again.
        rays.Node.KillTweens();
        rays.Node.SetActive(true);
        rays.Node.TweenScale(RaysScale, Move).From(Vector3.Zero).SetEase(Ease.OutSine).SetDelay(IntroDuration);
        rays.Node.TweenLocalEuler(new Vector3(0, 0, -FullTurn), RaysSecondsPerTurn, beyond360: true)
            .SetRelative()
            .SetEase(Ease.Linear)
            .SetLoops(-1);
    }

    public void HideRays()
    {
        rays.Node.KillTweens();
        rays.Node.TweenScale(0, Beat).SetEase(Ease.InSine).OnComplete(() => rays.Node.SetActive(false));
    }

    private void BecomeReady(Action callback)
    {
        Model.LocalScale = Vector3.One;
        Visuel.animator.Rebind();
        Visuel.SetAnimatorEnabled(true);
        UpdateCount(cardsCount);
        packState = PackState.readyToReveal;
        // Comes last, since the deal it starts reads HasCards and expects a pack that is ready to
        // draw from.
        callback();
    }
}
