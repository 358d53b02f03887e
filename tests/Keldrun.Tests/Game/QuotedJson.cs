using Keldrun.Online;

namespace Keldrun.Tests.Game;

/// <summary>JSON that is written with ' for ", to spare the tests their escapes.</summary>
internal static class QuotedJson
{
    public static ServiceData Data(string json) => ServiceData.Parse(json.Replace('\'', '"'));
}
