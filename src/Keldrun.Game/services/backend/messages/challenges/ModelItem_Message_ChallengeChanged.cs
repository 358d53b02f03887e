/*
 * Tells that a challenge has changed, under its own icon.
 */
namespace Tarnwick.Keldrun;

public sealed class ModelItem_Message_ChallengeChanged() : ModelItem_Message_Challenge("ChallengeChanged");
