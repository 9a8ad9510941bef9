/*
 * Checks how the dinosaur event's card on the events page puts the days of a cron schedule into
 * words. LaunchWithDinosaurSchedule feeds the schedule in through the remote configuration, and
 * OpenPage goes from the main menu to the page and returns the card, whose CountDown text is
 * compared.
 */
namespace DariVor.Tests;

public sealed class EventsPageTests
{
    /// <summary>
    /// The last schedule has four fields where cron needs five, so it names no day and the text
    /// must be empty.
    /// </summary>
    [Theory]
    [InlineData("0 0 * * 6", "SAMEDI")]
    [InlineData("0 0 * * *", "TOUS LES JOURS")]
    [InlineData("0 0 * *", "")]
    public void A_waiting_card_names_the_days_of_its_next_start_in_the_players_language(string schedule, string days)
    {
        using var game = LaunchWithDinosaurSchedule(schedule);
        game.AllowError(schedule);
        LanguageManager.Instance.SetLanguage(SupportedLanguage.French);
        var dinosaurs = OpenPage(game);
        Assert.Equal((false, days), (dinosaurs.IsActive, dinosaurs.View.CountDown.Text));
    }

    // A schedule of several days cannot start the event, but a remote record can still name one.
    [Theory]
    [InlineData("0 0 * * 6,0", "SAMEDI, DIMANCHE", "SATURDAY", "SUNDAY")]
    [InlineData("0 0 * * 1-5", "DU LUNDI AU VENDREDI", "MONDAY", "FRIDAY")]
    public void A_card_names_a_list_or_range_of_days_in_every_language(
        string schedule,
        string french,
        string first,
        string last
    )
    {
        using var game = LaunchWithDinosaurSchedule(schedule);
        game.AllowError(schedule);
        var shown = Localization.Languages.ToDictionary(
            language => language,
            language =>
            {
                Localization.TrySetLanguage(language);
                var text = OpenPage(game).View.CountDown.Text;
                var days = (Localization.Get($"DAY_{first}"), Localization.Get($"DAY_{last}"));
                // OpenPage starts by waiting for the main menu, so each language has to end back
                // there before the next can begin.
                game.Tap(EventsPageManager.Instance.EventsPageBackButton);
                game.WaitForScreen<MainMenuScreen>();
                return (Text: text, Days: days);
            }
        );

        Assert.Equal(french, shown["French"].Text);
        Assert.All(
            shown,
            pair =>
            {
                var (text, (from, to)) = pair.Value;
                Assert.Contains(from, text);
                Assert.Contains(to, text);
                // The two names must differ and stand in the schedule's order, so a text that
                // repeats one day or swaps them fails.
                Assert.True(
                    from != to
                        && text.IndexOf(from, StringComparison.Ordinal) < text.IndexOf(to, StringComparison.Ordinal),
                    text
                );
                if (pair.Key != Localization.DefaultLanguage)
                    Assert.DoesNotMatch("(?i)from|saturday|sunday|monday|friday", text);
            }
        );
    }

    /// <summary>
    /// The raw string opens with two dollar signs, so single braces are plain JSON and only the
    /// doubled ones insert the schedule.
    /// </summary>
    private static Playtest LaunchWithDinosaurSchedule(string schedule) =>
        Launch.Booted(
            $$"""
            {
              "EventsPageRemoteConfiguration": { "IsEnabled": true },
              "JurassicRaceRemoteConfiguration": { "EventStartDateCron": "{{schedule}}" }
            }
            """
        );

    private static JurassicRaceEventsPageWidgetView OpenPage(Playtest game)
    {
        game.WaitForScreen<MainMenuScreen>();
        game.Tap(EventsPageManager.Instance.EventsPageOpenButton);
        return game.WaitForScreen<EventsPageScreen>().Widgets.OfType<JurassicRaceEventsPageWidgetView>().Single();
    }
}
