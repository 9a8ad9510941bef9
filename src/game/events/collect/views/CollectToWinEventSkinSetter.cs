/*
 * Copies the pictures and title of a skin onto the event's views. SetSkin remembers the last skin
 * and skips the work when it is given again, unless the caller forces it.
 */
namespace DariVor.Features.CollectToWinEvent;

/// <summary>Dresses the event's button and screens in a theme.</summary>
public sealed class CollectToWinEventSkinSetter
{
    private CollectToWinSkin? currentCollectToWinSkin;

    /// <summary>Every picture of the current collectible, on the button and on the screen.</summary>
    public required IReadOnlyList<Image> collectibleIcons { get; init; }
    public required Label screenTitle { get; init; }
    public required Label rewardScreenTitle { get; init; }
    public required Image screenTitleBackground { get; init; }
    public required Image screenBackgroung { get; init; }
    public required Image screenTopDecoration { get; init; }
    public required Image screenBottomDecoration { get; init; }
    public required Image screenPoolBackground { get; init; }

    public void SetSkin(CollectToWinSkin skin, bool forceChange)
    {
        // Only the skin itself is compared, not its collectible index, so a caller that has moved
        // the index must force the change or the old icons stay.
        if (skin == currentCollectToWinSkin && !forceChange)
            return;
        currentCollectToWinSkin = skin;
        foreach (var icon in collectibleIcons)
            icon.Sprite = skin.GetCollectible().CollectibleSprite;
        // The name is localized at this moment, so the titles keep their language until the skin
        // is next applied.
        screenTitle.Text = rewardScreenTitle.Text = skin.SkinID.ToUpperInvariant();
        screenTitleBackground.Sprite = skin.ScreenTitleBackground;
        screenBackgroung.Sprite = skin.ScreenBackground;
        screenTopDecoration.Sprite = skin.ScreenTopDecoration;
        screenBottomDecoration.Sprite = skin.ScreenBottomDecoration;
        screenPoolBackground.Sprite = skin.ScreenPoolBackground;
    }
}
