/*
 * Shows a coin amount and a ready-made price text, which SetButton writes together.
 */
namespace DariVor.Features.Shop;

public sealed class GetCoinsButton : UIComponent
{
    public required Label m_CoinsText { get; init; }
    public required Label m_PriceText { get; init; }

    public void SetButton(int coins, string price) => (m_CoinsText.Text, m_PriceText.Text) = ($"{coins}", price);
}
