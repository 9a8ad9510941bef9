/*
 * Runs the stage on which the worn character, floatie and glider stand. SetShopView switches the
 * set and the light, SetFocus aims the camera at one type of item and lets its stand be turned,
 * and Init brings back the menu's state. Game events call Init or empty the stands through
 * SetPlayView. IsTouchingPreviewZone is the gate that the stands' rotators read in each frame, and
 * they close it themselves when a drag ends.
 */
using DariVor.Features.CupRoulette;

namespace DariVor.Features.SkinShop;

/// <summary>
/// The stage that shows what the player wears while the skin shop is on: behind the main menu, and through a camera of
/// its own behind the shop.
/// </summary>
public sealed partial class ShopItemsPreviewManager : SingletonMB<ShopItemsPreviewManager>
{
    /// <summary>
    /// Starts as the enum's zero value, so a first focus on that type makes no camera sound.
    /// </summary>
    private CardType previousCardType;
    private CardType currentCardType;

    public required ShopItemsPreviewConfiguration Config { get; init; }
    public required Camera PreviewCam { get; init; }
    public required Node Container { get; init; }

    /// <summary>The set and the camera, which show only in the shop.</summary>
    public required Node ShopContent { get; init; }
    public required PreviewStand CharacterStand { get; init; }
    public required PreviewStand FloatieStand { get; init; }
    public required PreviewStand GliderStand { get; init; }

    public bool IsTouchingPreviewZone { get; private set; }

    private static bool IsInUse => FeatureManager.Configuration.SkinShop;

    /// <summary>
    /// SetSpawnPositions pairs places with stands by this order, so a change here must be made
    /// there too.
    /// </summary>
    private PreviewStand[] Stands => [CharacterStand, FloatieStand, GliderStand];

    public void SetTouchingPreviewZone(bool value) => IsTouchingPreviewZone = value;

    public void SetSpawnPositions(Vector3 character, Vector3 floatie, Vector3 glider)
    {
        foreach (var (stand, place) in Stands.Zip([character, floatie, glider]))
            stand.Rotator.Node.LocalPosition = place;
    }

    /// <summary>Back to how the main menu shows it.</summary>
    public void Init()
    {
        IsTouchingPreviewZone = false;
        // Disabling a rotator also turns its stand back, here without a visible tween.
        foreach (var stand in Stands)
            stand.Rotator.SetEnabled(false, isInstant: true);
        ChangeShadowColorsDependingOnScene();
    }

    public void SetPlayView()
    {
        foreach (var stand in Stands)
            stand.Clear();
    }

    /// <summary>
    /// Entering switches only the set and the light; camera, shadow colour and rotators wait for
    /// SetFocus. Leaving restores them through Init, except for the camera.
    /// </summary>
    public void SetShopView(bool value)
    {
        ShopContent.SetActive(value);
        SetDirectionalLightRotation(
            value ? Config.DirectionalLightShopRotation : Config.DirectionalLightGamePlayRotation
        );
        if (!value)
            Init();
    }

    public void SetFocus(CardType cardType)
    {
        SetShadowColor(Config.ShopPreviewShadowColor);
        SetShowcaseCamera(Config.GetSkinShopCameraSettings(cardType));
        SetGliderIdleAnimation(cardType != CardType.Glider);
        currentCardType = cardType;
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        // Must be read before the first sway, which scales this same node.
        gliderShadowOriginalScale = GliderStand.Shadow.Node.LocalScale;
    }

    protected override void OnFirstFrame()
    {
        Container.SetActive(IsInUse);
        ChangeShadowColorsDependingOnScene();
    }

    protected override void OnEnabled()
    {
        // With the skin shop off, the stage hears no events, and OnFirstFrame hides its container.
        if (!IsInUse)
            return;
        Listen(() => ref EventBus.OnCountDownStart, SetPlayView);
        Listen(() => ref EventBus.OnRevive, SetPlayView);
        Listen(() => ref EventBus.OnMainMenuShow, Init);
        Listen(() => ref EventBus.OnReadyToRace, Init);
    }

    private void ChangeShadowColorsDependingOnScene() =>
        SetShadowColor(
            CupRouletteManager.UseNeutralMainMenu ? Config.NeutralMainMenuShadowColor : Config.MainMenuShadowColor
        );

    private void SetShadowColor(Color colour)
    {
        foreach (var stand in Stands)
            stand.Shadow.Tint = colour;
    }

    private void SetDirectionalLightRotation(Vector3 rotation)
    {
        if (GameManager.InstanceOrNull?.DirectionalLight is not { } light)
            return;
        // Going in and out of the shop quickly would otherwise leave two tweens pulling the light
        // to different angles.
        light.KillTweens();
        light.TweenLocalEuler(rotation, Config.LightTransitionDuration).SetEase(Config.EaseMode);
    }

    private void SetShowcaseCamera(SkinShopCameraSettings settings)
    {
        var view = PreviewCam.Node;
        view.KillTweens();
        view.TweenLocalPosition(settings.CameraPosition, Config.MoveDuration).SetEase(Config.EaseMode);
        view.TweenLocalEuler(settings.CameraRotation, Config.MoveDuration).SetEase(Config.EaseMode);
        // The card type comes from the settings, not from the caller: when the default entry
        // stands in for an unlisted type, the default's stand is the one that turns. The others
        // ease back to rest.
        foreach (var stand in Stands)
            stand.Rotator.SetEnabled(stand.CardType == settings.CardType, isInstant: false);
        if (settings.CardType != previousCardType)
            AudioLibrary.Instance.PlaySFX(Config.CameraMovementSFX);
        previousCardType = settings.CardType;
    }
}
