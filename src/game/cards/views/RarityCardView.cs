/*
 * Shows a card with its rarity, its selection marks and, on tiles that have the parts, an upgrade
 * block. Present fills in the pictures and the rarity, while UpdateState picks the active or
 * locked look and refreshes the upgrade block in both cases. A silhouette stands in for the
 * picture of a locked card, and ShowSilhouette keeps just one of the two switched on.
 */
using DariVor.Features.SkinShop.Config;

namespace DariVor.Features.Cards;

/// <summary>The tile of the skin shop and of rarity packs.</summary>
public sealed partial class RarityCardView : CardTile
{
    private const float LockedAlpha = 0.45f;

    public required RarityStateView RarityStateView { get; init; }

    /// <summary>Its parent is the block that shows and hides with it.</summary>
    public required Image CardTypeImage { get; init; }
    public required IReadOnlyList<Node> SelectedStates { get; init; }
    public required Label LockedStateText { get; init; }
    public required Image LockedStetePreviewImage { get; init; }

    public Node? UpgradeStateGroup { get; init; }
    public Image? BackGround { get; init; }
    public Node? LockedText { get; init; }

    private static SkinShopRemoteConfig Config => FeatureManager.Configuration.SkinShop.Config;

    /// <summary>
    /// Needs both the group on this tile and the switch in the shop's config.
    /// </summary>
    private bool OffersUpgrades => UpgradeStateGroup is not null && Config.IsUseCardUpgrade;

    public override void UpdateState(CardData cardData)
    {
        if (cardData.IsUnlocked)
        {
            SetActiveState();
            RarityStateView.SetRarity(cardData);
            ShowSelected(cardData.IsSelected);
            // A selected card can't be clicked again. This has to follow SetActiveState, which
            // turns the button on.
            CardButton.Interactable = !cardData.IsSelected;
        }
        else
            SetLockedState();
        UpdateUpgradeState(cardData);
    }

    public void SetActiveState()
    {
        ShowSelected(false);
        LockedState.SetActive(false);
        CardButton.Interactable = true;
        CardGrayscale.Revert();
        ShowSilhouette(false);
    }

    public void SetLockedState()
    {
        ShowSelected(false);
        // The name moves from the rarity title to LockedStateText, which stays empty while there
        // is no card.
        RarityStateView.DisableTitle();
        LockedStateText.Text = Card?.Settings.DisplayName ?? "";
        LockedState.SetActive(true);
        CardButton.Interactable = false;
        CardGrayscale.Apply();
        ShowSilhouette(true);
    }

    public void ResizePreview(CardRarity rarity)
    {
        PreviewImage.FitWidth(CardPreview.WidthFor(rarity));
        // Copies the size after the picture has been fitted, so that the silhouette matches its
        // outline.
        LockedStetePreviewImage.RectNode.Size = PreviewImage.RectNode.Size;
    }

    protected override void Present(CardData cardData)
    {
        var card = cardData.Settings;
        PreviewImage.ShowCard(cardData);
        // Reads the sprite that ShowCard has just set, so the order of these two lines matters.
        LockedStetePreviewImage.Sprite = PreviewImage.Sprite;
        // The type icon keeps its present sprite for currency cards and for types that have no
        // entry.
        if (card.Type != CardType.Currency)
            CardTypeImage.Sprite =
                CardManager.Instance.ViewConfiguration.GetCardTypeSprite(card.Type) ?? CardTypeImage.Sprite;
        RarityStateView.SetRarity(cardData);
        ResizePreview(card.Rarity);
    }

    /// <summary>
    /// While upgrades are offered, an unlocked card shows the upgrade block and a locked one shows
    /// LockedText; otherwise both stay hidden. The background dims for a locked card in either
    /// case.
    /// </summary>
    private void UpdateUpgradeState(CardData card)
    {
        var isOffered = OffersUpgrades && card.IsUnlocked;
        UpgradeStateGroup?.SetActive(isOffered);
        Upgrade?.LevelText.Node.Parent?.SetActive(isOffered);
        LockedText?.SetActive(OffersUpgrades && !card.IsUnlocked);
        BackGround?.Alpha = card.IsUnlocked ? 1 : LockedAlpha;
        // With IsUpgradeRVOnly set, the offer is by video even if the player has enough coins.
        if (isOffered)
            Upgrade?.Offer(forCoins: card.IsEnoughCurrencyToUpgrade && !Config.IsUpgradeRVOnly);
    }

    private void ShowSelected(bool selected)
    {
        foreach (var mark in SelectedStates)
            mark.SetActive(selected);
    }

    private void ShowSilhouette(bool shown)
    {
        PreviewImage.Node.SetActive(!shown);
        LockedStetePreviewImage.Node.SetActive(shown);
    }
}
