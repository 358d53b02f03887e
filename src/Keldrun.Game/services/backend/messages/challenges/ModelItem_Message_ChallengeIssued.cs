/*
 * Tells that a challenge was issued, under its own icon.
 */
namespace Tarnwick.Keldrun;

public sealed class ModelItem_Message_ChallengeIssued() : ModelItem_Message_Challenge("ChallengeIssued");
