namespace Keldrun.Desktop;

/// <summary>A rectangle of pixels in a framebuffer, from its lower left corner.</summary>
/// <param name="TopRowFirst">It will be read as a texture, so it is drawn upside down.</param>
internal readonly record struct Surface(uint Framebuffer, int X, int Y, int Width, int Height, bool TopRowFirst = false);
