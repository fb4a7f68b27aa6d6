using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Torvane.Tests;

/// <summary>A real HTTP server that keeps each request's head as it arrived.</summary>
internal sealed class LoopbackServer : IDisposable
{
    private readonly TcpListener listener = new(IPAddress.Loopback, 0);

    /// <summary>Gives its answers in turn, and then empty ones.</summary>
    public LoopbackServer(params string[] answers)
        : this(InTurn(new Queue<string>(answers)))
    {
    }

    /// <summary>Asks for the body that answers each request's head. None is a 404.</summary>
    public LoopbackServer(Func<string, byte[]?> bodyFor)
    {
        listener.Start();
        Task.Run(async () =>
        {
            while (true)
            {
                using var client = await listener.AcceptTcpClientAsync();
                Answer(client, bodyFor);
            }
        });
    }

    public int Port => ((IPEndPoint)listener.LocalEndpoint).Port;

    public string Host => $"{listener.LocalEndpoint}";

    public ConcurrentQueue<string> Requests { get; } = [];

    public void Dispose() => listener.Dispose();

    private static Func<string, byte[]?> InTurn(Queue<string> answers) =>
        _ => Encoding.ASCII.GetBytes(answers.TryDequeue(out var answer) ? answer : "");

    private void Answer(TcpClient client, Func<string, byte[]?> bodyFor)
    {
        using var reader = new StreamReader(client.GetStream());
        var head = new StringBuilder();
        while (reader.ReadLine() is { Length: > 0 } line)
        {
            head.AppendLine(line);
        }

        Requests.Enqueue(head.ToString());
        var body = bodyFor(head.ToString());
        var status = body is null ? "404 Not Found" : "200 OK";
        var reply = $"HTTP/1.1 {status}\r\nContent-Length: {body?.Length ?? 0}\r\nConnection: close\r\n\r\n";
        client.GetStream().Write([.. Encoding.ASCII.GetBytes(reply), .. body ?? []]);
    }
}
