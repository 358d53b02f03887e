/*
 * Tells the player of an earned achievement: FromJSON reads its short code after the base fields,
 * and the description looks up the award's title under "Award_Header_" plus that code.
 */
using Tarnwick.Vesk;

namespace Tarnwick.Keldrun;

public sealed class ModelItem_Message_AchievementEarned : ModelItem_Message
{
    public string achievementShortCode = "";

    public override string headerText => Texts.Format("Message_Header_AchievementEarned");

    public override string descriptionText =>
        Texts.Format("Message_Description_AchievementEarned", Texts.Get("Award_Header_" + achievementShortCode));

    public override string iconName => "Icon_Yellow_Message_AchievementEarned";

    public override void FromJSON(VeskJSON jo)
    {
        base.FromJSON(jo);
        jo.Read("achievementShortCode", ref achievementShortCode);
    }
}
