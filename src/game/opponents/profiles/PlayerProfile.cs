namespace DariVor.Features.Racers;

/// <summary>Who a racer is, and which cards it wears.</summary>
public sealed class PlayerProfile(string name, CountryData? country, Sprite picture)
{
    public event Action<PlayerProfile>? Updated;

    public string Name { get; private set; } = name;
    public CountryData? Country { get; private set; } = country;
    public Sprite Picture { get; private set; } = picture;
    public Dictionary<CardType, CardData> Cards { get; } = [];

    public CardData? GetCard(CardType type) => Cards.GetValueOrDefault(type);

    public void Update(string name) => Update(name, Country, Picture);

    public void Update(string name, CountryData? country, Sprite picture)
    {
        (Name, Country, Picture) = (name, country, picture);
        Updated?.Invoke(this);
    }

    public void Update(params IEnumerable<CardData> cards)
    {
        foreach (var card in cards)
            Cards[card.Settings.Type] = card;
        Updated?.Invoke(this);
    }
}
