namespace Tarnwick.Keldrun;

/// <summary>A nine-slice sprite, and how far its shadow reaches beyond the frame itself.</summary>
public sealed record FrameStyle(string SpriteName, Vector2 Margin)
{
    /// <summary>Parchment in a timber frame with brass corners; at least 200 units each way.</summary>
    public static readonly FrameStyle Window = new("Frame_Window", new Vector2(20f));

    /// <summary>The same frame around dark hide.</summary>
    public static readonly FrameStyle DarkWindow = Window with { SpriteName = "Frame_WindowDark" };

    /// <summary>Dark hide with a thin brass rim, for what lies over the field or the map.</summary>
    public static readonly FrameStyle Panel = Small("Frame_Panel");

    /// <summary>A plank with a brass edge. Texts with colour codes need a dark ground like this.</summary>
    public static readonly FrameStyle DarkRow = Small("Frame_RowDark");

    /// <summary>Blue cloth with a gold edge: what is chosen, or the player's own row.</summary>
    public static readonly FrameStyle LitRow = Small("Frame_RowLit");

    /// <summary>A dark pill for an amount or a time.</summary>
    public static readonly FrameStyle Chip = Small("Frame_Chip");

    /// <summary>A hollow brass frame.</summary>
    public static readonly FrameStyle Picture = Small("Frame_Picture");

    /// <summary>A hollow in wood or hide.</summary>
    public static readonly FrameStyle Well = Small("Frame_Well");

    /// <summary>A hollow in parchment.</summary>
    public static readonly FrameStyle LightWell = Small("Frame_WellLight");

    /// <summary>Timber between two brass rails, without ends: it runs from one side of the screen to the other.</summary>
    public static readonly FrameStyle Beam = new("Frame_Beam", new Vector2(0f, 12f));

    private static FrameStyle Small(string spriteName) => new(spriteName, new Vector2(6f));
}
