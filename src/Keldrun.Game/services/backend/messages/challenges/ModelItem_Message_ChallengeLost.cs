/*
 * Tells that a challenge was lost, under its own icon.
 */
namespace Tarnwick.Keldrun;

public sealed class ModelItem_Message_ChallengeLost() : ModelItem_Message_Challenge("ChallengeLost");
