/// <summary>The definition of one card. The names of the fields are the keys of a remote catalogue.</summary>
public abstract class CardSettings
{
    private string _name = "";
    private string _id = "";
    private string _viewId = "";
    private CardType _type;
    private CardRarity _rarity;
    private int _defaultCardCount;
    private CardStats _baseStats = new();

    /// <summary>In English: for analytics and look-ups. The player reads <see cref="DisplayName"/>.</summary>
    public string Name
    {
        get => _name;
        init => _name = value;
    }

    public string NameTerm => $"CARD_{_name.ToUpperInvariant().Replace(' ', '_')}";

    // A remote catalogue may bring names that have no text.
    public string DisplayName => Localization.Has(NameTerm) ? Localization.Get(NameTerm) : _name;

    public string Id => _id;
    public CardType Type => _type;

    public string ViewId
    {
        get => _viewId;
        init => _viewId = value;
    }

    public CardRarity Rarity
    {
        get => _rarity;
        init => _rarity = value;
    }

    /// <summary>The copies owned at first start; with none, the card is locked.</summary>
    public int DefaultCardCount
    {
        get => _defaultCardCount;
        init => _defaultCardCount = value;
    }

    public CardStats BaseStats
    {
        get => _baseStats;
        init => _baseStats = value;
    }

    public void OverrideViewId(string viewId) => _viewId = viewId;

    internal void Identify(string id, CardType type) => (_id, _type) = (id, type);
}
