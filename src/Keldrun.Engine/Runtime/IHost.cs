namespace Keldrun.Engine;

/// <summary>What the engine asks of the machine it runs on.</summary>
public interface IHost
{
    /// <summary>The English name of the player's language, such as "Ukrainian" or "ChineseSimplified".</summary>
    string SystemLanguage { get; }

    Reachability Reachability { get; }

    /// <summary>The display's dots per inch.</summary>
    float Dpi { get; }

    /// <summary>The date and time, <paramref name="runSeconds"/> into the run.</summary>
    DateTime UtcNow(double runSeconds);

    /// <summary>Shows a web page, or a file that ships with the game, outside the game.</summary>
    void Open(Uri address);
}
