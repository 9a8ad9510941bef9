/*
 * Fills one scene with what a race needs: the managers of cups, worlds, rounds, coins and scores,
 * the elimination set, the victory canvas and the game flow. Install makes the elimination set
 * before the manager that runs on it, since that one object goes both into the scene and into the
 * manager. Flow builds the GameManager's node, which carries its haptics and its sun.
 */
using DariVor.Content.Core;
using DariVor.Content.Cups;
using DariVor.Content.Worlds;
using DariVor.Features.CupRoulette;

namespace DariVor.Content.Race;

/// <summary>The managers that take the player through races, rounds and cups.</summary>
public static class RaceInstaller
{
    public static void Install(Scene scene)
    {
        scene.AddManager(new CupManager { Configuration = CupList.Build() });
        scene.AddManager(new CupRouletteManager());
        scene.AddManager(new WorldManager { Configuration = WorldList.Configuration });
        // Built once and kept, so that the spots the manager works on are the ones standing in the
        // scene; a second Build would give it another set.
        var eliminationSet = EliminationSet.Build();
        scene.Add(eliminationSet.Node);
        scene.AddManager(new EliminationRaceManager { EliminationEnvironment = eliminationSet });
        scene.AddManager(new CoinsInEliminationRaceManager());
        scene.AddManager(new RaceManager { defaultSceneLength = 1200, defaultBotsNumber = 15 });
        scene.AddManager(new VictoryScreenReworkManager());
        scene.AddManager(new CoinSettlement());
        scene.AddManager(
            new ScoreManager
            {
                m_KillCoin = 15,
                m_AirTimeCoin = 5,
                m_First3Coins = [50, 30, 20],
                poolCollectableCoins = 10,
            }
        );
        scene.Add(VictoryCanvas.Build());
        scene.Add(Flow());
    }

    /// <summary>
    /// The haptics and the sun come out of the earlier With and As calls, so these have to stay
    /// ahead of the GameManager that takes them.
    /// </summary>
    private static Node Flow() =>
        new Node(nameof(GameManager))
            .With(HapticRules.Manager(), out var haptics)
            .With(new Node("Sun").With(new DirectionalLight()).As(out var sun))
            .With(
                new GameManager
                {
                    HapticManager = haptics,
                    DirectionalLight = sun,
                    MainMenuScene = WorldList.NeutralMenuScene,
                }
            );
}
