/*
 * Tells that a challenge was won, under its own icon.
 */
namespace Tarnwick.Keldrun;

public sealed class ModelItem_Message_ChallengeWon() : ModelItem_Message_Challenge("ChallengeWon");
