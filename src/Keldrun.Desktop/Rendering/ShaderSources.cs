/*
 * Holds the GLSL for two families of programs, without the version line, which Shader puts in
 * front. BatchVertex places vertices by a view and passes on the coordinates and tint that the
 * plain, masked and shaped fragments read. WholeSurfaceVertex covers the viewport for the copy and
 * blur passes of ScreenBlur. Outputs and inputs are joined by name, so renaming one means renaming
 * it in both stages.
 */
namespace Keldrun.Desktop;

internal static class ShaderSources
{
    // Textures are stored top row first, and the engine's coordinates have y up.
    public const string BatchVertex = """
        layout(location = 0) in vec2 position;
        layout(location = 1) in vec2 firstUv;
        layout(location = 2) in vec2 secondUv;
        layout(location = 3) in vec4 color;
        uniform vec2 viewCenter, viewScale, maskScale;
        out vec2 mainUv, maskUv, shapeUv;
        out vec4 tint;
        void main() {
            gl_Position = vec4((position - viewCenter) * viewScale, 0.0, 1.0);
            mainUv = vec2(firstUv.x, 1.0 - firstUv.y);
            maskUv = (mainUv - 0.5) * maskScale + 0.5;
            shapeUv = vec2(secondUv.x, 1.0 - secondUv.y);
            tint = color;
        }
        """;

    /// <summary>
    /// The tint scales alpha along with the colour, so a tint of 0 in all four channels draws
    /// nothing visible under premultiplied blending.
    /// </summary>
    public const string PlainFragment = """
        uniform sampler2D picture;
        in vec2 mainUv;
        in vec4 tint;
        out vec4 result;
        void main() { result = texture(picture, mainUv) * tint; }
        """;

    // Apart from the next, because it covers the screen, and a software renderer pays dearly for every read.
    public const string MaskedFragment = """
        uniform sampler2D picture, mask;
        in vec2 mainUv, maskUv;
        in vec4 tint;
        out vec4 result;
        void main() { result = texture(picture, mainUv) * tint * texture(mask, maskUv).r; }
        """;

    /// <summary>
    /// The mask counts by its red and the shape by its alpha, and their product scales all four
    /// channels: 0.5 and 0.5 leave a quarter.
    /// </summary>
    public const string ShapedFragment = """
        uniform sampler2D picture, mask, shape;
        in vec2 mainUv, maskUv, shapeUv;
        in vec4 tint;
        out vec4 result;
        void main() { result = texture(picture, mainUv) * tint * (texture(mask, maskUv).r * texture(shape, shapeUv).a); }
        """;

    /// <summary>
    /// Needs no vertex attributes, only a strip of four vertices. Numbers 0 to 3 give uv (0,0),
    /// (1,0), (0,1) and (1,1), which become the corners from -1 to 1.
    /// </summary>
    public const string WholeSurfaceVertex = """
        out vec2 uv;
        void main() {
            uv = vec2(gl_VertexID & 1, gl_VertexID >> 1);
            gl_Position = vec4(uv * 2.0 - 1.0, 0.0, 1.0);
        }
        """;

    /// <summary>
    /// The picture's own alpha is ignored. Opacity scales colour and alpha alike, so the result is
    /// premultiplied: white at 0.25 comes out as 0.25 in all four channels.
    /// </summary>
    public const string CopyFragment = """
        uniform sampler2D picture;
        uniform float opacity;
        in vec2 uv;
        out vec4 result;
        void main() { result = vec4(texture(picture, uv).rgb, 1.0) * opacity; }
        """;

    // A nine-tap Gaussian in five reads: each read between two texels averages them.
    public const string BlurFragment = """
        uniform sampler2D picture;
        uniform vec2 texel;
        in vec2 uv;
        out vec4 result;
        void main() {
            result = texture(picture, uv) * 0.2270
                + (texture(picture, uv + texel * 1.3846) + texture(picture, uv - texel * 1.3846)) * 0.3162
                + (texture(picture, uv + texel * 3.2308) + texture(picture, uv - texel * 3.2308)) * 0.0703;
        }
        """;
}
