/*
 * Makes the manager of the endless mode and fills it with the track pieces, chaser, boosters and
 * sky that other classes define. Tubes and Patterns belong together, since a pattern is a list of
 * indexes into the catalogue: reorder the catalogue alone and the wrong pieces are laid.
 */
using DariVor.Content.Track;

namespace DariVor.Content.Endless;

public static class EndlessInstaller
{
    public static EndlessModeManager Generator() =>
        new()
        {
            Configuration = new()
            {
                // Shorter than the way to the first gap, which a longer start would put off.
                StartPatternsCount = 3,
                BotsSpawnDistanceRange = (100, 250),
                GroundPlaneOffset = -EndlessSea.Depth,
                GroundPlane = new(EndlessSea.Build),
                TubeMaterial = EndlessWorld.Theme.Slide,
                StartTube = EndlessPieces.Start,
                JumpInTube = EndlessPieces.JumpIn,
                JumpOutTube = EndlessPieces.JumpOut,
                Tubes = EndlessPieces.Catalogue,
                Patterns = EndlessPieces.Patterns,
            },
            LevelSetting = TrackInstaller.Boost,
            ChaserTemplate = ChaserRig.Template,
            BoosterTemplate = BoostPadModel.Template,
            BoosterSpawnTimerSeconds = (7, 12),
            Skybox = EndlessWorld.Theme.Sky,
        };
}
