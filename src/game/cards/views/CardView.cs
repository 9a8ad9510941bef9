/*
 * Shows a card's copies, lock, selection and upgrade offer on a tile. UpdateCard writes the copy
 * count and the bar before it hands over to the base class, UpdateState picks the locked or the
 * active look, and Present fills in name, frame and picture. Both looks go through ShowState,
 * which the pack reveal uses as well.
 */
namespace DariVor.Features.Cards;

/// <summary>The tile of the card screen and of classic packs.</summary>
public sealed partial class CardView : CardTile
{
    public required Image Frame { get; init; }
    public required Func<CardRarity, Sprite> FrameOf { get; init; }
    public required Label NameText { get; init; }
    public required Node CardCountParent { get; init; }
    public required Label CardCount { get; init; }
    public required Image Progress { get; init; }
    public required Node ActiveState { get; init; }
    public required Node SelectedState { get; init; }
    public required Node UpgradableState { get; init; }

    public override void UpdateCard(CardData cardData, bool upgraded)
    {
        WriteCopies(cardData.CardCount.Value, cardData.CardCountForLevelUp);
        Progress.FillAmount = (float)cardData.CardCount.Value / cardData.CardCountForLevelUp;
        base.UpdateCard(cardData, upgraded);
    }

    public override void UpdateState(CardData cardData)
    {
        if (!cardData.IsUnlocked)
        {
            SetLockedState();
            return;
        }
        SetActiveState();
        // Has to follow SetActiveState, because ShowState switches the selection mark off.
        SelectedState.SetActive(cardData.IsSelected);
        UpgradableState.SetActive(cardData.CanUpgrade);
        // The copy count and the upgrade block take turns: one shows exactly when the other is
        // hidden. An upgradable card that the player can't pay for in coins still gets an offer,
        // by video.
        CardCountParent.SetActive(!cardData.CanUpgrade);
        if (cardData.CanUpgrade)
            Upgrade?.Offer(forCoins: cardData.IsEnoughCurrencyToUpgrade);
    }

    public void SetActiveState()
    {
        ShowState(active: true, locked: false);
        CardButton.Interactable = true;
        CardGrayscale.Revert();
    }

    public void SetLockedState()
    {
        ShowState(active: false, locked: true);
        UpgradableState.SetActive(false);
        // Brings the count back in case the tile last showed an upgradable card, which hides it.
        CardCountParent.SetActive(true);
        CardButton.Interactable = false;
        CardGrayscale.Apply();
    }

    protected override void Present(CardData cardData)
    {
        NameText.Text = cardData.Settings.DisplayName;
        Frame.Sprite = FrameOf(cardData.Settings.Rarity);
        PreviewImage.ShowCard(cardData);
        PreviewImage.FitWidth(CardPreview.Width);
    }

    /// <summary>
    /// The button of a locked card isn't interactable, so its clicks come through OnLockedClick and
    /// are passed on to CardManager.
    /// </summary>
    protected override void OnFirstFrame() =>
        CardButton.Node.Require<UIButtonView>().OnLockedClick += () => CardManager.Instance.RaiseLockedCardClicked();

    private void ShowState(bool active, bool locked)
    {
        ActiveState.SetActive(active);
        LockedState.SetActive(locked);
        SelectedState.SetActive(false);
    }

    private void WriteCopies(int count, int needed) => CardCount.Text = $"{count}/{needed}";
}
