using System.Collections.Concurrent;
using System.Globalization;
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Quorvel.Game.Tests.Services;

/// <summary>
/// An HTTP server on a bare socket, so that requests are seen as they are on the wire and answers can be as bad as need be.
/// </summary>
internal sealed class LoopbackServer : IDisposable
{
    private readonly TcpListener _listener = new(IPAddress.Loopback, 0);
    private readonly CancellationTokenSource _closing = new();

    public LoopbackServer()
    {
        _listener.Start();
        Address = $"http://{_listener.LocalEndpoint}";
        _ = Task.Run(Listen);
    }

    public string Address { get; }

    public ConcurrentDictionary<string, string> Answers { get; } = new CannedBackend().Answers;

    /// <summary>The status line and any further headers of every answer; none, to take requests and never answer.</summary>
    public string? Status { get; set; } = "200 OK";

    /// <summary>Whether to close each connection once the request has arrived, without a word of answer.</summary>
    public bool DropsConnections { get; set; }

    public ConcurrentQueue<Request> Requests { get; } = [];

    public void Dispose()
    {
        _closing.Cancel();
        _listener.Dispose();
    }

    private async Task Listen()
    {
        while (true)
        {
            _ = Serve(await _listener.AcceptTcpClientAsync(_closing.Token));
        }
    }

    private async Task Serve(TcpClient client)
    {
        using var connection = client;
        using var reader = new StreamReader(client.GetStream(), Encoding.Latin1);
        var line = (await reader.ReadLineAsync() ?? "").Split(' ');
        var headers = new Dictionary<string, string>();
        while (await reader.ReadLineAsync() is { Length: > 0 } header)
        {
            headers[header.Split(": ")[0]] = header.Split(": ")[1];
        }

        var body = new char[int.Parse(headers.GetValueOrDefault("Content-Length", "0"), CultureInfo.InvariantCulture)];
        if (body.Length > 0)
        {
            await reader.ReadBlockAsync(body);
        }

        var request = new Request(line[0], line[1], headers, new string(body));
        var status = Status;
        var drops = DropsConnections;
        Requests.Enqueue(request);
        if (drops)
        {
            return;
        }

        if (status is null)
        {
            await Task.Delay(Timeout.Infinite, _closing.Token);
        }

        var answer = Answers.GetValueOrDefault(request.Operation, "");
        var head = $"HTTP/1.1 {status}\r\nContent-Length: {Encoding.UTF8.GetByteCount(answer)}\r\nConnection: close\r\n\r\n";
        await client.GetStream().WriteAsync(Encoding.UTF8.GetBytes(head + answer));
    }

    public sealed record Request(string Method, string Target, Dictionary<string, string> Headers, string Body)
    {
        public string Operation => Target.Split('/', '?')[2];

        public string Token => Target.Split("&token=")[^1];
    }
}
