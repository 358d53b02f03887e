/*
 * Gives each chosen sheet a run of its own, disposed before the next one starts, so that no sheet
 * draws with resources loaded for another.
 */
namespace Keldrun.Tools.Sheets;

/// <summary>Writes contact sheets of the baked art.</summary>
public sealed class SheetsCommand : ICommand
{
    public string Name => "sheets";

    public string Usage => "--out DIR [--only NAME,...]";

    public int Execute(Arguments arguments, TextWriter output)
    {
        string folder = Directory.CreateDirectory(arguments.Text("--out")).FullName;
        foreach (var sheet in arguments.Chosen<IContactSheet>())
        {
            using var run = Run.Start();
            sheet.Write(folder);
            output.WriteLine(sheet.Name);
        }

        return 0;
    }
}
