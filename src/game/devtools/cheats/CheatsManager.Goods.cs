/*
 * Grants currencies, cards, keys and power-ups by calling the managers that own them, and keeps no
 * state of its own. The currency methods share Add, which books the amount as a cheat and logs it.
 * Card methods go through CardManager, and the V2 power-up methods go through PowerUpsV2.
 */
using System.Text;
using Zuntra.Optimisation.Chestroom;

namespace DariVor.Features.DevTools;

// Currencies, cards, keys and power-ups.
public sealed partial class CheatsManager
{
    private const int FullKeyRing = 3;

    private static CardManager Cards => CardManager.Instance;
    /// <summary>
    /// Null unless IsV2 holds, so the V2 cheats then do nothing instead of reaching the manager.
    /// </summary>
    private static PowerUpsManager? PowerUpsV2 => PowerUpsManager.IsV2 ? PowerUpsManager.Instance : null;

    public void AddCoins(int amount) => Add(CurrencyType.Coins, amount);

    public void AddGems(int amount) => Add(CurrencyType.Gems, amount);

    public void AddSkipIts(int amount) => Add(CurrencyType.SkipIts, amount);

    public void AddXP(int amount) => Add(CurrencyType.XP, amount);

    public void DropCardPack(CardRarity rarity)
    {
        var cards = Cards.DropCards(rarity);
        var lines = new StringBuilder();
        foreach (var settings in cards.Select(card => card.Settings))
        {
            lines.Append($"{settings.Name}: {settings.Type}, ({settings.Rarity})");
            // A currency card is paid into the balance and does not raise a card count; any other
            // card counts as one more.
            if (settings is CurrencyCardSettings payout)
            {
                lines.Append($" {payout.CurrencyType}: {payout.Value}");
                CurrencyManager.Instance.AddBalance(payout.CurrencyType, payout.Value, TransactionPlacement.cheat);
            }
            else
                Cards.AddCardCount(settings.Id, 1);
            lines.Append('\n');
        }
        Log.Info($"[Card Pack] Dropped {cards.Count} cards from rarity pack {rarity}:\n{lines}");
    }

    public void AddCardCount(string cardName, int count)
    {
        // An unknown name is ignored, without a log line.
        if (Cards.GetCardDataByName(cardName) is not { } card)
            return;
        Cards.AddCardCount(card.Settings.Id, count);
        Log.Info($"Added {count} {cardName} cards");
    }

    public void UnlockAllCards()
    {
        Cards.UnlockAllCards();
        Log.Info("Unlocked all cards");
    }

    /// <summary>
    /// Sets the count instead of adding to it, so repeated calls still leave three keys.
    /// </summary>
    public void CollectThreeKeys() => ChestroomController.Instance.KeysCount = FullKeyRing;

    public void ShowChestRoom()
    {
        // The keys come first, so that the popup opens with all three in place.
        CollectThreeKeys();
        UIManager.Instance.OpenPopup<ChestRoomPopup>();
    }

    public void ResetPowerUpsProgression()
    {
        // Saved progress is deleted before the widgets refresh; in the other order they could
        // still show the old state.
        foreach (var type in Enum.GetValues<PowerUpType>())
            Store.Delete(PowerUpsManager.GetPlayerPrefPowerUpKey(type));
        foreach (var widget in PowerUpsManager.Instance.PowerUpWidgets)
            widget.RefreshWidget();
    }

    public void ResetPowerUpsV2Progression() => PowerUpsV2?.ResetAllPowerUpsV2();

    public void MaxOutAllPowersUpsV2Progression() => PowerUpsV2?.MaxOutAllPowerUpsV2();

    public void UpgradePowerUpV2(PowerUpType type) => PowerUpsV2?.UpgradePowerUpV2(type);

    /// <summary>
    /// The type's name is logged in lower case: 5 of SkipIts reads "Added 5 skipits".
    /// </summary>
    private static void Add(CurrencyType type, int amount)
    {
        CurrencyManager.Instance.AddBalance(type, amount, TransactionPlacement.cheat);
        Log.Info($"Added {amount} {type.ToString().ToLowerInvariant()}");
    }
}
