namespace Keldrun.Online.Facebook;

public sealed record FacebookToken(string UserId, string Text)
{
    public override string ToString() => $"Token of {UserId}";
}
