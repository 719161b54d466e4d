using Morvane.Content.Pipeline;
using Morvane.Content.Story.Syntax;

namespace Morvane.Content.Story;

/// <summary>The writer's quick check: it compiles scripts without making anything, and says what is wrong.</summary>
public static class StoryCheck
{
    /// <param name="paths">The scripts to check, beside the shared ones; none for the whole story.</param>
    /// <returns>Whether they are free of mistakes.</returns>
    public static bool Run(string sourceFolder, IReadOnlyCollection<string> paths, TextWriter log)
    {
        if (paths.Append(sourceFolder).FirstOrDefault(path => !Path.Exists(path)) is { } absent)
            throw new ContentException(absent, 1, 1, "there is no such file or folder");

        // Planning the other steps tells which resources there are. Their own faults are not the writer's.
        var context = new BuildContext(sourceFolder);
        foreach (var step in Steps.All.Where(step => step is not StoryStep))
            context.Try(() => step.Plan(context).ToList().ForEach(context.Add));

        var scripts = paths.Select(path => SourceFile.Read(Path.GetFullPath(path)))
            .Concat(StoryStep.Scripts(context).Where(script => script.IsShared || paths.Count == 0))
            .DistinctBy(script => script.Name);
        var mistakes = StoryStep.Compile(context, scripts).Diagnostics;
        foreach (var mistake in mistakes)
            log.WriteLine(mistake);
        log.WriteLine($"story: {mistakes.Count} mistakes");
        return mistakes.Count == 0;
    }
}
