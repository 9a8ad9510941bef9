/*
 * Gives the collection screens their shared behaviour: the summed stats, scrolling to a card, and
 * the response to a new choice. On its first frame a screen checks IsInUse and either destroys
 * itself or calls Initialize and starts to listen to the card manager. From then on a selected
 * card updates the profile, the player's model and the stats, and an updated card only the stats,
 * unless a subclass adds to that.
 */
namespace DariVor.Features.Cards;

/// <summary>A screen that shows the collection. A launch keeps one of the two, which dresses the player in each new choice.</summary>
public abstract class CollectionScreen : UIScreen
{
    public required CardStatsView CumulativeStatsView { get; init; }

    protected static CardManager Cards => CardManager.Instance;

    /// <summary>Whether the features call for this screen rather than the other.</summary>
    protected abstract bool IsInUse { get; }

    public override void Close(bool useTransition, UITransitionParams? transitionParams = null)
    {
        base.Close(useTransition, transitionParams);
        if (useTransition)
            MenuCameraSlide.Out(transitionParams, unlessTo: MenuCameraSlide.HomeTab);
    }

    public virtual void UpdateCumulativeStats()
    {
        // The pattern needs exactly three cards, in the order of ItemTypes. While a type has no
        // worn card, the stats stay as they were.
        if (Cards.GetSelectedCards() is [var character, var floatie, var glider])
            CumulativeStatsView.SetStatsCumulative(character.Stats, floatie.Stats, glider.Stats);
    }

    protected static void ScrollTo(PooledGrid grid, CardData? card)
    {
        // IndexOf gives -1 for a card that is not in this grid, and then nothing scrolls.
        if (card is not null && grid.Items.ToList().IndexOf(card) is >= 0 and var index)
            grid.ScrollTo(index);
    }

    protected abstract void Initialize();

    protected virtual void OnCardUpdated(CardData cardData) => UpdateCumulativeStats();

    protected virtual void OnCardSelected(CardData cardData)
    {
        PlayerProfileGenerator.playerProfile.Update(cardData);
        // Each type refreshes only its own part of the player; any other type changes none.
        switch (cardData.Settings.Type)
        {
            case CardType.Character:
                GameManager.Instance.SetPlayerSkin(isInitialization: false);
                break;
            case CardType.Floatie:
                GameManager.Instance.SetPlayerFloatie(isInitialization: false);
                break;
            case CardType.Glider:
                GameManager.Instance.SetPlayerGlider(isInitialization: false);
                break;
        }
        UpdateCumulativeStats();
    }

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        // Leaving before the listeners are added keeps the unused screen from dressing the player
        // as well.
        if (!IsInUse)
        {
            Node.Destroy();
            return;
        }
        Initialize();
        var cards = Cards;
        Listen(() => ref cards.OnCardUpdated, OnCardUpdated);
        Listen(() => ref cards.OnCardSelected, OnCardSelected);
    }
}
