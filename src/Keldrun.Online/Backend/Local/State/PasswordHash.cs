using System.Security.Cryptography;

namespace Keldrun.Online.Backend.Local;

/// <summary>All that is kept of a password: a salted PBKDF2 hash, slow enough to make guessing dear.</summary>
internal sealed record PasswordHash(byte[] Salt, int Iterations, byte[] Hash)
{
    private const int CurrentIterations = 210_000;
    private const int SaltBytes = 16;
    private const int HashBytes = 32;

    public static PasswordHash Of(string password)
    {
        byte[] salt = RandomNumberGenerator.GetBytes(SaltBytes);
        return new PasswordHash(salt, CurrentIterations, Derive(password, salt, CurrentIterations));
    }

    public bool Matches(string password) =>
        Iterations > 0 && CryptographicOperations.FixedTimeEquals(Hash, Derive(password, Salt, Iterations));

    private static byte[] Derive(string password, byte[] salt, int iterations) =>
        Rfc2898DeriveBytes.Pbkdf2(password, salt, iterations, HashAlgorithmName.SHA512, HashBytes);
}
