namespace Tarnwick.Keldrun;

/// <summary>The campaign scene's screens, from the back to the front.</summary>
public static class CampaignScene
{
    public static void Build(SceneObject scene)
    {
        var map = MapLayout.Build(scene);
        var menu = Campaign.MenuLayout.Build(scene);
        Theme.BlurOver(map.Owner, foremost: menu.Owner);
        AuthorsLayout.Build(scene);
        AwardsLayout.Build(scene);
        HeroesLayout.Build(scene);
        NotesLayout.Build(scene);
        OptionsLayout.Build(scene, withAuthors: true);
        ProfileLayout.Build(scene);
        SlotsLayout.Build(scene);
        MessagesLayout.Build(scene);
        ChallengesLayout.Build(scene);
        FriendsLayout.Build(scene);
        LeaderboardLayout.BuildForMission(scene);
        LeaderboardLayout.BuildForCampaign(scene);
        DialogBoxLayout.Build(scene);
        MessageBoxLayout.Build(scene, MessageBoxLayout.OverMissionLine);
        StandInLayout.Build(scene);
        Theme.FadeIn(scene);

        // Last, so that every widget exists when it binds the screens.
        scene.AddChild("Context").Add<ContextView_Campaign>();
    }
}
