namespace Tarnwick.Keldrun;

/// <summary>What the notice of an empty list shows.</summary>
/// <param name="Hero">Whose figure stands beside the text.</param>
internal sealed record ListTopic(string HeaderKey, string TextKey, string Icon, string Hero);
