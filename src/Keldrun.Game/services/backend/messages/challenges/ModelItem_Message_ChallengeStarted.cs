/*
 * Tells that a challenge has started, under its own icon.
 */
namespace Tarnwick.Keldrun;

public sealed class ModelItem_Message_ChallengeStarted() : ModelItem_Message_Challenge("ChallengeStarted");
