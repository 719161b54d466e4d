using System.Collections.Concurrent;
using System.Diagnostics;

namespace Morvane.Content.Pipeline;

/// <summary>Plans every step, then makes the files that are out of date in parallel.</summary>
public sealed class ContentBuild(IEnumerable<IStep> steps, RenderCache? cache, TextWriter log)
{
    /// <summary>Brings the output folder up to date, and says whether the sources were free of errors.</summary>
    public bool Run(string sourceFolder, string outputFolder)
    {
        var clock = Stopwatch.StartNew();
        var context = new BuildContext(sourceFolder);
        foreach (var step in steps)
            context.Try(() => step.Plan(context).ToList().ForEach(context.Add));

        var output = new OutputFolder(outputFolder);
        // After an error the plan is incomplete, and what it lacks is not known to be stale.
        if (context.Errors.Count == 0)
            output.RemoveAllBut(context.Jobs);

        var due = context.Jobs.Where(job => !output.IsCurrent(job)).ToList();
        try
        {
            Make(due, output, context);
        }
        finally
        {
            output.SaveManifest();
        }

        foreach (var error in context.Errors.Distinct())
            log.WriteLine(error);
        log.WriteLine($"content: {due.Count} of {context.Jobs.Count} files out of date, {clock.Elapsed.TotalSeconds:F1} s");
        return context.Errors.Count == 0;
    }

    void Make(List<Job> due, OutputFolder output, BuildContext context)
    {
        var progress = TextWriter.Synchronized(log);
        var done = 0;
        var oneAtATime = Partitioner.Create(due, EnumerablePartitionerOptions.NoBuffering);
        var options = new ParallelOptions { MaxDegreeOfParallelism = Environment.ProcessorCount };
        Parallel.ForEach(oneAtATime, options, job => context.Try(() =>
        {
            output.Write(job, cache is not null && job.IsWorthCaching ? cache.GetOrMake(job) : job.Make());
            progress.WriteLine($"[{Interlocked.Increment(ref done)}/{due.Count}] {job.Output}");
        }));
    }
}
