/*
 * Tells that a match was found, in the text for "MatchFound".
 */
namespace Tarnwick.Keldrun;

public sealed class ModelItem_Message_MatchFound() : ModelItem_Message_Match("MatchFound");
