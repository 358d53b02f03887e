/*
 * Answers for a social account that is never connected: its identity is constant, and its calls
 * return without doing anything.
 */
namespace Tarnwick.Vesk;

public sealed class Service_FacebookFake : IService_Facebook
{
    public override string userName => IdleService.Undefined;
    public override string userID => IdleService.Undefined;
    public override Texture? userImage => null;
    public override string tpi => IdleService.Undefined;
    public override string token => IdleService.Undefined;

    public override void Initialize(string appId, string clientToken) { }
    public override void Authenticate() { }
    public override void FriendsInvite() { }
    /// <summary>
    /// Neither callback is called, so a caller gets no friends and no failure.
    /// </summary>
    public override void FriendsGetList(Action<Dictionary<string, ModelItem_FacebookFriend>>? onSuccessed, Action? onFailed) { }
}
