namespace DariVor.Engine;

/// <summary>Web requests. They never throw, take at least a frame, and resume on the main thread.</summary>
public static class Web
{
    public static Task<WebResponse> Head(string address) => Send(HttpMethod.Head, address);

    public static Task<WebResponse> Get(string address) => Send(HttpMethod.Get, address);

    private static async Task<WebResponse> Send(HttpMethod method, string address)
    {
        var answer = Host.Services.Web?.Send(method, address) ?? Task.FromResult(new WebResponse("No connection"));

        // Polling keeps an answer that arrives after shutdown from running the game's code.
        do await Delay.NextFrame();
        while (!answer.IsCompleted);
        return await answer;
    }
}
