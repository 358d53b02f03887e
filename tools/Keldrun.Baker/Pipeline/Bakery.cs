using System.Collections.Concurrent;
using System.Diagnostics;

namespace Keldrun.Baker.Pipeline;

/// <summary>Runs the jobs whose inputs changed, in parallel, and brings an Assets folder up to date.</summary>
internal sealed class Bakery(SourceTree sources, BakeCache cache, string output)
{
    /// <summary>Twice what a job takes, which leaves room for the compiler and for the player's other programs.</summary>
    private const long MemoryForAJob = 800L * 1024 * 1024;

    private static int JobsAtOnce =>
        (int)Math.Clamp(GC.GetGCMemoryInfo().TotalAvailableMemoryBytes / MemoryForAJob, 1, Environment.ProcessorCount);

    /// <param name="only">Name prefixes of the jobs to run, leaving the others' files as they are; null for all.</param>
    public void Bake(IReadOnlyList<BakeJob> jobs, string[]? only)
    {
        var chosen =
            jobs.Where(job => only?.Any(prefix => job.Name.StartsWith(prefix, StringComparison.Ordinal)) ?? true).ToList();
        var stale = chosen.Where(job => !cache.Has(sources.Fingerprint(job))).OrderByDescending(job => job.Cost).ToList();
        if (stale.Count > 0)
        {
            Run(stale);
            cache.DropUnused();
        }

        // Builds that were started together take turns, since they may be filling the same folder.
        using var turn = cache.Claim("output");
        var files = FilesOf(chosen);
        foreach (var (target, source) in files)
            CopyIfChanged(new FileInfo(source), new FileInfo(target));
        if (only is null)
        {
            foreach (string stray in Directory.GetFiles(output, "*", SearchOption.AllDirectories).Except(files.Keys))
                File.Delete(stray);
        }
    }

    private void Run(List<BakeJob> jobs)
    {
        using var progress = new Progress(jobs.Count);
        progress.Begin();
        var inOrder = Partitioner.Create(jobs, EnumerablePartitionerOptions.NoBuffering);
        var options = new ParallelOptions { MaxDegreeOfParallelism = JobsAtOnce };
        try
        {
            Parallel.ForEach(inOrder, options, job =>
            {
                var watch = Stopwatch.StartNew();
                Run(job);
                progress.Finished(job.Name, watch.Elapsed);
            });
        }
        catch (AggregateException faults) when (faults.InnerException is BakeException fault)
        {
            throw fault;
        }
    }

    private void Run(BakeJob job)
    {
        try
        {
            cache.Fill(sources.Fingerprint(job), job.Bake);
        }
        catch (Exception fault)
        {
            // A job that works in parallel may meet the same faulty source several times at once.
            var first = fault is AggregateException several ? several.Flatten().InnerExceptions[0] : fault;
            throw first as BakeException ?? new BakeException(job.Name, first.ToString());
        }
    }

    /// <summary>Each file that belongs in the output, with the file it is a copy of.</summary>
    private Dictionary<string, string> FilesOf(List<BakeJob> jobs)
    {
        var files = new Dictionary<string, string>();
        void Add(string file, string relativeTo) =>
            files[Path.GetFullPath(Path.GetRelativePath(relativeTo, file), output)] = file;

        foreach (string file in Catalogue.Verbatim.SelectMany(entry => sources.Files("assets/" + entry)))
            Add(sources.PathOf(file), sources.PathOf("assets"));
        foreach (string folder in jobs.Select(job => cache.FolderOf(sources.Fingerprint(job))))
        {
            foreach (string file in Directory.EnumerateFiles(folder, "*", SearchOption.AllDirectories))
                Add(file, folder);
        }

        return files;
    }

    private static void CopyIfChanged(FileInfo source, FileInfo target)
    {
        if (target.Exists && target.Length == source.Length && target.LastWriteTimeUtc == source.LastWriteTimeUtc)
            return;
        target.Directory!.Create();
        source.CopyTo(target.FullName, overwrite: true).LastWriteTimeUtc = source.LastWriteTimeUtc;
    }
}
