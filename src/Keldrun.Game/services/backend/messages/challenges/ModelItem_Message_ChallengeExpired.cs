/*
 * Tells that a challenge has expired, under its own icon.
 */
namespace Tarnwick.Keldrun;

public sealed class ModelItem_Message_ChallengeExpired() : ModelItem_Message_Challenge("ChallengeExpired");
