using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Torvane.Engine;

/// <summary>HTTP GET that never stalls a frame and never throws.</summary>
public static class Web
{
    private const float DefaultTimeoutSeconds = 30;
    private const float DefaultStallSeconds = 10;
    private const string Reserved = "&;:<>=?'/\\!#%+$,{}|^[]@\"`";
    private const int ReadBlock = 16 * 1024;
    private const string TimedOut = "Request timeout";

    /// <summary>The most that a reply to a report, a time or another short answer may take.</summary>
    public const int ShortAnswerBytes = 16 * 1024;

    private static readonly TimeSpan LongestLimit = TimeSpan.FromMilliseconds(int.MaxValue);

    /// <summary>The hosts whose answers ran past their bound. Each is named in the log once, since a retry may follow at once.</summary>
    private static readonly ConcurrentDictionary<string, bool> Overlong = new();

    /// <summary>
    /// Completes on the main loop in a later frame. An address without a host (its setting is empty) fails without touching the network.
    /// An answer longer than <paramref name="maxBytes"/> fails as soon as it is seen to be, and is read no further. A request fails after
    /// <paramref name="timeoutSeconds"/> in all, or as soon as nothing has arrived for <paramref name="stallSeconds"/>. Every limit is
    /// taken, as <see cref="Limit"/> reads it.
    /// </summary>
    public static async Task<WebResponse> Get(
        string url,
        long maxBytes,
        float timeoutSeconds = DefaultTimeoutSeconds,
        IReadOnlyDictionary<string, string>? headers = null,
        float stallSeconds = DefaultStallSeconds)
    {
        var limits = new Limits(maxBytes, Limit(timeoutSeconds), Limit(stallSeconds));
        var fetch = Parse(url) is not { } uri ? Task.FromResult(WebResponse.Failure($"No host to ask for {url}"))
            : limits.Timeout == TimeSpan.Zero || limits.Stall == TimeSpan.Zero ? Task.FromResult(WebResponse.Failure(TimedOut))
            : Task.Run(() => Fetch(uri, limits, headers));
        await Wait.NextFrame;
        return await fetch;
    }

    /// <summary>Query escaping: a space is "+"; reserved, control and non-ASCII UTF-8 bytes are "%" and two lower-case digits.</summary>
    public static string Escape(string? text)
    {
        var escaped = new StringBuilder();
        foreach (var code in Encoding.UTF8.GetBytes(text ?? ""))
        {
            var letter = (char)code;
            if (letter is < ' ' or > '~' || Reserved.Contains(letter))
            {
                escaped.Append($"%{code:x2}");
            }
            else
            {
                escaped.Append(letter == ' ' ? '+' : letter);
            }
        }

        return escaped.ToString();
    }

    private static Uri? Parse(string url)
    {
        // An address that is already escaped is sent byte for byte; Uri would otherwise respell its escapes.
        var isEscaped = url.Contains('%') && !url.AsSpan().ContainsAnyExceptInRange('!', '~');
        var options = new UriCreationOptions { DangerousDisablePathAndQueryCanonicalization = isEscaped };
        return Uri.TryCreate(url, options, out var uri) && uri is { IsAbsoluteUri: true, Scheme: "http" or "https" } ? uri : null;
    }

    /// <summary>
    /// A limit in seconds as a timer can count it: one longer than the longest that a timer takes (about 24.8 days) is that long, as good
    /// as none; one of no time, less or not a number at all leaves no time, and the request times out at once.
    /// </summary>
    private static TimeSpan Limit(float seconds) =>
        seconds > 0 ? seconds < LongestLimit.TotalSeconds ? TimeSpan.FromSeconds(seconds) : LongestLimit : TimeSpan.Zero;

    private static async Task<WebResponse> Fetch(Uri uri, Limits limits, IReadOnlyDictionary<string, string>? headers)
    {
        using var deadline = new CancellationTokenSource(limits.Timeout);
        using var progress = CancellationTokenSource.CreateLinkedTokenSource(deadline.Token);
        progress.CancelAfter(limits.Stall);
        try
        {
            using var request = new HttpRequestMessage(HttpMethod.Get, uri);
            foreach (var (name, value) in headers ?? new Dictionary<string, string>())
            {
                if (!request.Headers.TryAddWithoutValidation(name, value))
                {
                    // Content-Type and its kin can only travel with a body, here an empty one.
                    (request.Content ??= new ByteArrayContent([])).Headers.TryAddWithoutValidation(name, value);
                }
            }

            var isLocal = uri.IsLoopback || uri.Host.EndsWith(".localhost", StringComparison.Ordinal);

            // Only the head is awaited: the body is read here, within its bound.
            var client = isLocal ? Clients.Local : Clients.Remote;
            using var response = await client.SendAsync(request, HttpCompletionOption.ResponseHeadersRead, progress.Token);
            if (!response.IsSuccessStatusCode)
            {
                return WebResponse.Failure($"HTTP {(int)response.StatusCode} {response.ReasonPhrase}");
            }

            return await ReadBody(response.Content, limits, progress) is { } body
                ? new WebResponse(body, null)
                : TooLong(uri, limits.MaxBytes);
        }
        catch (OperationCanceledException)
        {
            return WebResponse.Failure(deadline.IsCancellationRequested
                ? TimedOut
                : $"Nothing arrived for {limits.Stall.TotalSeconds:0.#} s");
        }
        catch (Exception error) when (error is HttpRequestException or IOException or InvalidOperationException or FormatException)
        {
            return WebResponse.Failure(error.Message);
        }
    }

    /// <summary>
    /// The body, or null once it proves longer than the bound, whether by its stated length or by what has arrived. Memory is taken as
    /// the bytes come, never for a stated length alone; an answer of its stated length fills its buffer exactly and is not copied.
    /// </summary>
    private static async Task<byte[]?> ReadBody(HttpContent content, Limits limits, CancellationTokenSource progress)
    {
        var stated = content.Headers.ContentLength;
        if (stated > limits.MaxBytes)
        {
            return null;
        }

        var most = Math.Min(Math.Min(stated ?? limits.MaxBytes, limits.MaxBytes), Array.MaxLength);
        await using var stream = await content.ReadAsStreamAsync(progress.Token);
        var body = new byte[Math.Min(ReadBlock, most)];
        var length = 0;
        while (true)
        {
            if (length == body.Length)
            {
                if (length >= most)
                {
                    // Full: the answer ends here, or it is longer than it may be.
                    return await stream.ReadAsync(new byte[1], progress.Token) == 0 ? body : null;
                }

                Array.Resize(ref body, (int)Math.Min(Math.Max((long)body.Length * 2, ReadBlock), most));
            }

            var read = await stream.ReadAsync(body.AsMemory(length), progress.Token);
            if (read == 0)
            {
                return length == body.Length ? body : body[..length];
            }

            length += read;
            progress.CancelAfter(limits.Stall);
        }
    }

    private static WebResponse TooLong(Uri uri, long maxBytes)
    {
        var error = $"The answer from {uri.Authority} is longer than {maxBytes} bytes";
        if (Overlong.TryAdd(uri.Authority, true))
        {
            Log.Warning(error + "; such requests fail.");
        }

        return WebResponse.Failure(error);
    }

    private readonly record struct Limits(long MaxBytes, TimeSpan Timeout, TimeSpan Stall);

    [ProcessCache]
    private static class Clients
    {
        public static readonly HttpClient Remote = new() { Timeout = Timeout.InfiniteTimeSpan };

        /// <summary>Every name under "localhost" is this machine (RFC 6761), though not every resolver knows it.</summary>
        public static readonly HttpClient Local = new(new SocketsHttpHandler { UseProxy = false, ConnectCallback = ConnectToLoopback })
        {
            Timeout = Timeout.InfiniteTimeSpan,
        };

        private static async ValueTask<Stream> ConnectToLoopback(SocketsHttpConnectionContext context, CancellationToken cancel)
        {
            var target = context.DnsEndPoint;
            var socket = new Socket(SocketType.Stream, ProtocolType.Tcp) { NoDelay = true };
            try
            {
                await socket.ConnectAsync(IPAddress.TryParse(target.Host, out _) ? target.Host : "localhost", target.Port, cancel);
                return new NetworkStream(socket, ownsSocket: true);
            }
            catch
            {
                socket.Dispose();
                throw;
            }
        }
    }
}
