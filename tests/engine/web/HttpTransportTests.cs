/*
 * Checks how HttpTransport sorts outcomes into success, error and no answer. Ask plays the server:
 * it listens on the loopback address for one request and replies with the raw text it is given.
 */
using System.Net;
using System.Net.Sockets;

namespace DariVor.Engine.Tests;

public class HttpTransportTests
{
    [Fact]
    public async Task An_answer_gives_its_body_and_date()
    {
        var response = await Ask("200 OK\r\nDate: Tue, 03 Jun 2025 10:20:30 GMT\r\nContent-Length: 2\r\n\r\nhi");
        Assert.Equal(new WebResponse(null, "hi", new DateTimeOffset(2025, 6, 3, 10, 20, 30, default)), response);
    }

    [Theory]
    [InlineData("503 Busy\r\nContent-Length: 0\r\n\r\n")]
    [InlineData("200 OK\r\nContent-Length: 50\r\n\r\ncut short")]
    public async Task A_fault_is_an_answer_with_an_error(string answer)
    {
        var response = await Ask(answer);
        Assert.Equal((false, false), (response.Succeeded, response.IsUnanswered));
    }

    [Theory]
    [InlineData("a closed port", true)]
    [InlineData("no address", false)]
    public async Task Only_a_server_out_of_reach_is_unanswered(string address, bool isUnanswered)
    {
        var closed = new TcpListener(IPAddress.Loopback, 0);
        closed.Start();
        // Read before Stop: port 0 asks the system for a free port, and a stopped listener would
        // give back the 0.
        var endpoint = closed.LocalEndpoint;
        closed.Stop();

        var response = await new HttpTransport().Send(
            HttpMethod.Get,
            address == "a closed port" ? $"http://{endpoint}/" : "time server"
        );

        Assert.Equal((false, isUnanswered), (response.Succeeded, response.IsUnanswered));
    }

    private static async Task<WebResponse> Ask(string answer)
    {
        using var server = new TcpListener(IPAddress.Loopback, 0);
        server.Start();
        // Not awaited yet, since the request can finish only once the code below has accepted and
        // answered it.
        var response = new HttpTransport().Send(HttpMethod.Get, $"http://{server.LocalEndpoint}/");
        using (var client = await server.AcceptTcpClientAsync())
        {
            var reader = new StreamReader(client.GetStream());
            // Reads up to the blank line that ends the request's headers; this GET has no body to
            // follow.
            while (await reader.ReadLineAsync() is { Length: > 0 }) { }
            await client.GetStream().WriteAsync(System.Text.Encoding.ASCII.GetBytes("HTTP/1.1 " + answer));
        }
        // The connection is closed by now, so a body shorter than its Content-Length shows as cut
        // short instead of being waited for.
        return await response;
    }
}
