/*
 * Holds a racer's name, country, picture and worn cards, and tells subscribers of changes made
 * through Update. The overloads for a single value pass the others on as they are. Assigning Name
 * or Picture directly raises no event.
 */
namespace DariVor.Features.Opponents;

/// <summary>Who a racer is shown to be: the player, or a made-up rival.</summary>
public sealed class PlayerProfile(string name, CountryData? country, Sprite? picture)
{
    public event Action<PlayerProfile>? Updated;

    public string Name { get; set; } = name;
    public CountryData? Country { get; private set; } = country;
    public Sprite? Picture { get; set; } = picture;

    /// <summary>The card that is worn, of each type.</summary>
    public Dictionary<CardType, CardData> Cards { get; } = [];

    public CardData? GetCard(CardType type) => Cards.GetValueOrDefault(type);

    public void Update(string name, CountryData? country, Sprite? picture)
    {
        (Name, Country, Picture) = (name, country, picture);
        Updated?.Invoke(this);
    }

    public void Update(string name) => Update(name, Country, Picture);

    public void Update(CountryData? country) => Update(Name, country, Picture);

    public void Update(CardData card) => Update([card]);

    /// <summary>
    /// A card replaces the one worn of its type, and types not given keep theirs. Updated is raised
    /// once, after the whole batch is in place.
    /// </summary>
    public void Update(IEnumerable<CardData> cards)
    {
        foreach (var card in cards)
            Cards[card.Settings.Type] = card;
        Updated?.Invoke(this);
    }
}
