/*
 * Tells that a challenge was withdrawn, under the shared challenge icon.
 */
namespace Tarnwick.Keldrun;

public sealed class ModelItem_Message_ChallengeWithdrawn() : ModelItem_Message_Challenge("ChallengeWithdrawn", hasOwnIcon: false);
