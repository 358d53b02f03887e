/*
 * Rank change news with the kind "SocialRankChanged" and its own icon.
 */
namespace Tarnwick.Keldrun;

public sealed class ModelItem_Message_SocialRankChanged() : ModelItem_Message_RankChanged("SocialRankChanged")
{
    public override string iconName => "Icon_Yellow_Message_SocialRankChanged";
}
