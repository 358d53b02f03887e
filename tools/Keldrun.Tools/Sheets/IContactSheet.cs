namespace Keldrun.Tools.Sheets;

/// <summary>One subject of the contact sheets. It may write several pictures.</summary>
public interface IContactSheet
{
    string Name { get; }

    void Write(string assetFolder, string outputFolder);
}
