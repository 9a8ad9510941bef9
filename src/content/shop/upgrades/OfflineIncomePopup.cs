/*
 * Builds the pop-up that pays out offline income, with a plain claim and a multiplied one for
 * watching a video. The objects refer to each other, so they are made in a chain: the ClaimButton
 * needs the multiplied button's node, the UpgradeSpecAPI needs the ClaimButton, and the
 * ClaimRewardedButton needs the UpgradeSpecAPI.
 */
using DariVor.Features.Upgrades;
using static DariVor.Content.Kit.Widgets;

namespace DariVor.Content.StatUpgrades;

public static class OfflineIncomePopup
{
    public static RectNode Build()
    {
        // The piles share one 280 square and start hidden, so two shown together would overlap.
        // The array is used both for the layout and for the ClaimButton, which keeps them the same
        // nodes.
        RectNode[] piles =
        [
            .. new[] { Icons.CoinStack, Icons.CoinPile, Icons.CoinSack }.Select(pile => Icon(pile, 280).Inactive()),
        ];
        var plain = Button(Tone.Green, out var claim, 360, 144, Amount(Icons.Coin, out var amount)).BottomLeft(48, 56);
        var multiplied = Button(
                Tone.Gold,
                out var watch,
                360,
                144,
                Row(8, Icon(Icons.Video, 64), Label(out var factor), Label(out var more))
            )
            .BottomRight(48, 56)
            .Inactive();
        var popup = Panel(
                860,
                720,
                Label(out var earned, 64).Top(48),
                Stack(280, 280, piles).Centre(y: 40),
                plain,
                multiplied
            )
            .Inactive();
        plain.With(
            new ClaimButton
            {
                goldAmountText = earned,
                claimAmountText = amount,
                claimMultiplierAmountText = more,
                rewardedClaimButton = multiplied,
                objectList = [new(33), new(66), new(100)],
                objects = piles,
                coinParticles = new(() => UIEffects.Shower(Icons.Coin).Require<ParticleSystem>()),
            },
            out var claimButton
        );
        var income = new UpgradeSpecAPI
        {
            damageSystem = new(startingDamage: 5, increaseAmount: 5),
            passiveIncomeSystem = new(
                startingGoldPerMinute: 1,
                increaseAmount: 0.5f,
                minTimeInMinutes: 10,
                maxTimeInMinutes: 240,
                multiplier: 3
            ),
            claimPopup = popup,
            claimButton = claimButton,
            multiplierText = factor,
        };
        multiplied.With(new ClaimRewardedButton { upgradeSpecAPI = income }, out var rewarded);
        // The clicks can be joined up only here, once both claim components exist.
        claim.Clicked += claimButton.Claim;
        watch.Clicked += rewarded.Claim;
        // The income component sits on the outer layer, which stays active while the pop-up inside
        // it is hidden.
        return Layer(nameof(OfflineIncomePopup), popup).With(income);
    }
}
