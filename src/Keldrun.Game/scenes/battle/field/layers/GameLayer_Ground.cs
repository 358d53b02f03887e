/*
 * Draws one texture as three quads: an upright middle, and a strip turned a quarter for each side
 * margin. The base class refills them every frame once Init has made the mesh. Setting
 * levelTexture has an effect only after Init, because loading needs the mesh view.
 */
namespace Tarnwick.Keldrun;

/// <summary>
/// The level's picture. It is square: the playing area, and above and below it the two margins lying on their sides.
/// </summary>
public sealed class GameLayer_Ground : GameLayer
{
    /// <summary>
    /// One scale gives both: 1024 units to the picture's side, so a margin of 128 by 768 takes
    /// 0.125 by 0.75.
    /// </summary>
    private const float Strip = 0.125f;
    private const float StripLength = 0.75f;

    public static readonly Rect PlayingArea = new(-512f, -384f, 1024f, 768f);
    public static readonly Rect PlayingAreaUv = new(0f, Strip, 1f, 1f - 2f * Strip);

    private static readonly Rect LeftMargin = new(-640f, -384f, 128f, 768f);
    private static readonly Rect RightMargin = LeftMargin with { X = 512f };

    public string levelTexture
    {
        set => LoadTexture(Material.MainSlot, TexturePath(value));
    }

    public static string TexturePath(string groundName) => "Textures/Level_" + groundName;

    protected override void Fill(Mesh quads)
    {
        AddMargin(quads, LeftMargin, stripTop: Strip);
        quads.AddQuad(PlayingArea, PlayingAreaUv, Color32.White);
        AddMargin(quads, RightMargin, stripTop: 1f);
    }

    /// <summary>
    /// V falls as X grows: from 0.125 to 0 on the left, from 1 to 0.875 on the right.
    /// </summary>
    private static void AddMargin(Mesh quads, in Rect area, float stripTop) => quads.AddQuad(
        Corner(area.Left, area.Bottom, 0f, stripTop),
        Corner(area.Left, area.Top, StripLength, stripTop),
        Corner(area.Right, area.Top, StripLength, stripTop - Strip),
        Corner(area.Right, area.Bottom, 0f, stripTop - Strip));

    private static Vertex Corner(float x, float y, float u, float v) =>
        new(new Vector2(x, y), new Vector2(u, v), default, Color32.White);
}
