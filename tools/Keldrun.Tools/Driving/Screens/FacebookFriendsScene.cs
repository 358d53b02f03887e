using Tarnwick.Keldrun;

namespace Keldrun.Tools.Driving;

/// <summary>A scene for the Facebook friends screen, which none of the game's own scenes has.</summary>
public static class FacebookFriendsScene
{
    public static void Build(SceneObject root)
    {
        Command_SwitchLayout.Instance.mainLayout = Layout_Name.Campaign_Map;
        root.AddChild("Ground")
            .Add(new Picture { Texture = Resources.LoadTexture("Textures/Level_001"), Size = new Vector2(1280f) });
        root.AddChild("Blur").Add<Blur>();
        FriendsLayout.BuildForFacebook(root).Owner.Add<MediatorPanel_FriendsFB>();
        root.AddChild("Context").Add<ContextView_Common>();
    }
}
