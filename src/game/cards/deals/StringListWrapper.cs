namespace DariVor.Features.SkinShop;

public sealed class StringListWrapper
{
    public List<string> items = [];
}
