/*
 * Keeps a card as a silhouette until Reveal turns it into its full look. SetMaskMode sets up the
 * mask; Reveal swells picture and silhouette together while the picture fades in, and FinishReveal
 * then applies the rarity, drops the silhouette, shrinks the picture back and adds sparkles.
 * _revealed lets this happen only once, and _revealVFX holds the latest effect for HideVFX.
 */
namespace DariVor.Features.Cards;

// The tile as it comes out of a pack.
public sealed partial class RarityCardView
{
    private const float SwellScale = 1.5f;
    private const float SwellSeconds = 0.25f;
    private const float FadeSeconds = 0.5f;
    private const float EffectSeconds = 1f;
    private const float EffectShrinkSeconds = 1.5f;

    private bool _revealed;
    private Node? _revealVFX;

    public bool UseTypeIcon { get; init; }
    public required RectNode FxHolder { get; init; }

    /// <summary>Runs once, as the face has shown.</summary>
    public Action? Revealed { get; set; }

    private Node? TypeIconBlock => CardTypeImage.Node.Parent;

    public void SetMaskMode()
    {
        // A copy or coins that arrive meanwhile must not unmask it.
        StopListening();
        CardButton.Interactable = false;
        ShowSilhouette(true);
        if (Card?.DataType == CardDataType.Item)
            TypeIconBlock?.SetActive(true);
        // Starts from zero so that FinishReveal can bounce the icon out to full size, which it
        // does only with UseTypeIcon.
        TypeIconBlock?.LocalScale = Vector3.Zero;
        CardGrayscale.Apply();
    }

    /// <summary>Turns the silhouette into the card.</summary>
    public void Reveal()
    {
        // Without a card this returns before _revealed is set, so a later call can still reveal.
        if (_revealed || Card is not { } card)
            return;
        _revealed = true;
        LockedState.SetActive(false);
        PreviewImage.Node.SetActive(true);
        PreviewImage.Node.TweenScale(SwellScale, SwellSeconds);
        LockedStetePreviewImage.Node.TweenScale(SwellScale, SwellSeconds);
        PreviewImage.Alpha = 0;
        // The fade waits until the swelling is over, so FinishReveal runs 0.25 + 0.5 = 0.75 s
        // after the start.
        PreviewImage.TweenAlpha(1, FadeSeconds).SetDelay(SwellSeconds).OnComplete(() => FinishReveal(card));
    }

    public void AddVFX(ITemplate template)
    {
        _revealVFX = template.BuildTree();
        _revealVFX.Spawn(FxHolder);
        // The effect plays for 1 s and then takes 1.5 s to shrink, so it is destroyed about 2.5 s
        // after it was added.
        Tween.DelayedCall(EffectSeconds, HideVFX).SetTarget(this);
    }

    public void HideVFX()
    {
        if (_revealVFX.OrNull() is { } effect)
            effect.TweenScale(0, EffectShrinkSeconds).OnComplete(() => effect.Destroy());
    }

    private void FinishReveal(CardData card)
    {
        (var revealed, Revealed) = (Revealed, null);
        // Revealed was emptied before this call, so the handler can't run twice, and one that it
        // sets itself is kept.
        revealed?.Invoke();
        RarityStateView.SetRarity(card);
        ShowSelected(false);
        CardGrayscale.Revert();
        // Unlike SetActiveState, the reveal leaves the button off.
        CardButton.Interactable = false;
        ShowSilhouette(false);
        PreviewImage.Node.TweenScale(1, SwellSeconds).SetEase(Ease.OutBounce);
        if (UseTypeIcon)
            TypeIconBlock?.TweenScale(1, SwellSeconds).SetEase(Ease.OutBounce);
        PreviewImage.Node.Get<ShineEffect>()?.Play();
        if (card.Settings.Rarity == CardRarity.Epic)
            AudioLibrary.Instance.PlaySFX(SFXAudioType.sparkles);
        AudioLibrary.Instance.PlaySFX(SFXAudioType.cardReveal);
        AddVFX(CardPackManager.Instance.Config.SettingsOf(card.Settings.Rarity).CardViewSparklesFX);
    }
}
