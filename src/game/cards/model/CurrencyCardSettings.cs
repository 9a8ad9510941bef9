/// <summary>A card that pays out when it comes out of a pack.</summary>
public sealed class CurrencyCardSettings : CardSettings
{
    private CurrencyType _currencyType;
    private int _value;

    public CurrencyType CurrencyType
    {
        get => _currencyType;
        init => _currencyType = value;
    }

    public int Value
    {
        get => _value;
        init => _value = value;
    }
}
