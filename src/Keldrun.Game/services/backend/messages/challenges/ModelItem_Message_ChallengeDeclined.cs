/*
 * Tells that a challenge was declined, under the shared challenge icon.
 */
namespace Tarnwick.Keldrun;

public sealed class ModelItem_Message_ChallengeDeclined() : ModelItem_Message_Challenge("ChallengeDeclined", hasOwnIcon: false);
