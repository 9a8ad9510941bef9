namespace DariVor.Engine;

/// <summary>Real HTTP, wholly off the main thread: setting up the first connection would cost several frames.</summary>
public sealed class HttpTransport : IWebTransport
{
    private const int MaxBodyBytes = 1 << 20;
    private const int TimeoutSeconds = 10;

    public Task<WebResponse> Send(HttpMethod method, string address) => Task.Run(() => Request(method, address));

    private static async Task<WebResponse> Request(HttpMethod method, string address)
    {
        try
        {
            using var client = new HttpClient
            {
                Timeout = TimeSpan.FromSeconds(TimeoutSeconds),
                MaxResponseContentBufferSize = MaxBodyBytes,
            };
            using var request = new HttpRequestMessage(method, address);
            using var response = await client.SendAsync(request);
            return response.IsSuccessStatusCode
                ? new WebResponse(Body: await response.Content.ReadAsStringAsync(), Date: response.Headers.Date)
                : new WebResponse($"HTTP {(int)response.StatusCode} {response.ReasonPhrase}");
        }
        catch (Exception e) when (IsUnanswered(e))
        {
            return WebResponse.Unanswered(e.Message);
        }
        catch (Exception e)
        {
            return new WebResponse(e.Message);
        }
    }

    // Only a server out of reach is the ordinary offline case. An address that cannot be asked, or an answer that
    // cannot be read, is a fault of the address or the server, and is told as one.
    private static bool IsUnanswered(Exception e) =>
        e
            is OperationCanceledException
                or HttpRequestException
                {
                    HttpRequestError: HttpRequestError.NameResolutionError
                        or HttpRequestError.ConnectionError
                        or HttpRequestError.SecureConnectionError
                        or HttpRequestError.ProxyTunnelError
                };
}
