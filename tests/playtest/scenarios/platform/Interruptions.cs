using DariVor.Features.Leagues;
using DariVor.Features.SpecialOffers;
using Zuntra.Meta;

namespace DariVor.Playtesting;

/// <summary>
/// What the game puts in front of the player unasked: an interstitial (shown on an <see cref="AdvertCard"/>), the
/// rating prompt, offers, the chest room, the rankings, and the screen of an event that the menu opens to invite the
/// player. A scenario names those it expects in <see cref="PlaytestSetup.Expects"/>, and they are closed as a player
/// would close them; any other fails it by name, and so does one that stays open after its close button.
/// </summary>
public static class Interruptions
{
    /// <summary>Long enough for whatever closes to fade.</summary>
    private const float Closing = 5;

    extension(Playtest game)
    {
        /// <summary>Closes the expected interruptions on screen, and fails on any other.</summary>
        /// <param name="awaitsEvent">Whether the screen of an event is what the scenario waits for.</param>
        public void DismissInterruptions(bool awaitsEvent = false)
        {
            var popup = UIManager.Instance.CurrentPopup;
            var screen = UIManager.Instance.CurrentScreen;
            if (AdvertPlayer.Instance is { IsPlaying: true, Kind: AdvertKind.Interstitial })
                game.Dismiss(typeof(AdvertCard), game.CloseAdvert, () => !AdvertPlayer.Instance.IsPlaying);
            if (!awaitsEvent)
                game.DeclineInvitation();
            if (
                screen is WorldwideLeaderboardScreen { worldwideLeaderboard: var board }
                && board.IsInteractionCanvasVisible
            )
                game.Dismiss(
                    typeof(WorldwideLeaderboardScreen),
                    () => game.Tap(board._interactionCanvas),
                    () => !board.IsInteractionCanvasVisible
                );
            if (screen is LeaguesScreen tower && game.CanTap(tower.BackButton))
                game.Dismiss(typeof(LeaguesScreen), game.PassRankings, () => !tower.Node.ActiveSelf);
            if (RatingPrompt.Instance.IsOpen)
                game.Dismiss(
                    typeof(RatingPrompt),
                    () => game.Tap(RatingPrompt.Instance.CloseButton),
                    () => !RatingPrompt.Instance.IsOpen
                );
            if (popup is SkipItsIntroPopup intro && game.CanTap(intro.GetFreeSkipItButton))
                game.Dismiss(
                    typeof(SkipItsIntroPopup),
                    () => game.Tap(intro.GetFreeSkipItButton),
                    () => UIManager.Instance.CurrentPopup != intro
                );
            if (popup is SpecialOfferPromptPopup offer && game.CanTap(offer.noThanksButton))
                game.Dismiss(
                    typeof(SpecialOfferPromptPopup),
                    () => game.Tap(offer.noThanksButton),
                    () => UIManager.Instance.CurrentPopup != offer
                );
            if (ChestSteps.OpenRoom is not null)
                game.Dismiss(typeof(ChestRoomPopup), game.PassThroughChestRoom, () => ChestSteps.OpenRoom is null);
        }

        /// <summary>Goes back from the screen of an event that the menu has opened by itself, until it has faded.</summary>
        public void DeclineInvitation()
        {
            if (
                !GameManager.GameStarted
                && UIManager.Instance.CurrentScreen is EventScreen invitation
                && game.CanTap(invitation.View.BackButton)
            )
                game.Dismiss(
                    invitation.GetType(),
                    () => game.Tap(invitation.View.BackButton),
                    () => !invitation.Node.ActiveSelf
                );
        }

        /// <summary>Waits for the main menu, with nothing left over it.</summary>
        public MainMenuScreen WaitForClearMenu()
        {
            game.WaitUntilBooted();
            bool IsClear()
            {
                game.DismissInterruptions();
                return UIManager.Instance.CurrentScreen is MainMenuScreen
                    && UIManager.Instance.CurrentPopup is null
                    && !RatingPrompt.Instance.IsOpen;
            }
            if (!game.TryWaitUntil(IsClear, Playtest.Patience))
                throw game.Failure($"The menu does not come clear: {Whereabouts()}.");
            return game.WaitForScreen<MainMenuScreen>();
        }

        /// <summary>Refuses an interruption that the scenario does not expect, and checks that one closes.</summary>
        private void Dismiss(Type kind, Action close, Func<bool> isClosed)
        {
            if (!game.ExpectedPopups.Any(kind.IsAssignableTo))
                throw game.Failure(
                    $"{kind.Name} came up unasked ({Whereabouts()}); the playtest expects "
                        + (
                            game.ExpectedPopups.Count == 0
                                ? "none"
                                : string.Join(", ", game.ExpectedPopups.Select(each => each.Name))
                        )
                );
            close();
            if (!game.TryWaitUntil(isClosed, Closing))
                throw game.Failure($"{kind.Name} is still open {Closing} s after it was closed ({Whereabouts()}).");
        }
    }

    /// <summary>The screen and the popup over it, to name what is in the way.</summary>
    public static string Whereabouts() =>
        $"{UIManager.Instance.CurrentScreen?.GetType().Name ?? "no screen"} under "
        + $"{UIManager.Instance.CurrentPopup?.GetType().Name ?? "no popup"}";
}
