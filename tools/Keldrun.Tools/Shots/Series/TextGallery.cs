/*
 * Builds two scenes by hand and photographs each: one card for every language, then a sheet of
 * font faces, sizes, alignments and markup. BuildScripts and BuildFeatures are handed to the game
 * as scene builders, and each fills the empty root it is given. Both draw on the same sentences
 * and get their labels from Title and Paragraph, so a change to either helper shows in both
 * pictures.
 */
using System.Globalization;

namespace Keldrun.Tools.Shots;

/// <summary>Every language in its script, and what a label can do with a text.</summary>
public sealed class TextGallery : IShotSeries
{
    private static readonly Color Parchment = Color.Hex(0xEADBB6);
    private static readonly Color Ink = Color.Hex(0x35230F);
    private static readonly Color Wood = Color.Hex(0x33231A);
    private static readonly Color Gold = Color.Hex(0xFFD873);
    private static readonly TextOutline Outline = new(Color.Hex(0x150C05), 2f);
    private static readonly TextShadow Shadow = new(Color.Black.WithAlpha(0.5f), new Vector2(0f, -2f));

    /// <summary>In the order of <see cref="Localization.KnownLanguages"/>.</summary>
    private static readonly string[] Sentences =
    [
        "Drag across your towns to select them, then release over a fort to attack it with {0} soldiers. Reward: {1}",
        "Ziehe über deine Städte, um sie auszuwählen, und greife die größte Festung mit {0} Soldaten an. Belohnung: {1}",
        "Проведите по своим городам, чтобы выбрать их, и атакуйте крепость: в отряде {0} воинов. Награда: {1}",
        "Faites glisser sur vos cités pour les sélectionner, puis attaquez le cœur du château avec {0} soldats. Gain : {1}",
        "拖过你的城镇以选中它们，然后在要塞上松开，派出{0}名士兵发起进攻。奖励：{1}",
        "町をドラッグして選択し、砦の上で離すと{0}人の兵士が攻撃を開始します。報酬：{1}",
        "Trascina sulle tue città per selezionarle, poi attacca il forte più vicino con {0} soldati. Ricompensa: {1}",
        "Przeciągnij po swoich miastach, aby je zaznaczyć, i wyślij {0} żołnierzy na twierdzę. Nagroda: {1}",
        "마을 위로 끌어서 선택한 다음 요새 위에서 놓으면 병사 {0}명이 공격을 시작합니다. 보상: {1}",
        "Sleep over je steden om ze te selecteren en val het vijandelijke fort aan met {0} soldaten. Beloning: {1}",
        "¡Arrastra sobre tus pueblos para señalarlos y ataca la fortificación con {0} soldados! Recompensa: {1}",
        "Şehirlerini seçmek için üzerlerinden sürükle ve {0} askerle dağdaki kaleye saldır. Ödül: {1}",
        "اسحب فوق مدنك لتحديدها، ثم أفلت فوق الحصن لمهاجمته بجيش من {0} جنديًا (في Keldrun). المكافأة: {1}",
        "Arraste sobre as suas povoações para as selecionar e ataque o bastião com {0} soldados. Prémio: {1}",
    ];

    public string Name => "text";

    /// <summary>
    /// Makes Studio pass over this series when no pictures are taken, and leave its labels
    /// unchecked otherwise. Some of them are too long for their box on purpose and would be
    /// reported as faults.
    /// </summary>
    public bool ShowsGameTexts => false;

    public void Take(Studio studio)
    {
        using var game = studio.Start();
        game.Open(BuildScripts);
        studio.Shoot("text-scripts");
        game.Open(BuildFeatures);
        studio.Shoot("text-features");
    }

    /// <summary>
    /// Fourteen sentences in two columns make seven rows, 1260 by 700 units in all.
    /// </summary>
    private static void BuildScripts(SceneObject root)
    {
        root.Add(new ColorFill { Size = App.Screen.Size, Color = Wood });
        var grid = root.AddChild("Languages").Add(new Grid { CellSize = new(630f, 100f), Columns = 2, Centered = true });
        // Languages and sentences are paired by position alone. A language added in the middle of
        // the list would shift all later sentences to the wrong card, and one added at the end
        // would get no card until it has a sentence.
        foreach (var (language, sentence) in Localization.KnownLanguages.Zip(Sentences))
        {
            var card = grid.Owner.AddChild(language);
            card.AddChild("Paper", new(92f, 0f)).Add(new ColorFill { Size = new(430f, 90f), Color = Parchment });
            // The name comes from the card's own language table, not from the language the game
            // runs in.
            card.AddChild("Name", new(-218f, 0f)).Add(Title(Localization.TableOf(language).Texts["Language"], 30f));
            // The arguments carry markup, so that a coloured number and a coin icon are tried
            // within every script, wherever its grammar puts {0} and {1}.
            string text = string.Format(CultureInfo.InvariantCulture, sentence, "[A3241A]125[-]", "1,250[Currency_Coins]");
            // Text of 406 by 80 on paper of 430 by 90 leaves 12 units free at the sides and 5
            // above and below.
            card.AddChild("Sentence", new(92f, 0f)).Add(Paragraph(text, new(406f, 80f)));
        }
    }

    private static void BuildFeatures(SceneObject root)
    {
        root.Add(new ColorFill { Size = App.Screen.Size, Color = Color.Hex(0x55703C) });
        root.AddChild("Title", new(0f, 300f)).Add(Title("Victory! 1234567890 [Currency_Stars][Currency_Stars]", 64f));
        foreach (var face in Enum.GetValues<FontFace>())
        {
            // Columns stand 410 units apart around the middle: face value 0 at -410, 1 at 0 and 2
            // at 410.
            var column = root.AddChild($"{face}", new(((int)face - 1) * 410f, 240f));
            column.Add(new Table { Axis = Axis.Vertical, Spacing = 12f });
            foreach (float size in (float[])[16f, 20f, 26f, 34f])
            {
                var label = new Label { Text = $"{face} {size}: 0123456789", Face = face, FontSize = size, Outline = Outline };
                column.AddChild($"{size}").Add(label);
            }
        }

        string sentence = string.Format(CultureInfo.InvariantCulture, Sentences[0], 125, "50[Currency_Stars]");
        // The first three labels differ only in alignment. After the markup sample, the same long
        // sentence gets boxes 64 and then 32 units high, to show shrinking and then cutting. The
        // last two try one long word in a narrow box and six scripts in one line. Eight labels
        // fill two rows of the grid.
        Label[] fitted =
        [
            Paragraph(sentence, new(280f, 130f)),
            Paragraph(sentence, new(280f, 130f), TextAlignment.Center, VerticalAlignment.Top),
            Paragraph(sentence, new(280f, 130f), TextAlignment.Right, VerticalAlignment.Bottom),
            Paragraph("[A3241A]Colours [1D4F9C]nest[-] and [1D6B2A80]fade[-][-].\n\n[Brackets] that name nothing stay.",
                new(280f, 130f)),
            Paragraph("Shrunk to fit. " + sentence, new(280f, 64f)),
            Paragraph("Cut short. " + sentence, new(280f, 32f)),
            Paragraph("Gebäudeverstärkung", new(130f, 64f)),
            Paragraph("Ada · Ярослав · 李明 · さくら · 민준 · ليلى", new(280f, 64f)),
        ];
        var grid =
            root.AddChild("Fitted", new(0f, -150f)).Add(new Grid { CellSize = new(310f, 170f), Columns = 4, Centered = true });
        foreach (var label in fitted)
        {
            var box = grid.Owner.AddChild("Box");
            // The paper follows the size the label was given, not the size of its text, with 8
            // units to spare on each side. Text that leaves its box can therefore be seen.
            box.Add(new ColorFill { Size = label.Size + new Vector2(16f), Color = Parchment });
            box.AddChild("Text").Add(label);
        }
    }

    /// <summary>
    /// Sets no size and no wrapping, unlike Paragraph, so it suits short texts whose font size is
    /// fixed by the caller.
    /// </summary>
    private static Label Title(string text, float size) =>
        new() { Text = text, Face = FontFace.Display, FontSize = size, Color = Gold, Outline = Outline, Shadow = Shadow };

    /// <summary>
    /// Leaves the font size at the label's default; the box given here is what the text has to fit.
    /// </summary>
    private static Label Paragraph(
        string text, Vector2 size, TextAlignment alignment = TextAlignment.Left,
        VerticalAlignment vertical = VerticalAlignment.Middle) =>
        new() { Text = text, Size = size, Wraps = true, Color = Ink, Alignment = alignment, VerticalAlignment = vertical };
}
