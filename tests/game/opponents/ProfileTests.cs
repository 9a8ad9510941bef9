/*
 * Checks how rival and player profiles are put together, from random draws, saved indexes, a
 * stored picture and a country lookup. Each test launches a game of its own, because the generator
 * and the player's profile are reached through statics. The lookup test has two halves: a loopback
 * server first produces a genuine HTTP response, which the game's web layer then hands out at a
 * moment the test picks.
 */
using System.Net.Sockets;

namespace DariVor.Tests;

public sealed class ProfileTests
{
    private static PlayerProfileGenerator Generator => PlayerProfileGenerator.Instance;

    [Fact]
    public void Rivals_differ_from_one_another_and_never_wear_the_players_cards()
    {
        using var game = Launch.Booted();
        Assert.Distinct(Generator.NamesPool.Names);
        var rivals = PlayerProfileGenerator.GetRandomProfiles(31);
        // The true group holds the anonymous pictures, which may repeat, and the false group the
        // others, which may not. Of 31 rivals 6 or 7 are anonymous, leaving 24 or 25 distinct
        // pictures.
        var pictures = rivals.ToLookup(rival => rival.Picture == Generator.GetAnonymPicture(), rival => rival.Picture);

        Assert.Distinct(rivals.Select(rival => rival.Name));
        Assert.Distinct(pictures[false]);
        Assert.InRange(pictures[true].Count(), 6, 7);
        Assert.All(
            rivals,
            rival =>
                Assert.Equal(3, rival.Cards.Values.Except(PlayerProfileGenerator.playerProfile.Cards.Values).Count())
        );
    }

    [Fact]
    public void A_saved_rival_is_rebuilt_whole_and_bad_indexes_leave_gaps()
    {
        using var game = Launch.Booted();
        var rival = PlayerProfileGenerator.GetProfileByIndex(PlayerProfileGenerator.GetProfileIndexes());
        Assert.True(rival is { Name.Length: > 0, Country: not null, Picture: not null });
        // Indexes outside the lists give an empty name and nulls instead of throwing.
        Assert.True(
            PlayerProfileGenerator.GetProfileByIndex(new(-1, 999, 999)) is { Name: "", Country: null, Picture: null }
        );
    }

    [Theory]
    [InlineData("not Base64!", false)]
    [InlineData("AAAA", false)]
    [InlineData(
        "iVBORw0KGgoAAAANSUhEUgAAAAEAAAABCAYAAAAfFcSJAAAADUlEQVR42mNk+M9QDwADhgGAWjR9awAAAABJRU5ErkJggg==",
        true
    )]
    public void The_player_is_anonymous_unless_a_readable_picture_is_stored(string stored, bool isReadable)
    {
        using var game = Playtest.Launch(
            new PlaytestSetup { Save = () => Store.Set("Zuntra_PlayerProfilePicture", stored) }
        );
        game.WaitUntilBooted();

        Assert.Equal(isReadable, PlayerProfileGenerator.playerProfile.Picture != Generator.GetAnonymPicture());
    }

    /// <summary>
    /// JSON without a countryCode answers null, whereas an empty body, a body that is not JSON or a
    /// failed request falls back to US. The last two must also log an error.
    /// </summary>
    [Theory]
    [InlineData("200 OK", """{"countryName":"France","countryCode":"FR"}""", "FR", null)]
    [InlineData("200 OK", """{"country":"France"}""", null, null)]
    [InlineData("200 OK", "", "US", null)]
    [InlineData("200 OK", "<html>", "US", "Error parsing country code")]
    [InlineData("503 Busy", "", "US", "Request error")]
    public async Task The_country_lookup_answers_once_whatever_the_server_says(
        string status,
        string body,
        string? code,
        string? error
    )
    {
        // Port 0 lets the system choose a free port, so the address can be read only after Start.
        using var server = new TcpListener(System.Net.IPAddress.Loopback, 0);
        server.Start();
        var address = $"http://{server.LocalEndpoint}/json";
        // Not awaited yet: this same method plays the server, so waiting here for the reply would
        // hang.
        var exchange = new HttpTransport().Send(HttpMethod.Get, address);
        using (var client = await server.AcceptTcpClientAsync())
        {
            var reader = new StreamReader(client.GetStream());
            // Reads up to the blank line that ends the request's headers, since a GET sends no
            // body to wait for.
            while (await reader.ReadLineAsync() is { Length: > 0 }) { }
            await client
                .GetStream()
                .WriteAsync(
                    System.Text.Encoding.ASCII.GetBytes(
                        $"HTTP/1.1 {status}\r\nContent-Length: {body.Length}\r\n\r\n{body}"
                    )
                );
        }
        var response = await exchange;

        // The address stays blank through the boot and is set only once the pending answer is in
        // place, so the lookup below meets that answer.
        using var game = Launch.Booted("""{ "PublisherSettings": { "CountryLookupAddress": "" } }""");
        var slowAnswer = new TaskCompletionSource<WebResponse>();
        game.Web.Answer = slowAnswer.Task;
        Palvex.Settings.CountryLookupAddress = address;
        if (error is not null)
            game.ExpectError(error);
        List<string?> answers = [];
        CountryCodeProvider.Get(answers.Add);
        game.Seconds(1);
        Assert.Empty(answers);

        slowAnswer.SetResult(response);
        game.Frames(5);
        // Comparing the whole list also proves that the callback ran exactly once.
        Assert.Equal([code], answers);
        Assert.Contains((HttpMethod.Get, address), game.Web.Requests);
    }

    [Fact]
    public void The_country_is_asked_for_again_only_until_the_service_has_answered()
    {
        using var game = Playtest.Launch(new PlaytestSetup { IsOnline = false });
        game.WaitForScreen<MainMenuScreen>();
        (game.Web.IsOnline, game.Web.Body) = (true, """{"countryCode":"FR"}""");
        // Forgets what was sent while offline, so the count at the end covers only the two steps
        // below, which together may send one GET.
        game.Web.Requests.Clear();

        game.Find<PlayerProfileView>().Initialize();
        game.StartRace();

        Assert.Equal("FR", PlayerProfileGenerator.playerProfile.Country?.Code);
        Assert.Single(game.Web.Requests, sent => sent.Method == HttpMethod.Get);
    }
}
