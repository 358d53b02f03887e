using System.Text.RegularExpressions;
using Tarnwick.Keldrun;

namespace Keldrun.Tools.Checks;

/// <summary>
/// The UI atlas has every sprite that the game's code names. A missing one would only show as a gap on some screen.
/// </summary>
public sealed partial class SpriteNamesCheck : ICheck
{
    private const int Difficulties = 5;

    // Texts begin with "Field_" too, so these cannot be told by their prefix.
    private static readonly string[] FieldMarks = ["Ring", "Target", "Barred", "Wave", "Dot", "Plate", "PlateLight"];

    public string Name => "sprite-names";

    public void Inspect(Findings findings)
    {
        var spelledOut = CodeLiterals.NamesIn(typeof(Theme).Assembly).Where(text => SpriteName().IsMatch(text));
        findings.RequireSprites("the game's code", Sprite.DefaultAtlas, spelledOut.Concat(PutTogether()));
    }

    // A text that ends in an underscore is only the beginning of a name.
    [GeneratedRegex(@"^((Badge|Bar|BorderIn|Button|Currency|Frame|Icon|MapPointer|Ornament|Particle|Ribbon|UI)_"
        + @"|Flag-|IconService-)[\w@-]*[^_]$")]
    private static partial Regex SpriteName();

    private static IEnumerable<string> PutTogether() =>
    [
        .. FieldMarks.Select(mark => $"Field_{mark}"),
        .. Enum.GetNames<ModelItem_Mission.Difficulty>().Select(difficulty => $"Icon_Difficulty_{difficulty}"),
        .. Enum.GetNames<RibbonColor>().Select(color => $"Ribbon_{color}"),
        .. Enum.GetNames<Model_Wallet.Currency>().Select(currency => $"Currency_{currency}"),
        .. Enumerable.Range(1, Difficulties)
            .SelectMany(step => new[] { $"MapPointer_Difficulty_{step}", $"Icon_White_Difficulty_{step}" }),
        .. from shape in new[] { "Button", "Round" }
           from color in Enum.GetNames<ButtonColor>()
           from state in new[] { $"{color}_Normal", $"{color}_Hover", $"{color}_Pressed", "Disabled" }
           select $"Frame_{shape}_{state}",
    ];
}
