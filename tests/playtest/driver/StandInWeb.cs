namespace DariVor.Playtesting;

/// <summary>Answers every request at once, within the process: the time from the playtest's clock, and a country.</summary>
public sealed class StandInWeb(TimeProvider clock) : IWebTransport
{
    public bool IsOnline { get; set; } = true;

    /// <summary>How far the servers' time is ahead of the device's.</summary>
    public TimeSpan Lead { get; set; }

    public string Body { get; set; } = """{"country":"United States","countryCode":"US"}""";

    /// <summary>When set, the answer to every request, however long it takes.</summary>
    public Task<WebResponse>? Answer { get; set; }

    public List<(HttpMethod Method, string Address)> Requests { get; } = [];

    public Task<WebResponse> Send(HttpMethod method, string address)
    {
        Requests.Add((method, address));
        return Answer
            ?? Task.FromResult(
                IsOnline
                    ? new WebResponse(Body: method == HttpMethod.Get ? Body : "", Date: clock.GetUtcNow() + Lead)
                    : WebResponse.Unanswered("No connection")
            );
    }
}
