using DariVor.Common.Utils;
using DariVor.Features.Leagues;

namespace DariVor.Features.Cards;

/// <summary>What both kinds of tile share: following one card and the coins, equipping it and upgrading it.</summary>
public abstract class CardTile : PooledItemView
{
    public const string UpgradePlacement = "card_upgrade";
    private const float BurstSeconds = 1f;

    // Between a card and the next, or a reveal that must not be undone by the coins that come meanwhile, the tile
    // follows nothing.
    private bool isFollowing;
    private bool hearsCoins;

    public required Image PreviewImage { get; init; }
    public required Button CardButton { get; init; }
    public required Grayscale CardGrayscale { get; init; }
    public required Node LockedState { get; init; }

    /// <summary>Absent from a tile that never upgrades its card.</summary>
    public CardUpgradeControls? Upgrade { get; init; }

    public CardData? Card { get; private set; }

    public override void SetData(object data)
    {
        base.SetData(data);
        SetCard(data as CardData);
    }

    /// <summary>Without a card, the tile goes on showing the last one and no longer follows it.</summary>
    public void SetCard(CardData? cardData)
    {
        StopListening();
        if (cardData is null)
            return;
        Card = cardData;
        cardData.Updated += UpdateCard;
        HearCoins();
        isFollowing = true;
        Present(cardData);
        UpdateCard(cardData, upgraded: false);
    }

    public virtual void UpdateCard(CardData cardData, bool upgraded)
    {
        // Left untranslated: a tile reads the same short word in every language.
        Upgrade?.LevelText.Text = $"<size=50%>Lvl<size=100%> {cardData.Level.Value}";
        Upgrade?.UpgradeCost.Text = $"{cardData.UpgradeCost}";
        Upgrade?.CardStats.SetStats(cardData.Stats, upgraded);
        UpdateState(cardData);
    }

    public abstract void UpdateState(CardData cardData);

    public void UpdateCardState()
    {
        if (Card is not null)
            UpdateState(Card);
    }

    public void Callback_OnCardClicked()
    {
        if (Card is not null)
            CardManager.InstanceOrNull?.SelectCard(Card.Settings.Id);
    }

    public void Callback_OnUpgradeButtonClicked() => UpgradeCard(Card, useCoins: true);

    public void Callback_OnRVUpgradeButtonClicked()
    {
        // The grid may hand the tile another card while the video plays.
        var card = Card;
        SkipItsManager.Instance.ShowRewardedVideoOrConsumeSkipIts(
            earned => UpgradeCard(earned ? card : null, useCoins: false),
            UpgradePlacement,
            Upgrade?.RVUpgradeButton.RectNode
        );
    }

    /// <summary>Shows what never changes about a card.</summary>
    protected abstract void Present(CardData cardData);

    protected override void OnCreated()
    {
        CardButton.Clicked += Callback_OnCardClicked;
        Upgrade?.UpgradeButton.Clicked += Callback_OnUpgradeButtonClicked;
        Upgrade?.RVUpgradeButton.Clicked += Callback_OnRVUpgradeButtonClicked;
    }

    protected override void OnDestroyed() => StopListening();

    protected void StopListening()
    {
        isFollowing = false;
        Card?.Updated -= UpdateCard;
    }

    // The coins decide whether an upgrade is affordable; heard from the first card shown to the tile's end.
    private void HearCoins()
    {
        if (hearsCoins)
            return;
        hearsCoins = true;
        var currency = CurrencyManager.Instance;
        Listen(() => ref currency.CurrencyBalanceChanged, OnCurrencyBalanceChanged);
    }

    private void OnCurrencyBalanceChanged(CurrencyType type, int quantity, Node? origin)
    {
        if (isFollowing && type == CurrencyType.Coins)
            UpdateCardState();
    }

    private void UpgradeCard(CardData? card, bool useCoins)
    {
        if (card is null || Upgrade is null || CardManager.InstanceOrNull is not { } cards)
            return;
        var level = card.Level.Value;
        cards.UpgradeCard(card.Settings.Id, useCoins);
        if (card.Level.Value == level)
            return;
        AudioLibrary.Instance.PlaySFX(SFXAudioType.upgrade);
        var burst = Upgrade.UpgradeParticles.Instantiate(Node.Position, Quaternion.Identity, Node);
        // Under the part of the tile that holds the level and the stats, so the numbers that have just gone up stay
        // readable through the stars.
        if (PartHolding(Upgrade.CardStats.Node) is { } stats)
            burst.Node.SiblingIndex = stats.SiblingIndex;
        burst.Node.SetActive(true);
        burst.Play();
        burst.Node.Destroy(BurstSeconds);
        LeaguesHelper.GrantXp(
            LeaguesHelper.XpRewards.UpgradeCard,
            TransactionPlacement.card_upgrade,
            Upgrade.UpgradeButton.Node
        );
    }

    /// <summary>The tile's own child that a part of it stands in, if any.</summary>
    private Node? PartHolding(Node part)
    {
        var child = part;
        while (child.Parent is { } parent && parent != Node)
            child = parent;
        return child.Parent == Node ? child : null;
    }
}
