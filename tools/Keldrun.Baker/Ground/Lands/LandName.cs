namespace Keldrun.Baker.Ground;

/// <summary>The six lands, in the order of the campaign.</summary>
internal enum LandName
{
    Meadow,
    Autumn,
    Marsh,
    Desert,
    Snow,
    Volcano,
}
