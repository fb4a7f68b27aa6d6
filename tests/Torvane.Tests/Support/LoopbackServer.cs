using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Torvane.Tests;

/// <summary>A real HTTP server that keeps each request's head as it arrived.</summary>
internal sealed class LoopbackServer : IDisposable
{
    /// <summary>
    /// As a body: "200" and then a stream of bytes without end or stated length. Each such answer stops by itself after a gigabyte
    /// or twenty seconds, or when the client leaves or the server is disposed.
    /// </summary>
    public static readonly byte[] Endless = Encoding.ASCII.GetBytes(new string('0', 64 * 1024));

    private const long EndlessMostBytes = 1L << 30;
    private static readonly TimeSpan EndlessMostTime = TimeSpan.FromSeconds(20);

    private readonly TcpListener listener = new(IPAddress.Loopback, 0);
    private readonly CancellationTokenSource stopping = new();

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
                Answer(await listener.AcceptTcpClientAsync(), bodyFor);
            }
        });
    }

    public int Port => ((IPEndPoint)listener.LocalEndpoint).Port;

    public string Host => $"{listener.LocalEndpoint}";

    public ConcurrentQueue<string> Requests { get; } = [];

    public void Dispose()
    {
        stopping.Cancel();
        listener.Dispose();
    }

    private static Func<string, byte[]?> InTurn(Queue<string> answers) =>
        _ => Encoding.ASCII.GetBytes(answers.TryDequeue(out var answer) ? answer : "");

    private void Answer(TcpClient client, Func<string, byte[]?> bodyFor)
    {
        var reader = new StreamReader(client.GetStream());
        var head = new StringBuilder();
        while (reader.ReadLine() is { Length: > 0 } line)
        {
            head.AppendLine(line);
        }

        Requests.Enqueue(head.ToString());
        var body = bodyFor(head.ToString());
        if (ReferenceEquals(body, Endless))
        {
            // Beside the others, so that later requests are answered meanwhile.
            Task.Run(() => StreamWithoutEnd(client));
            return;
        }

        using (client)
        {
            var status = body is null ? "404 Not Found" : "200 OK";
            var reply = $"HTTP/1.1 {status}\r\nContent-Length: {body?.Length ?? 0}\r\nConnection: close\r\n\r\n";
            client.GetStream().Write([.. Encoding.ASCII.GetBytes(reply), .. body ?? []]);
        }
    }

    private void StreamWithoutEnd(TcpClient client)
    {
        using (client)
        {
            using var deadline = CancellationTokenSource.CreateLinkedTokenSource(stopping.Token);
            deadline.CancelAfter(EndlessMostTime);
            try
            {
                var stream = client.GetStream();
                stream.Write(Encoding.ASCII.GetBytes("HTTP/1.1 200 OK\r\nContent-Type: text/plain\r\nConnection: close\r\n\r\n"));
                for (long sent = 0; sent < EndlessMostBytes && !deadline.IsCancellationRequested; sent += Endless.Length)
                {
                    stream.WriteAsync(Endless, deadline.Token).AsTask().Wait();
                }
            }
            catch (Exception error) when (error is IOException or AggregateException or ObjectDisposedException)
            {
                // The client has gone, or time is up.
            }
        }
    }
}
