namespace Keldrun.Tools.Sheets;

/// <summary>One subject of the contact sheets. It may write several pictures.</summary>
public interface IContactSheet : INamed
{
    /// <summary>Called in a fresh run, whose resources are the art to show.</summary>
    void Write(string folder);
}
