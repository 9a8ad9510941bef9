/*
 * Maps the game's haptic events to the kind of buzz they give, in one table handed to a new
 * HapticManager.
 */
using static Haptic.HapticEvent;
using static Haptic.HapticTypes;

namespace DariVor.Content.Core;

public static class HapticRules
{
    /// <summary>
    /// Each call builds a separate manager with its own settings, so the caller should keep the one
    /// it gets. CardPackSuspense is the only entry marked continuous.
    /// </summary>
    public static HapticManager Manager() =>
        new()
        {
            _hapticsSettings = new(
                new(PlayerImpact, LightImpact, 0.1f),
                new(PlayerStartJump, LightImpact, 0.3f),
                new(PlayerFinishJump, Success, 1f),
                new(PlayerLanded, MediumImpact, 0.1f),
                new(PlayerKilledSomeone, HeavyImpact, 0.2f),
                new(GameOver, Failure, 1f),
                new(ButtonUI, Selection, 0.05f),
                new(BoosterPickUp, MediumImpact, 0.2f),
                new(SkinCollected, Success, 0.5f),
                new(CharacterAbilities, MediumImpact, 0.3f),
                new(MusicPlayer, Selection, 0.1f),
                new(CardReveal, MediumImpact, 0.08f),
                new(CardPackSuspense, LightImpact, 0.1f, isContinuous: true)
            ),
        };
}
