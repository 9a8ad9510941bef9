/*
 * Holds the default contents of the bundle and the timing of its prompt, read through
 * SpecialOfferManager.Config. With these values levels 8, 16, 24 and so on call for the prompt.
 */
namespace DariVor.Features.SpecialOffers;

/// <summary>The one-time bundle and the timing of its prompt.</summary>
public sealed class SpecialOffer() : SwitchableFeatureConfig(isEnabled: true)
{
    public int DiscountPercent = 65;
    public int CoinsQuantity = 3500;
    public int GemsQuantity = 550;
    public string CardPackID = "largecardpacks";
    public int CardsQuantity = 15;
    public bool PromptEnabled = true;
    public int PromptTimeWindowDurationInHours = 8;
    public int PromptFirstTimeAppearance = 8;
    public int PromptIntervalAppearance = 8;

    public override bool GetIsEnabledValue() => true;
}
