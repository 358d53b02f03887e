/*
 * Tells that a challenge was accepted, under the shared challenge icon.
 */
namespace Tarnwick.Keldrun;

public sealed class ModelItem_Message_ChallengeAccepted() : ModelItem_Message_Challenge("ChallengeAccepted", hasOwnIcon: false);
