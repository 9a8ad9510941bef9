namespace DariVor.Engine;

/// <param name="Error">Why the request failed (no connection, a time-out, an HTTP error status); null if it did not.</param>
/// <param name="Date">The server's Date header, if it sent a readable one.</param>
public sealed record WebResponse(string? Error = null, string Body = "", DateTimeOffset? Date = null)
{
    public bool Succeeded => Error is null;
}
