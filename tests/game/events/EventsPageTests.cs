namespace DariVor.Tests;

public sealed class EventsPageTests
{
    [Theory]
    [InlineData("0 0 * * 6", "SAMEDI")]
    [InlineData("0 0 * * *", "TOUS LES JOURS")]
    public void A_waiting_card_names_the_days_of_its_next_start_in_the_players_language(string schedule, string days)
    {
        using var game = Launch.Booted(
            $$"""
            {
              "EventsPageRemoteConfiguration": { "IsEnabled": true },
              "JurassicRaceRemoteConfiguration": { "EventStartDateCron": "{{schedule}}" }
            }
            """
        );
        LanguageManager.Instance.SetLanguage(SupportedLanguage.French);
        game.WaitForScreen<MainMenuScreen>();
        game.Tap(EventsPageManager.Instance.EventsPageOpenButton);
        var page = game.WaitForScreen<EventsPageScreen>();

        var dinosaurs = page.Widgets.OfType<JurassicRaceEventsPageWidgetView>().Single();
        Assert.Equal((false, days), (dinosaurs.IsActive, dinosaurs.View.CountDown.Text));
    }
}
