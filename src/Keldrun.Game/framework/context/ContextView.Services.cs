/*
 * Connects a scene to the platform and backend services. OnPrep calls SubscribeToServices after
 * OnInst has created the services, and OnFree calls UnsubscribeFromServices. A successful sign-in
 * to GameSparks, Game Center, Google Play Games or Amazon GameCircle leads to ReportAwards, which
 * sends award progress under the identifiers of that service. GameSparks also exchanges saved
 * values, through VeskPrefs.Field. The handlers are virtual, and an override that leaves out the
 * base call drops this work.
 */
namespace Tarnwick.Vesk;

public abstract partial class ContextView<TCONTEXTVIEW>
{
    protected virtual void OnInitializedAppServices(bool result) { }

    protected virtual void OnInitializedGameSparks(bool result, bool hasLogged) { }

    protected virtual void OnAuthenticatedGameSparks(bool result)
    {
        if (!result)
            return;

        var backend = IService_GameSparks.instance;
        // Signing in sends the lists with clear: false, whereas Update sends the buffers once
        // every 30 frames with clear: true.
        backend.PlayerPrefsSync(
            VeskPrefs.Field.maxValueList, VeskPrefs.Field.minValueList, VeskPrefs.Field.setValueList, clear: false);
        ReportAwards(award => award.GSID, backend.AchievementsReportProgress);
    }

    protected virtual void OnSyncedPlayerPrefsGameSparks(Dictionary<string, object> prefs) => VeskPrefs.Field.Sync(prefs);

    protected virtual void OnRecvedPlayerPrefsGameSparks(Dictionary<string, object> prefs) => VeskPrefs.Field.Recv(prefs);

    protected virtual void OnInitializedGameCenter(bool result, bool hasLogged) { }

    protected virtual void OnAuthenticatedGameCenter(bool result)
    {
        // IncCounter reports gains to GameSparks and Google Play Games as they happen, but not to
        // Game Center or Amazon GameCircle, which are told in their sign-in handlers.
        if (result)
            ReportAwards(award => award.GCID, IService_GameCenter.instance.ReportProgress);
    }

    protected virtual void OnInitializedGooglePlayGames(bool result, bool hasLogged) { }

    protected virtual void OnAuthenticatedGooglePlayGames(bool result)
    {
        if (result)
            ReportAwards(award => award.GYID, IService_GooglePlayGames.instance.ReportProgress);
    }

    protected virtual void OnInitializedAmazonGameCircle(bool result, bool hasLogged) { }

    protected virtual void OnAuthenticatedAmazonGameCircle(bool result)
    {
        if (result)
            ReportAwards(award => award.AMID, IService_AmazonGameCircle.instance.ReportProgress);
    }

    protected virtual void OnInitializedFacebook(bool result, bool hasLogged) { }

    protected virtual void OnAuthenticatedFacebook(bool result) { }

    protected virtual void OnInitializedKongregate(bool result, bool hasLogged) { }

    protected virtual void OnAuthenticatedKongregate(bool result) { }

    /// <summary>Tells a service that has just signed in of the progress made without it.</summary>
    private static void ReportAwards(Func<ModelItem_Award, string> identifier, Action<string, double> report)
    {
        // The percentage is of the level 5 target, cut to a whole number: against a target of 200,
        // a counter of 1 gives 0 and is skipped, while 30 gives 15 and is sent. It is the total
        // and not the gain, so repeating it at each sign-in adds nothing up.
        foreach (var award in ModelHost_Awards.instance.valueCollection.Where(award => award.awardPercentCompleted > 0))
            report(identifier(award), award.awardPercentCompleted);
    }

    /// <summary>
    /// The delegates call the most derived override, so a subclass changes a reaction by overriding
    /// the handler and must not subscribe it again, or it would run twice.
    /// </summary>
    private void SubscribeToServices()
    {
        IService_AppServices.instance.onInitialized += OnInitializedAppServices;
        IService_GameSparks.instance.onInitialized += OnInitializedGameSparks;
        IService_GameSparks.instance.onAuthenticated += OnAuthenticatedGameSparks;
        IService_GameSparks.instance.onSyncedPlayerPrefs += OnSyncedPlayerPrefsGameSparks;
        IService_GameSparks.instance.onRecvedPlayerPrefs += OnRecvedPlayerPrefsGameSparks;
        IService_Facebook.instance.onInitialized += OnInitializedFacebook;
        IService_Facebook.instance.onAuthenticated += OnAuthenticatedFacebook;
        IService_GameCenter.instance.onInitialized += OnInitializedGameCenter;
        IService_GameCenter.instance.onAuthenticated += OnAuthenticatedGameCenter;
        IService_AmazonGameCircle.instance.onInitialized += OnInitializedAmazonGameCircle;
        IService_AmazonGameCircle.instance.onAuthenticated += OnAuthenticatedAmazonGameCircle;
        IService_GooglePlayGames.instance.onInitialized += OnInitializedGooglePlayGames;
        IService_GooglePlayGames.instance.onAuthenticated += OnAuthenticatedGooglePlayGames;
    }

    /// <summary>
    /// The services outlive the scene. A handler left attached would keep the destroyed view in
    /// memory and run beside the next scene's, reporting the awards twice. A subscription added
    /// above therefore needs its counterpart here.
    /// </summary>
    private void UnsubscribeFromServices()
    {
        IService_AppServices.instance.onInitialized -= OnInitializedAppServices;
        IService_GameSparks.instance.onInitialized -= OnInitializedGameSparks;
        IService_GameSparks.instance.onAuthenticated -= OnAuthenticatedGameSparks;
        IService_GameSparks.instance.onSyncedPlayerPrefs -= OnSyncedPlayerPrefsGameSparks;
        IService_GameSparks.instance.onRecvedPlayerPrefs -= OnRecvedPlayerPrefsGameSparks;
        IService_Facebook.instance.onInitialized -= OnInitializedFacebook;
        IService_Facebook.instance.onAuthenticated -= OnAuthenticatedFacebook;
        IService_GameCenter.instance.onInitialized -= OnInitializedGameCenter;
        IService_GameCenter.instance.onAuthenticated -= OnAuthenticatedGameCenter;
        IService_AmazonGameCircle.instance.onInitialized -= OnInitializedAmazonGameCircle;
        IService_AmazonGameCircle.instance.onAuthenticated -= OnAuthenticatedAmazonGameCircle;
        IService_GooglePlayGames.instance.onInitialized -= OnInitializedGooglePlayGames;
        IService_GooglePlayGames.instance.onAuthenticated -= OnAuthenticatedGooglePlayGames;
    }
}
