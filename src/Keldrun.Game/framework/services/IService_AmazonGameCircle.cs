/*
 * Adds an access token to the sign-in, achievements and leaderboard that the store platforms
 * share, with Service_AmazonGameCircleFake serving when the run provides nothing else.
 */
namespace Tarnwick.Vesk;

public abstract class IService_AmazonGameCircle : IService_GamePlatform
{
    public static IService_AmazonGameCircle instance =>
        Run.Singleton<IService_AmazonGameCircle>(static () => new Service_AmazonGameCircleFake());

    public static IService_AmazonGameCircle Instantiate() => instance;

    public abstract string accessToken { get; }
}
