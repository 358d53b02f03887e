/*
 * Takes the place of analytics, sign-in and link creation with members that do nothing, so events
 * of every parameter type are dropped and no call changes the identity.
 */
namespace Tarnwick.Vesk;

public sealed class Service_FirebaseFake : IService_Firebase
{
    public override string UserName => IdleService.Undefined;
    public override string UserID => IdleService.Undefined;
    public override Texture? UserImage => null;
    public override string Token => "";

    public override void Initialize() { }
    public override void Authenticate() { }
    public override void LogEvent(string nameEvent) { }
    public override void LogEvent(string nameEvent, string parameterName, int parameterValue) { }
    public override void LogEvent(string nameEvent, string parameterName, long parameterValue) { }
    public override void LogEvent(string nameEvent, string parameterName, double parameterValue) { }
    public override void LogEvent(string nameEvent, string parameterName, string parameterValue) { }
    /// <summary>
    /// No link is built; the caller gets null and must check for it.
    /// </summary>
    public override Uri? CreateAndDisplayLongLink() => null;
    /// <summary>
    /// Nothing is started or displayed, and the call returns at once.
    /// </summary>
    public override void CreateAndDisplayShortLinkAsync() { }
    public override void CreateAndDisplayUnguessableShortLinkAsync() { }
}
