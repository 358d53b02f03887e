/*
 * Tells that no match was found, in the text for "MatchNotFound".
 */
namespace Tarnwick.Keldrun;

public sealed class ModelItem_Message_MatchNotFound() : ModelItem_Message_Match("MatchNotFound");
