/*
 * Shows the selected skin, floatie and glider. The skin goes through the player's visual
 * controller, and with the new character animations it brings the floatie along. SelectedModel
 * instantiates the floatie's and glider's view under the player's node at each call, and the
 * SkinShop switch decides whether the shop's preview or the showcase receives it.
 */
using DariVor.Features.MainMenu;
using DariVor.Features.SkinShop;

namespace DariVor.Features.Race;

// The selected cards, on the player and on the menu's stage. The stage makes a show of a change, not of the first dressing.
public sealed partial class GameManager
{
    public void SetPlayerSkin(bool isInitialization)
    {
        Racer.charVisualController.SetVisual(isPlayer: true, Player.Profile, isInitialization);
        // Passed as true even for a later skin change, so the floatie that comes along is not
        // showcased as if it had changed too.
        if (Features.NewCharacterAnimations)
            SetPlayerFloatie(isInitialization: true);
    }

    public void SetPlayerFloatie(bool isInitialization)
    {
        if (SelectedModel(CardType.Floatie) is not { } floatie)
            return;
        if (Features.NewCharacterAnimations)
            Racer.charVisualController.humanoidController?.SetFloatieInHand(floatie);
        if (Features.SkinShop)
            ShopItemsPreviewManager.Instance.InitializeFloatie(floatie, showcaseEffect: !isInitialization);
        else
            ShowcaseCharacter.Instance.InitializeFloatie(floatie, showcaseEffect: !isInitialization);
    }

    public void SetPlayerGlider(bool isInitialization)
    {
        if (SelectedModel(CardType.Glider) is not { } glider)
            return;
        if (Features.SkinShop)
            ShopItemsPreviewManager.Instance.InitializeGlider(glider, showcaseEffect: !isInitialization);
        else
            ShowcaseCharacter.Instance.InitializeGlider(glider, showcaseEffect: !isInitialization);
    }

    /// <summary>
    /// Null while the cards feature is closed or the card has no view; the callers then return and
    /// leave the stage as it was.
    /// </summary>
    private static Node? SelectedModel(CardType type) =>
        FlowController.Instance.IsFeatureFlowEnabled(Feature.Cards)
            ? CardManager.Instance.GetView(CardManager.Instance.GetSelectedCard(type))?.View.Instantiate(Player.Node)
            : null;
}
