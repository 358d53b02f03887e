using Keldrun.Online.Pictures;

namespace Tarnwick.Keldrun;

/// <summary>One Facebook user's picture on its way. Disposing it gives the request up.</summary>
public sealed class PortraitDownload : IDisposable
{
    public const string EndpointSetting = "facebookGraphUrl";

    private const int TextureSize = 128;

    private readonly CancellationTokenSource cancellation = new();
    private readonly Task<byte[]?> file;

    private PortraitDownload(IPictureSource source, Uri address) => file = source.FetchAsync(address, cancellation.Token);

    public bool IsDone => file.IsCompleted;

    /// <returns>Null when there is nothing to ask for: no id, no endpoint, or a run that was given no source.</returns>
    public static PortraitDownload? Start(string? facebookID) =>
        Run.Existing<IPictureSource>() is { } source && AddressOf(facebookID) is { } address ? new(source, address) : null;

    /// <returns>Null unless a sound picture has arrived. The caller disposes it.</returns>
    public BitmapTexture? ToTexture() =>
        file is { IsCompletedSuccessfully: true, Result: { } bytes }
            ? ServicePictures.Decode(bytes)?.ToTexture(TextureSize)
            : null;

    public void Dispose()
    {
        cancellation.Cancel();
        cancellation.Dispose();
    }

    private static Uri? AddressOf(string? facebookID)
    {
        // Escaping leaves dots as they are, and these two would be read as steps along the path.
        if (facebookID is null or "" or "." or "..")
            return null;

        string endpoint = Settings.Text(EndpointSetting).TrimEnd('/');
        string text = $"{endpoint}/{Uri.EscapeDataString(facebookID)}/picture?width=200&height=200";
        return Uri.TryCreate(endpoint, UriKind.Absolute, out var root) && root.Scheme is "http" or "https"
            && Uri.TryCreate(text, UriKind.Absolute, out var address) ? address : null;
    }
}
