namespace Keldrun.Baker.Ground;

/// <summary>A stretch of one cover.</summary>
/// <param name="Along">Its course, each knot with the radius there as Z. One knot makes a round patch.</param>
internal sealed record Feature(Cover Cover, Vector3[] Along);
