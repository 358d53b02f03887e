using Keldrun.Online;

namespace Tarnwick.Keldrun;

public sealed class ModelItem_Message_NewHighScore() : ModelItem_Message_Leaderboard("NewHighScore")
{
    public string youUserID = "";
    public string youUserName = "";
    public string youUserShortName = "";

    public override string iconName => "Icon_Yellow_Message_NewHighScore";

    internal override void Fill(ServiceData data)
    {
        base.Fill(data);
        (youUserID, youUserName, youUserShortName) = User(data.Object("you"));

        // The game's boards list friends only, so that is the rank to tell of.
        youRank = data.Object("rankDetails")?.Long("friendRank") ?? Missing;
    }
}
