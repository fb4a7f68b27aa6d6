using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Torvane.Tests;

/// <summary>A real HTTP server that keeps each request's head as it arrived. It gives its answers in turn, and then empty ones.</summary>
internal sealed class LoopbackServer : IDisposable
{
    private readonly TcpListener listener = new(IPAddress.Loopback, 0);

    public LoopbackServer(params string[] answers)
    {
        listener.Start();
        Task.Run(async () =>
        {
            for (var served = 0; ; served++)
            {
                using var client = await listener.AcceptTcpClientAsync();
                Answer(client, answers.ElementAtOrDefault(served) ?? "");
            }
        });
    }

    public int Port => ((IPEndPoint)listener.LocalEndpoint).Port;

    public string Host => $"{listener.LocalEndpoint}";

    public ConcurrentQueue<string> Requests { get; } = [];

    public void Dispose() => listener.Dispose();

    private void Answer(TcpClient client, string body)
    {
        using var reader = new StreamReader(client.GetStream());
        var head = new StringBuilder();
        while (reader.ReadLine() is { Length: > 0 } line)
        {
            head.AppendLine(line);
        }

        Requests.Enqueue(head.ToString());
        var reply = $"HTTP/1.1 200 OK\r\nContent-Length: {body.Length}\r\nConnection: close\r\n\r\n{body}";
        client.GetStream().Write(Encoding.ASCII.GetBytes(reply));
    }
}
