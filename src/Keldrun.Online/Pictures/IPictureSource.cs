namespace Keldrun.Online.Pictures;

/// <summary>Fetches picture files, such as the portraits of other players.</summary>
public interface IPictureSource
{
    /// <summary>The task may end on any thread, and always ends with a result.</summary>
    /// <returns>The file, not yet decoded. Null when it could not be had, or when the caller gave up.</returns>
    Task<byte[]?> FetchAsync(Uri address, CancellationToken cancellation);
}
