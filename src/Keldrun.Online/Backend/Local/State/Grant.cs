namespace Keldrun.Online.Backend.Local;

internal sealed record Grant(int Coins, int Stars);
