using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Torvane.Tests;

/// <summary>Serves files over HTTP on loopback; a missing one is a 404.</summary>
internal sealed class FileServer : IDisposable
{
    private readonly TcpListener listener = new(IPAddress.Loopback, 0);

    public FileServer()
    {
        listener.Start();
        Task.Run(Serve);
    }

    public string Url => $"http://{listener.LocalEndpoint}/";

    public ConcurrentDictionary<string, byte[]?> Files { get; } = [];

    public ConcurrentQueue<string> Requests { get; } = [];

    public void Dispose() => listener.Dispose();

    private async Task Serve()
    {
        while (true)
        {
            using var client = await listener.AcceptTcpClientAsync();
            using var reader = new StreamReader(client.GetStream());
            string path = (await reader.ReadLineAsync())!.Split(' ')[1];
            while (await reader.ReadLineAsync() is { Length: > 0 })
            {
                // The headers say nothing that matters here.
            }

            Requests.Enqueue(path);
            byte[]? body = Files.GetValueOrDefault(path);
            string status = body is null ? "404 Not Found" : "200 OK";
            string head = $"HTTP/1.1 {status}\r\nContent-Length: {body?.Length ?? 0}\r\nConnection: close\r\n\r\n";
            await reader.BaseStream.WriteAsync((byte[])[.. Encoding.ASCII.GetBytes(head), .. body ?? []]);
        }
    }
}
