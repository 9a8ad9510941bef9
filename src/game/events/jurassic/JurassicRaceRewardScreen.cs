/*
 * Ties the shared reward screen to the Jurassic race; with 50 doubled to 100, its offer reads just
 * "100".
 */
namespace DariVor.Features.JurassicRace;

public sealed class JurassicRaceRewardScreen : EventRewardScreen
{
    public const string Placement = "jurassic_double_reward";

    protected override ITimedEvent Event => JurassicRaceManager.Instance;
    protected override string VideoPlacement => Placement;

    protected override string OfferText(int amount, int doubled) => doubled.ToString();
}
