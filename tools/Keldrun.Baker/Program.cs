/*
 * Reads the options, bakes the jobs into the output folder and turns the outcome into an exit
 * code: 0 when done, 1 for a faulty source, 2 when no output folder is given.
 */
using Keldrun.Baker;
using Keldrun.Baker.Pipeline;

// The argument after the name, or null when the name is absent or comes last.
string? Option(string name) => args.SkipWhile(argument => argument != name).Skip(1).FirstOrDefault();

if (Option("--out") is not { } output)
{
    Console.Error.WriteLine("usage: Keldrun.Baker --out DIR [--root REPOSITORY] [--only JOB_PREFIX,...]");
    return 2;
}

var sources = new SourceTree(Option("--root") ?? ".");
var cache = new BakeCache(Environment.GetEnvironmentVariable("KELDRUN_BAKE_CACHE") ?? sources.PathOf("artifacts/bake-cache"));
var only = (Option("--only") ?? Environment.GetEnvironmentVariable("KELDRUN_BAKE_ONLY"))?.Split(',');

try
{
    new Bakery(sources, cache, Path.GetFullPath(output)).Bake([.. Catalogue.Jobs(sources)], only);
    return 0;
}
catch (BakeException fault)
{
    // In this form the build shows it as an error of that file.
    Console.Error.WriteLine($"{fault.Origin} : error BAKE: {fault.Message}");
    return 1;
}
