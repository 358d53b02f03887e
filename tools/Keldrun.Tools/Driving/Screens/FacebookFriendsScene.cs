using Tarnwick.Keldrun;

namespace Keldrun.Tools.Driving;

/// <summary>A scene for the Facebook friends screen, which none of the game's own scenes has.</summary>
public static class FacebookFriendsScene
{
    public static void Build(SceneObject root)
    {
        Command_SwitchLayout.Instance.mainLayout = Layout_Name.Campaign_Map;
        Backdrops.AddBlurredGround(root);
        FriendsLayout.BuildForFacebook(root).Owner.Add<MediatorPanel_FriendsFB>();
        root.AddChild("Context").Add<ContextView_Common>();
    }
}
