using System.Security.Cryptography;

namespace Keldrun.Online.Backend.Local;

/// <summary>
/// Lets the backend check a token with the stand-in that handed it out. Tokens last for a run and are never stored.
/// </summary>
internal sealed class TokenIssuer
{
    private const int TokenLength = 32;

    private readonly Dictionary<(string Service, string Token), Identity> issued = [];

    /// <param name="service">An <see cref="ExternalAccount"/> code.</param>
    public string Issue(string service, Identity identity)
    {
        string token = RandomNumberGenerator.GetHexString(TokenLength, lowercase: true);
        issued[(service, token)] = identity;
        return token;
    }

    public Identity? Verify(string service, string? token) => token is null ? null : issued.GetValueOrDefault((service, token));
}
