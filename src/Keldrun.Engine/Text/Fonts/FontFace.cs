namespace Keldrun.Engine;

/// <summary>The faces that text is set in. Each falls back to the Arabic, Chinese, Japanese and Korean fonts.</summary>
public enum FontFace
{
    /// <summary>For running text.</summary>
    Text,

    /// <summary>The text face in bold, for captions and numbers.</summary>
    Bold,

    /// <summary>A heavy serif, for titles.</summary>
    Display,
}
