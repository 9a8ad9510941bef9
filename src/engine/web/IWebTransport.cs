namespace DariVor.Engine;

/// <summary>Carries the requests of <see cref="Web"/>. A failure is a response, never an exception.</summary>
public interface IWebTransport
{
    Task<WebResponse> Send(HttpMethod method, string address);
}
