namespace Keldrun.Online.Pictures;

/// <summary>Fetches by HTTP GET, and gives up on a server that is too slow or sends too much.</summary>
/// <param name="timeLimit">For the whole download, from the first connection to the last byte.</param>
public sealed class HttpPictureSource(TimeSpan timeLimit) : IPictureSource, IDisposable
{
    public const int MaxBytes = 1 << 20;

    // Portraits are usually served from another host, by way of a redirection.
    private const int MaxRedirections = 3;

    // Most runs never ask for a picture.
    private readonly Lazy<HttpClient> client = new(() =>
        new HttpClient(new SocketsHttpHandler { MaxAutomaticRedirections = MaxRedirections, UseCookies = false })
        {
            Timeout = timeLimit,
            MaxResponseContentBufferSize = MaxBytes,
        });

    public async Task<byte[]?> FetchAsync(Uri address, CancellationToken cancellation)
    {
        try
        {
            // The client's two limits cover the body only when it is the client that buffers it.
            using var response = await client.Value
                .GetAsync(address, HttpCompletionOption.ResponseContentRead, cancellation).ConfigureAwait(false);
            return response.IsSuccessStatusCode
                ? await response.Content.ReadAsByteArrayAsync(cancellation).ConfigureAwait(false)
                : null;
        }
        catch (Exception fault)
            when (fault is HttpRequestException or IOException or OperationCanceledException or UriFormatException)
        {
            return null;
        }
    }

    public void Dispose()
    {
        if (client.IsValueCreated)
            client.Value.Dispose();
    }
}
