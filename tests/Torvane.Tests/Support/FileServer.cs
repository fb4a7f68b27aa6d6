using System.Collections.Concurrent;

namespace Torvane.Tests;

/// <summary>Serves files over HTTP on loopback; a missing one is a 404.</summary>
internal sealed class FileServer : IDisposable
{
    private readonly LoopbackServer server;

    public FileServer() => server = new LoopbackServer(head => Files.GetValueOrDefault(PathOf(head)));

    public string Url => $"http://{server.Host}/";

    public ConcurrentDictionary<string, byte[]?> Files { get; } = [];

    /// <summary>The paths asked for, in order.</summary>
    public IEnumerable<string> Requests => server.Requests.Select(PathOf);

    public void ForgetRequests() => server.Requests.Clear();

    public void Dispose() => server.Dispose();

    private static string PathOf(string head) => head.Split(' ')[1];
}
