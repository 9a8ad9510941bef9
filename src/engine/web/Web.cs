namespace DariVor.Engine;

/// <summary>Web requests. They never throw, take at least a frame, and resume on the main thread.</summary>
public static class Web
{
    // Playing offline is ordinary, so a launch says once that it is, however often it asks.
    private static bool hasToldOffline;

    public static Task<WebResponse> Head(string address) => Send(HttpMethod.Head, address);

    public static Task<WebResponse> Get(string address) => Send(HttpMethod.Get, address);

    private static async Task<WebResponse> Send(HttpMethod method, string address)
    {
        var answer =
            Host.Services.Web?.Send(method, address) ?? Task.FromResult(WebResponse.Unanswered("No connection"));

        // Polling keeps an answer that arrives after shutdown from running the game's code.
        do await Delay.NextFrame();
        while (!answer.IsCompleted);
        var response = await answer;
        if (response.IsUnanswered && !hasToldOffline)
        {
            hasToldOffline = true;
            Log.Info($"Playing offline: {address} did not answer ({response.Error}). The game asks again later.");
        }
        return response;
    }
}
