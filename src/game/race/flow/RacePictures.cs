using DariVor.Features.CupRoulette;
using DariVor.Features.EliminationRace;
using DariVor.Features.EndlessMode;
using DariVor.Features.LevelEnd;
using DariVor.Features.Revive;

namespace DariVor.Features.Race;

/// <summary>
/// What a race and its start can show: the screens from the roulette to the result, or an endless run's board, and the world that it is ridden
/// in, with the racers and their effects. Named to be made ahead behind the loading cover, none of it is painted in
/// the frame that first shows it, such as the first power-up's roulette or the first rank badge.
/// </summary>
public static class RacePictures
{
    public static void MakeAhead()
    {
        var ui = UIManager.Instance;
        UIScreen?[] screens =
        [
            ui.GetScreen<CupRouletteScreen>(),
            ui.GetScreen<PreRunScreen>(),
            ui.GetScreen<InGameScreen>(),
            ui.GetScreen<ReviveScreen>(),
            ui.GetScreen<EliminationRaceScreen>(),
            ui.GetScreen<LevelEndScreen>(),
            ui.GetScreen<EndlessLeaderboardScreen>(),
        ];
        PicturesAhead.MakeShownUnder([.. screens.OfType<UIScreen>().Select(screen => screen.Node), .. World()]);
    }

    // Outside the UI's own scene, less what is drawn flat over the screen, such as an advert's sheet.
    private static IEnumerable<Node> World() =>
        Scenes
            .Loaded.Where(scene => scene.Name != nameof(SceneType.UI))
            .SelectMany(scene => scene.Roots)
            .Where(root => root.Get<Canvas>() is not { WorldSpace: false });
}
