/*
 * Tells that a match was updated, in the text for "MatchUpdated".
 */
namespace Tarnwick.Keldrun;

public sealed class ModelItem_Message_MatchUpdated() : ModelItem_Message_Match("MatchUpdated");
