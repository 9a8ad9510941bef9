namespace DariVor.Features.Cards;

/// <summary>What the packs of both opening screens share: a 3D model seen through a picture, a glow and a count.</summary>
public abstract class PackViewBase : UIComponent, IShowsSprites
{
    protected const float Beat = 0.25f;
    protected const float IntroDuration = 1f;
    protected const float FullTurn = 360f;

    private const float ModelDistance = 10f;
    private const float GlowSwell = 1.5f;

    protected static readonly Quaternion FacingThePlayer = Quaternion.Euler(0, 180, 0);

    private Vector3 homePosition;
    private Vector3 homeScale;
    private CardPack3dVisuel? visuel;

    /// <summary>The picture of the 3D model.</summary>
    public required RectNode packVisuel { get; init; }

    /// <summary>Where the pack flies in from, and where it then stands while the cards come out.</summary>
    public required RectNode packPlacePosition { get; init; }
    public required Template<Node> pack3dModel { get; init; }
    public required RectNode countHolder { get; init; }
    public required Label countText { get; init; }
    public required Image glow { get; init; }

    public bool HasCards => cardsCount > 0;

    // A skin is painted as it is first drawn, which held up the frame in which the pack of a won cup opens. Only that
    // skin is named, as a painted skin is kept for the launch; the model is built only as a pack opens, so it is asked
    // of the template, once: each asking builds a tree, and each answer a new sprite.
    IEnumerable<Sprite> IShowsSprites.Shown => field ??= [.. WonCupSkin(pack3dModel.BuildTree())];

    protected int cardsCount { get; set; }
    protected CardPack3dVisuel Visuel => visuel ?? throw new InvalidOperationException("No pack has been shown.");
    protected Node Model => Visuel.Node;

    public static void PunchEffect(RectNode rect, Vector3 originalScale, float force, float duration)
    {
        rect.KillTweens();
        rect.LocalScale = originalScale;
        rect.PunchScale(originalScale * force, duration);
    }

    public void ShowGlow(float force, float duration)
    {
        glow.Node.KillTweens();
        glow.Node.TweenScale(force, duration).From(Vector3.One).SetEase(Ease.InOutSine).SetLoops(2, LoopType.Yoyo);
    }

    /// <summary>Drops whatever was under way, without its callbacks, and stops drawing the model.</summary>
    public virtual void Stop()
    {
        this.KillTweens();
        Node.KillTweens();
        if (!visuel.Exists())
            return;
        Model.KillTweens();
        Camera3dToUIManager.InstanceOrNull?.StopProjection();
    }

    public virtual void Reset()
    {
        Stop();
        SetPictured(false);
        cardsCount = 0;
        (Node.LocalPosition, Node.LocalRotation, Node.LocalScale) = (homePosition, Quaternion.Identity, homeScale);
    }

    protected override void OnCreated() => (homePosition, homeScale) = (Node.LocalPosition, Node.LocalScale);

    protected static void Play(SFXAudioType sound) => AudioLibrary.Instance.PlaySFX(sound);

    protected static void Vibrate(HapticEvent moment) => GameManager.Instance.HapticManager.ApplyHaptic(moment);

    protected void CreateModel(CardPack cardPack)
    {
        visuel = Camera3dToUIManager.Instance.Setup(pack3dModel, ModelDistance).Require<CardPack3dVisuel>();
        visuel.SetAnimatorEnabled(false);
        visuel.SetPackVisuel(cardPack);
        SetPictured(true);
        cardsCount = cardPack.Quantity;
    }

    private static IEnumerable<Sprite> WonCupSkin(Node model) =>
        model.Require<CardPack3dVisuel>().SkinOf(CardPack.WonCup).Texture is { } skin ? [Sprite.FromTexture(skin)] : [];

    protected void SetPictured(bool shown)
    {
        packVisuel.SetActive(shown);
        glow.Node.SetActive(shown);
    }

    protected void HideModel()
    {
        SetPictured(false);
        Camera3dToUIManager.Instance.StopProjection();
    }

    /// <summary>Rises to the middle of the screen while the model grows from nothing.</summary>
    protected void FlyIn(Action onGrown)
    {
        Play(SFXAudioType.movementSwoosh);
        ShowGlow(GlowSwell, 2 * Beat);
        Node.LocalPosition = packPlacePosition.LocalPosition;
        Node.TweenLocalY(0, IntroDuration).SetEase(Ease.OutSine);
        Model.TweenScale(1, IntroDuration).From(Vector3.Zero).SetEase(Ease.InOutSine).OnComplete(onGrown);
    }

    protected void StartIdling()
    {
        Turn(-40, 2).SetEase(Ease.InOutSine).SetLoops(-1, LoopType.Yoyo);
        Model.TweenScale(new Vector3(1.1f, 0.9f, 1), 1).SetEase(Ease.OutBounce).SetDelay(1).SetLoops(-1, LoopType.Yoyo);
    }

    /// <summary>Turns the model about its vertical axis. Turns that overlap add up.</summary>
    protected Tween Turn(float degrees, float duration)
    {
        var (model, turned) = (Model, 0f);
        return Tween.Value(
            model,
            0,
            degrees,
            duration,
            angle =>
            {
                model.Rotate(new Vector3(0, angle - turned, 0));
                turned = angle;
            }
        );
    }

    /// <summary>In real seconds, unless the pack is stopped first.</summary>
    protected Tween After(float seconds, Action action) => Tween.DelayedCall(seconds, action).SetTarget(this);

    /// <summary>A sequence that ends when the pack is stopped.</summary>
    protected TweenSequence Steps() => Tween.Sequence(this);
}
