namespace DariVor.Tests;

/// <summary>How the offer shows over a fallen race, and how it goes once declined.</summary>
public sealed class ReviveScreenTests
{
    [Fact]
    public void A_declined_offer_cannot_be_taken_while_the_cover_closes()
    {
        using var game = Launch.Booted();
        game.StartRace();
        var offer = game.Fall();

        game.Tap(offer.restartButton);

        Assert.False(game.CanTap(offer.rvReviveButton));
        game.WaitForScreen<MainMenuScreen>();
    }

    // Faded in with the rest of the screen, the gold button took on the blue of the water beneath it, and its first
    // frames passed for a greyed one that cannot be pressed. Only the shade behind it fades in, and the screen counts
    // as shown once that has come in too.
    [Fact]
    public void The_offer_s_buttons_show_at_full_colour_from_its_first_frame()
    {
        using var game = Launch.Booted();
        game.StartRace();
        var offer = game.Find<ReviveScreen>();
        Button[] buttons = [offer.rvReviveButton, offer.restartButton];
        var (frames, faded) = (0, new List<string>());
        void Look()
        {
            frames += offer.Node.ActiveInHierarchy ? 1 : 0;
            foreach (var button in buttons.Where(button => button.Node.ActiveInHierarchy))
                if (Seen.Opacity(button.Node) is > 0.002f and < 0.99f and var seen)
                    faded.Add($"{button.Node.Name} at {seen:0.00} in frame {frames}");
            if (offer.HasOpened && Seen.Opacity(offer.Backdrop.Node) < 1)
                faded.Add($"shown with its backdrop at {Seen.Opacity(offer.Backdrop.Node):0.00} in frame {frames}");
        }
        var pilot = new Autopilot(game) { Watch = Look };

        pilot.RideFor(1);
        pilot.SteerOffTheTrack();
        for (var i = 0; i < 30; i++)
        {
            game.Frames();
            Look();
        }

        Assert.Empty(faded);
        Assert.True(frames > 20 && game.CanTap(offer.rvReviveButton) && offer.HasOpened);
    }

    // Its glass reaches above the bar to hold the "YOU", and that reach sat on the cup's header, touching its foot.
    [Fact]
    public void The_offer_s_race_bar_stands_apart_from_the_cup_s_header_above_it()
    {
        using var game = Launch.Booted();
        game.StartRace();
        var offer = game.Fall();
        var glass = ((RectNode)offer.playerProgress.Node.Find("Tray")!).ScreenRect;
        var cup = ((RectNode)offer.cupHUD).ScreenRect;

        Assert.True(offer.cupHUD.ActiveInHierarchy);
        var gap = MathF.Max(glass.Y - cup.YMax, cup.Y - glass.YMax);
        Assert.True(gap >= 16, $"The bar's glass at {glass} is {gap} from the cup's header at {cup}.");
    }
}
