namespace DariVor.Engine;

/// <param name="Error">Why the request failed (no connection, a time-out, an HTTP error status); null if it did not.</param>
/// <param name="Date">The server's Date header, if it sent a readable one.</param>
/// <param name="IsUnanswered">No server answered at all: the machine is offline, or the server out of reach.</param>
public sealed record WebResponse(
    string? Error = null,
    string Body = "",
    DateTimeOffset? Date = null,
    bool IsUnanswered = false
)
{
    public bool Succeeded => Error is null;

    /// <summary>A request that no server answered.</summary>
    public static WebResponse Unanswered(string reason) => new(reason, IsUnanswered: true);
}
