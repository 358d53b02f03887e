/*
 * Rank change news whose texts are chosen by the kind "GlobalRankChanged".
 */
namespace Tarnwick.Keldrun;

public sealed class ModelItem_Message_GlobalRankChanged() : ModelItem_Message_RankChanged("GlobalRankChanged");
