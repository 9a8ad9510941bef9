namespace DariVor.Features.Cards;

public sealed class CardPackConfiguration
{
    public required UICardRevealTransition CardPackPlaceTransition { get; init; }

    /// <summary>Places a card whose reveal was skipped.</summary>
    public required UICardRevealTransition CardPlaceFastTransition { get; init; }

    /// <summary>An epic first card keeps its own suspense instead.</summary>
    public required float AllPacksFirstCardSuspenseDuration { get; init; }
    public required IReadOnlyList<RarirySettings> CardPackSettings { get; init; }

    public RarirySettings? GetCardPackSettings(CardRarity cardPackRarity) =>
        CardPackSettings.FirstOrDefault(settings => settings.CardPackRarity == cardPackRarity);

    /// <summary>For an opening that is under way, which cannot go on without them.</summary>
    public RarirySettings SettingsOf(CardRarity rarity) =>
        GetCardPackSettings(rarity) ?? throw new InvalidOperationException($"No pack settings for {rarity}.");
}
