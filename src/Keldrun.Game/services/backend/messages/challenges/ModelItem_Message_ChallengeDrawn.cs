/*
 * Tells that a challenge ended in a draw, under its own icon.
 */
namespace Tarnwick.Keldrun;

public sealed class ModelItem_Message_ChallengeDrawn() : ModelItem_Message_Challenge("ChallengeDrawn");
