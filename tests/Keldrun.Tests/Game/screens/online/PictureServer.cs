/*
 * Accepts connections in the background from construction until disposal and serves one request on
 * each. ServeAsync reads the request, records its target, and lets the first path segment choose
 * status and body through Answer. Closing the connection marks the end of the body, so a
 * connection that stays open looks like a download without an end.
 */
using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;
using System.Text;
using SkiaSharp;

namespace Keldrun.Tests.Game.Screens.Online;

/// <summary>An HTTP server on loopback that answers as well or as badly as the first step of the path tells it to.</summary>
internal sealed class PictureServer : IDisposable
{
    /// <summary>
    /// Port 0 makes the system pick a free one, so servers can run side by side. Address can name
    /// it only after Start.
    /// </summary>
    private readonly TcpListener listener = new(IPAddress.Loopback, 0);
    private readonly CancellationTokenSource stopping = new();

    public PictureServer()
    {
        listener.Start();
        _ = Task.Run(AcceptAsync);
    }

    public string Address => $"http://{listener.LocalEndpoint}";

    /// <summary>The targets of the requests, as they were sent.</summary>
    public ConcurrentQueue<string> Requests { get; } = new();

    public void Dispose()
    {
        stopping.Cancel();
        listener.Dispose();
    }

    private static byte[] Png(int width, int height)
    {
        using var bitmap = new SKBitmap(width, height);
        bitmap.Erase(SKColors.Red);
        using var file = bitmap.Encode(SKEncodedImageFormat.Png, 100);
        return file.ToArray();
    }

    /// <summary>
    /// "missing" carries a good picture, so only its status can refuse it. "heavy" is a valid
    /// picture followed by 2 &lt;&lt; 20, or 2,097,152, zero bytes. "/elsewhere" and "stalling" get
    /// the default picture.
    /// </summary>
    private static (string Status, byte[] Body) Answer(string manner) => manner switch
    {
        "missing" => ("404 Not Found", Png(200, 200)),
        "moved" => ("302 Found\r\nLocation: /elsewhere", []),
        "circular" => ("302 Found\r\nLocation: /circular", []),
        "empty" => ("200 OK", []),
        "text" => ("200 OK", "<html>"u8.ToArray()),
        "cut" => ("200 OK", Png(200, 200)[..200]),
        "wide" => ("200 OK", Png(5000, 200)),
        "heavy" => ("200 OK", [.. Png(200, 200), .. new byte[2 << 20]]),
        _ => ("200 OK", Png(200, 200)),
    };

    private async Task AcceptAsync()
    {
        // The task is not awaited, so a stalled client does not hold up the next. Cancellation
        // ends the loop with an exception.
        while (true)
            _ = ServeAsync(await listener.AcceptTcpClientAsync(stopping.Token));
    }

    // No length is announced, so the client has to count for itself.
    private async Task ServeAsync(TcpClient client)
    {
        using var stream = new NetworkStream(client.Client, ownsSocket: true);
        using var reader = new StreamReader(stream);
        // "GET /text/picture HTTP/1.1" gives the target "/text/picture", whose piece after the
        // first slash is "text".
        string target = (await reader.ReadLineAsync())!.Split(' ')[1];
        while (await reader.ReadLineAsync() is { Length: > 0 })
        {
        }

        // Recorded before the answer goes out, so a client that has its answer finds its request
        // here.
        Requests.Enqueue(target);
        string manner = target.Split('/')[1];
        var (status, body) = Answer(manner);
        await stream.WriteAsync(Encoding.ASCII.GetBytes($"HTTP/1.1 {status}\r\nConnection: close\r\n\r\n"));
        await stream.WriteAsync(body);
        // The whole picture has been sent, but without a length or a close the client cannot know
        // that.
        if (manner == "stalling")
            await Task.Delay(Timeout.Infinite, stopping.Token);
    }
}
