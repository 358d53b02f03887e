namespace Tarnwick.Keldrun;

/// <summary>The campaign scene's screens, from the back to the front.</summary>
public static class CampaignScene
{
    public static void Build(SceneObject scene)
    {
        MapLayout.Build(scene);
        Campaign.MenuLayout.Build(scene);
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
        MessageBoxLayout.Build(scene);
        StandInLayout.Build(scene);
        Theme.FadeIn(scene);

        // Last, so that every widget exists when it binds the screens.
        scene.AddChild("Context").Add<ContextView_Campaign>();
    }
}
