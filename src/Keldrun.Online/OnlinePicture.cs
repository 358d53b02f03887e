namespace Keldrun.Online;

/// <summary>A decoded picture: four bytes a pixel (red, green, blue, alpha), top row first.</summary>
public sealed record OnlinePicture(int Width, int Height, byte[] Pixels);
