namespace Keldrun.Baker.Ground;

/// <summary>The light of a picture. It stays faint, because buildings and soldiers are not tinted with it.</summary>
internal enum Weather
{
    Noon,
    Morning,
    Evening,
    Overcast,
}
