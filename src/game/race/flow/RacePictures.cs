using DariVor.Features.Cards;
using DariVor.Features.CupRoulette;
using DariVor.Features.EliminationRace;
using DariVor.Features.EndlessMode;
using DariVor.Features.LevelEnd;
using DariVor.Features.Revive;

namespace DariVor.Features.Race;

/// <summary>
/// What a race and its start can show: the screens from the roulette to the result, or an endless run's board, the
/// notices over the race, and the world that it is ridden in, with the racers and their effects. Named to be made
/// ahead behind the loading cover, none of it is painted in the frame that first shows it, such as the first power-up's
/// roulette or the first rank badge.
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
        // The notices stand over the race on a layer of their own.
        Node[] notices = [InGameNotificationManager.Instance.NotificationView.Node];
        // A won cup ends on a pack: its model, whose skins are large, and not the rest of the pack's screens.
        PackViewBase?[] packs = [ui.GetScreen<CardPackOpeningScreen>()?.pack, ui.GetScreen<CardPackScreen>()?.pack];
        PicturesAhead.MakeShownUnder([
            .. screens.OfType<UIScreen>().Select(screen => screen.Node),
            .. notices,
            .. packs.OfType<PackViewBase>().Select(pack => pack.Node),
            .. World(),
        ]);
    }

    /// <summary>
    /// Names what a world shows as it is loaded, since one loaded after PLAY, such as the roulette's choice from a
    /// menu without a world, was not there to be named under the cover: it is made in the frames of the start.
    /// </summary>
    public static void MakeWorldAhead() => PicturesAhead.MakeShownUnder(World());

    // Outside the UI's own scene, less what is drawn flat over the screen, such as an advert's sheet.
    private static IEnumerable<Node> World() =>
        Scenes
            .Loaded.Where(scene => scene.Name != nameof(SceneType.UI))
            .SelectMany(scene => scene.Roots)
            .Where(root => root.Get<Canvas>() is not { WorldSpace: false });
}
