using System.Reflection.Metadata;
using System.Reflection.Metadata.Ecma335;
using System.Reflection.PortableExecutable;
using System.Text.RegularExpressions;
using Tarnwick.Keldrun;

namespace Keldrun.Tools.Checks;

/// <summary>
/// The UI atlas has every sprite that the game's code names. A missing one would only show as a gap on some screen.
/// </summary>
public sealed partial class SpriteNamesCheck : ICheck
{
    private const int Difficulties = 5;

    public string Name => "sprite-names";

    public void Inspect(Findings findings)
    {
        var game = typeof(Theme).Assembly;
        var spelledOut = TextsOf(game.Location).Where(text => SpriteName().IsMatch(text))
            .Except(game.GetTypes().Select(type => type.Name));
        findings.RequireSprites("the game's code", Findings.UiAtlas, spelledOut.Concat(PutTogether()));
    }

    // A text that ends in an underscore is only the beginning of a name.
    [GeneratedRegex(@"^((Badge|Bar|BorderIn|Button|Currency|Frame|Icon|MapPointer|Ornament|Particle|Ribbon|UI)_"
        + @"|Flag-|IconService-)[\w@-]*[^_]$")]
    private static partial Regex SpriteName();

    private static IEnumerable<string> PutTogether() =>
    [
        .. Enum.GetNames<RibbonColor>().Select(color => $"Ribbon_{color}"),
        .. Enum.GetNames<Model_Wallet.Currency>().Select(currency => $"Currency_{currency}"),
        .. Enumerable.Range(1, Difficulties)
            .SelectMany(step => new[] { $"MapPointer_Difficulty_{step}", $"Icon_White_Difficulty_{step}" }),
        .. from shape in new[] { "Button", "Round" }
           from color in Enum.GetNames<ButtonColor>()
           from state in new[] { $"{color}_Normal", $"{color}_Hover", $"{color}_Pressed", "Disabled" }
           select $"Frame_{shape}_{state}",
    ];

    /// <summary>Every text literal of an assembly.</summary>
    private static List<string> TextsOf(string assemblyFile)
    {
        using var file = new PEReader(File.OpenRead(assemblyFile));
        var metadata = file.GetMetadataReader();
        var texts = new List<string>();
        for (var handle = MetadataTokens.UserStringHandle(1); !handle.IsNil; handle = metadata.GetNextHandle(handle))
            texts.Add(metadata.GetUserString(handle));
        return texts;
    }
}
