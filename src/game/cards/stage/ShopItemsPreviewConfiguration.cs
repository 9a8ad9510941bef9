namespace DariVor.Features.SkinShop;

/// <summary>How the stage's camera looks at one type of item, and how large that item stands there.</summary>
public sealed record SkinShopCameraSettings(
    CardType CardType,
    Vector3 CameraPosition,
    Vector3 CameraRotation,
    Vector3 ItemScale
);

public sealed class ShopItemsPreviewConfiguration
{
    public float MoveDuration { get; init; } = 0.5f;
    public Ease EaseMode { get; init; } = Ease.OutQuad;
    public float LightTransitionDuration { get; init; } = 0.25f;
    public required SFXAudioType CameraMovementSFX { get; init; }
    public required SkinShopCameraSettings DefaultSkinShopCameraSettings { get; init; }
    public required IReadOnlyList<SkinShopCameraSettings> SkinShopCameraSettings { get; init; }

    /// <summary>Degrees per pixel per second.</summary>
    public float RotationSpeed { get; init; } = 10;

    /// <summary>Degrees of fling for each pixel of a drag's last step.</summary>
    public float ForceMultiplier { get; init; } = 1;
    public float RotationResetDuration { get; init; } = 1;

    public required Color MainMenuShadowColor { get; init; }
    public required Color NeutralMainMenuShadowColor { get; init; }
    public required Color ShopPreviewShadowColor { get; init; }
    public required Vector3 DirectionalLightGamePlayRotation { get; init; }
    public required Vector3 DirectionalLightShopRotation { get; init; }

    public SkinShopCameraSettings GetSkinShopCameraSettings(CardType cardType) =>
        SkinShopCameraSettings.FirstOrDefault(entry => entry.CardType == cardType) ?? DefaultSkinShopCameraSettings;
}
