namespace Keldrun.Online.Facebook;

public sealed record FacebookResult(string Text = "", string? Error = null, bool Cancelled = false, OnlinePicture? Picture = null)
{
    public bool Failed => Cancelled || !string.IsNullOrEmpty(Error);

    public bool HasText => !Failed && Text.Length > 0;
}
