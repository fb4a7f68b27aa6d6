using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Torvane.Tests.ServiceTests;

/// <summary>Answers from a real server that states a length and then sends its body in pieces, with pauses, or stops sending.</summary>
public sealed class SlowAnswerTests
{
    private const int Piece = 1024;
    private const long Bound = 256L << 20;
    private const float StallSeconds = 2;
    private const float TimeoutSeconds = 60;

    /// <summary>Far below the stated length of the answer that stops, which an eager buffer would take at once.</summary>
    private const long FewBytes = 16L << 20;

    [Theory]
    // It keeps coming, if slowly: it arrives whole, though it takes longer in all than the limit for a pause.
    [InlineData(40, 40 * Piece, 0.1, null)]
    // It states 200 MB and stops after three pieces: it fails at the limit for a pause, long before the whole time is up.
    [InlineData(3, 200 << 20, 0.1, "Nothing arrived for 2 s")]
    public void AnAnswerTakesMemoryAsItArrivesAndFailsOnceItStops(int pieces, long stated, double pause, string? error)
    {
        using var server = new Trickle(pieces, stated, TimeSpan.FromSeconds(pause));
        using var game = Driver.Empty();
        var allocated = GC.GetTotalAllocatedBytes(precise: true);
        var started = DateTime.UtcNow;

        var request = Web.Get($"http://{server.Host}/", Bound, TimeoutSeconds, stallSeconds: StallSeconds);
        Assert.True(SpinWait.SpinUntil(
            () =>
            {
                game.Frames(1, seconds: 0);
                return request.IsCompleted;
            },
            TimeSpan.FromSeconds(TimeoutSeconds / 2)));

        var response = game.Await(request);
        Assert.Equal(error, response.Error);
        Assert.Equal(error is null ? server.Body : [], response.Bytes);
        Assert.InRange(GC.GetTotalAllocatedBytes(precise: true) - allocated, 0, FewBytes);
        Assert.InRange(DateTime.UtcNow - started, TimeSpan.FromSeconds(pieces * pause), TimeSpan.FromSeconds(TimeoutSeconds / 4));
    }

    /// <summary>States a length, sends that many pieces with a pause before each, and then holds the connection open.</summary>
    private sealed class Trickle : IDisposable
    {
        private readonly TcpListener listener = new(IPAddress.Loopback, 0);
        private readonly CancellationTokenSource stopping = new();

        public Trickle(int pieces, long stated, TimeSpan pause)
        {
            Body = [.. Enumerable.Range(0, pieces * Piece).Select(i => (byte)('a' + (i % 26)))];
            listener.Start();
            Task.Run(async () =>
            {
                using var client = await listener.AcceptTcpClientAsync(stopping.Token);
                var stream = client.GetStream();
                using var reader = new StreamReader(stream, leaveOpen: true);
                while (await reader.ReadLineAsync(stopping.Token) is { Length: > 0 })
                {
                }

                await stream.WriteAsync(Encoding.ASCII.GetBytes($"HTTP/1.1 200 OK\r\nContent-Length: {stated}\r\n\r\n"), stopping.Token);
                for (var piece = 0; piece < pieces; piece++)
                {
                    await Task.Delay(pause, stopping.Token);
                    await stream.WriteAsync(Body.AsMemory(piece * Piece, Piece), stopping.Token);
                }

                await Task.Delay(Timeout.Infinite, stopping.Token);
            });
        }

        public byte[] Body { get; }

        public string Host => $"{listener.LocalEndpoint}";

        public void Dispose()
        {
            stopping.Cancel();
            listener.Dispose();
        }
    }
}
