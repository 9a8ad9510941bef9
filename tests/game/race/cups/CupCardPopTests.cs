using DariVor.Content.Kit;
using DariVor.Features.CupRoulette;

namespace DariVor.Tests;

/// <summary>The cup's card, drawn as large as its pop lets it be on each screen that pops it.</summary>
public sealed class CupCardPopTests
{
    public enum Where
    {
        Roulette,
        RoundWon,
    }

    /// <summary>
    /// Each screen pops the card by its own growth, and its page draws the card at the scale that growth allows: at
    /// its widest the card reaches the margins, or nearly, and never past them. A page scaled for the other screen's
    /// growth would run over a margin, or leave the card smaller than it could be.
    /// </summary>
    [Theory]
    [InlineData(Where.Roulette)]
    [InlineData(Where.RoundWon)]
    public void At_its_widest_the_popped_card_reaches_the_margins_and_keeps_inside_them(Where where)
    {
        using var game = Launch.Booted();
        game.WaitForClearMenu();
        RectNode room,
            card;
        if (where == Where.Roulette)
        {
            game.PressPlay();
            var screen = game.WaitForScreen<CupRouletteScreen>();
            (room, card) = (screen.RectNode, screen.cupHUD.RectNode);
        }
        else
        {
            game.StartRace();
            EliminationRaceManager.Instance.ForceCompleteRace(0);
            var screen = game.Find<EliminationRaceScreen>();
            (room, card) = (screen.RectNode, screen.cupHUD.RectNode);
        }
        game.WaitUntil(() => card.ActiveInHierarchy, seconds: 10);
        var (left, right) = (float.MaxValue, float.MinValue);
        for (var frame = 0; frame * game.FrameTime < 8; frame++, game.Frames())
            if (card.ActiveInHierarchy)
                (left, right) = (MathF.Min(left, card.ScreenRect.X), MathF.Max(right, card.ScreenRect.XMax));
        var bounds = room.ScreenRect;
        var margin = Widgets.Margin * bounds.Width / Screen.Width;
        var (from, to) = (bounds.X + margin, bounds.XMax - margin);
        Assert.True(
            left >= from - 0.5f && right <= to + 0.5f && right - left >= to - from - 2,
            $"On the {where} screen the card spread over {left:0.#}..{right:0.#} at its widest, between margins at {from:0.#}..{to:0.#}."
        );
    }
}
