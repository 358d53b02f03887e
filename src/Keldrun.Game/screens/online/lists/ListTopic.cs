namespace Tarnwick.Keldrun;

/// <summary>What a list says when it has few rows or none.</summary>
/// <param name="Hero">Whose figure stands beside the text.</param>
internal sealed record ListTopic(string HeaderKey, string TextKey, string Icon, string Hero);
