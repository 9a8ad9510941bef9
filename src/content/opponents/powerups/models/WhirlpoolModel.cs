/*
 * Builds the whirlpool power-up as a bare node whose controller carries the visible swirl as a
 * prefab in its settings.
 */
using static DariVor.Content.Kit.Shapes;
using static DariVor.Content.Racers.Toy;
using static DariVor.Content.Track.ItemParts;
using static DariVor.Engine.Beat;

namespace DariVor.Content.Opponents;

public static class WhirlpoolModel
{
    /// <summary>
    /// As t goes from 0 to 1 the tube makes three turns, widens from 0.5 to 1.05 and climbs from
    /// -0.8 to 0.3. Forty rings leave about 13 to a turn; far fewer would show corners.
    /// </summary>
    private static readonly Shape Swirl = Tube(
            t =>
                new Vector3(float.CosPi(6 * t), 0, float.SinPi(6 * t)) * (0.5f + 0.55f * t)
                + Vector3.Up * (1.1f * t - 0.8f),
            t => 0.06f + 0.1f * Arch(t, 0, 1),
            rings: 40,
            sides: 5
        )
        .Fade(Blue, White);

    public static Template<WhirlpoolPowerupController> Template { get; } =
        new(() =>
            new Node("Whirlpool").Add(
                new WhirlpoolPowerupController
                {
                    Settings = new() { WhirlpoolPrefab = new(() => Spinning(Prop(Swirl, Shining), Vector3.Up * 540)) },
                }
            )
        );
}
